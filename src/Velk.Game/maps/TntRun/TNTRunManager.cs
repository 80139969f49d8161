using System.Globalization;
using Calculations;
using CustomDebugger;
using MultiplierSystem;
using Velk.Rooms;

namespace Gameplay;

/// <summary>
/// Indexes a TNT floor's blocks by level and grid cell for the characters' look-ups, and tells the room which blocks were set
/// off here, so that every device drops the same floor.
/// </summary>
public sealed class TNTRunManager : Component, IRpcReceiver
{
    private const float SyncSeconds = 0.01f;

    private static readonly List<TNTRunBlock> tempBlocks = [];
    private static readonly List<int> activatedBlocks = [];
    private static TNTRunManager? _instance;

    private Dictionary<int, Dictionary<(int X, int Z), List<TNTRunBlock>>>? _blocksVectorDict;
    private Dictionary<int, TNTRunBlock>? _blocks;
    private float syncTimer;

    public static TNTRunManager? Instance => _instance = _instance.OrNull() ?? Scenes.Find<TNTRunManager>();

    /// <summary>The scene holds TNT blocks.</summary>
    public static bool IsAvailable { get; set; }

    public Dictionary<int, TNTRunBlock> Blocks
    {
        get
        {
            if (_blocks is null)
                InitDictionaries();
            return _blocks!;
        }
    }

    /// <summary>Floor level, then grid cell, then the blocks that reach it.</summary>
    public Dictionary<int, Dictionary<(int X, int Z), List<TNTRunBlock>>> BlocksVectorDict
    {
        get
        {
            if (_blocksVectorDict is null)
                InitDictionaries();
            return _blocksVectorDict!;
        }
    }

    /// <summary>Notes a block set off on this device, to be sent at the end of the frame.</summary>
    public static void BlockActivated(int id) => activatedBlocks.Add(id);

    /// <summary>The blocks under a character, in a list that the next look-up reuses; none without blocks.</summary>
    public static List<TNTRunBlock>? GetBlocksFor(TNTRunPlayer player)
    {
        if (!IsAvailable || Instance is not { } manager)
            return null;

        var position = player.Transform.Position;
        var cell = (RoundToEven(position.X), RoundToEven(position.Z));
        if (LevelBelow(manager.BlocksVectorDict, position.Y) is not { } grid)
            return null;

        tempBlocks.Clear();
        if (!grid.TryGetValue(cell, out var candidates))
            return tempBlocks;

        var radius = player.Radius;
        var point = new Vector3(position.X, 0f, position.Z);
        foreach (var block in candidates)
        {
            if (!MathPro.BoxInBorder(point, block.Border, radius))
                continue;

            tempBlocks.Add(block);
            if (radius == 0f)
                break;
        }

        return tempBlocks;
    }

    public void InitDictionaries()
    {
        var blocks = Scenes.FindAll<TNTRunBlock>();
        _blocks = [];
        _blocksVectorDict = [];
        IsAvailable = blocks.Count > 0;
        foreach (var block in blocks)
        {
            if (!_blocks.TryAdd(block.id, block))
                Debugger.Error($"<TNTRunManager> [InitDictionaries] Two blocks have the id {block.id}");
            AddVectorBlockToDict((int)MathF.Floor(block.Transform.Position.Y), block);
        }
    }

    /// <summary>Lists a block in every cell that it reaches, and one more all round.</summary>
    public void AddVectorBlockToDict(int floor, TNTRunBlock block)
    {
        _blocksVectorDict ??= [];
        if (!_blocksVectorDict.TryGetValue(floor, out var grid))
            _blocksVectorDict[floor] = grid = [];

        var border = block.Border;
        var width = (int)MathF.Ceiling(border.originalSize.X);
        var depth = (int)MathF.Ceiling(border.originalSize.Z);
        var (left, back) = (RoundToEven(border.Left), RoundToEven(border.Back));
        for (var x = left - 1; x <= left + width; x++)
        {
            for (var z = back - 1; z <= back + depth; z++)
            {
                if (!grid.TryGetValue((x, z), out var cell))
                    grid[(x, z)] = cell = [];
                cell.Add(block);
            }
        }
    }

    /// <summary>Returns every block to its idle state: the start of a round.</summary>
    public void ResetBlocks()
    {
        activatedBlocks.Clear();
        foreach (var block in Blocks.Values)
            block.onReset.Invoke();
    }

    /// <summary>Lets characters set the blocks off: the round is on.</summary>
    public void EnableBlocks()
    {
        foreach (var block in Blocks.Values)
            block.onEnable.Invoke();
    }

    public void DeclareRpcs(RpcTable rpcs) => rpcs.Add<string?>(nameof(RPC_ActivateBlocks), RPC_ActivateBlocks);

    protected override void OnCreated() => _instance = this;

    protected override void OnStarted()
    {
        activatedBlocks.Clear();
        InitDictionaries();
    }

    protected override void OnLateUpdate()
    {
        if (activatedBlocks.Count == 0)
            return;

        syncTimer += GameTime.Delta;
        if (syncTimer <= SyncSeconds)
            return;

        if (MultiplierMainManager.IsInRoom)
            MultiplierMainManager.SendRPC(Transform, nameof(RPC_ActivateBlocks), Receivers.Others, string.Join(';', activatedBlocks));
        activatedBlocks.Clear();
        syncTimer = 0f;
    }

    /// <summary>The grid of the highest floor level strictly below the height, or null.</summary>
    private static Dictionary<(int X, int Z), List<TNTRunBlock>>? LevelBelow(
        Dictionary<int, Dictionary<(int X, int Z), List<TNTRunBlock>>> levels, float height)
    {
        Dictionary<(int X, int Z), List<TNTRunBlock>>? below = null;
        var highest = int.MinValue;
        foreach (var (level, grid) in levels)
        {
            if (level < height && level >= highest)
                (highest, below) = (level, grid);
        }

        return below;
    }

    private static int RoundToEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    private void RPC_ActivateBlocks(string? data)
    {
        if (!MultiplierMainManager.RecieveRpcAllowed || data is null)
            return;

        foreach (var part in data.Split(';'))
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) && Blocks.TryGetValue(id, out var block))
                block.onActivate.Invoke();
        }
    }
}

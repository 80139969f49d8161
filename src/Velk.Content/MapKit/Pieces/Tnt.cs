using Calculations;
using Gameplay;
using MapsSystem;
using Velk.Content.Sounds;

namespace Velk.Content.MapKit;

/// <summary>
/// A floor of TNT blocks, 2 m square and half a metre deep, that drop away once stood on. It lies square to the world, on
/// whole metres, so that every device finds the same block under the same feet.
/// </summary>
public sealed record Tnt : Piece
{
    private const int BlockMetres = 2;
    private const float DepthMetres = 0.5f;
    private const float TintSeconds = 0.1f;
    private const float DropSeconds = 0.5f;

    /// <summary>What a border draws its outline in by, on both sides together.</summary>
    private const float OutlineMarginMetres = 0.2f;

    private static readonly DeckColors Cold = new(Color.Hex(0xD9322B), Color.Hex(0xF4F1EA), Color.Hex(0x8E1F1A));
    private static readonly DeckColors Hot = new(Color.Hex(0xFF9A2E), Color.Hex(0xFFE27A), Color.Hex(0xC2561B), RimGlow: 0.8f);

    /// <summary>Its width and length in metres, each a multiple of 2; the depth is the blocks' own.</summary>
    public Vector3 Size { get; init; } = new(16f, DepthMetres, 16f);

    /// <summary>The players start in its middle, each on a place of its own at the start of a round.</summary>
    public bool Spawn { get; init; }

    public override string? Mistake =>
        Yaw != 0f ? "\"yaw\" must be 0: the blocks lie square to the world."
        : At != Vector3.Round(At) ? "\"at\" takes whole metres."
        : Size.X < BlockMetres || Size.Z < BlockMetres || Size.X % BlockMetres != 0 || Size.Z % BlockMetres != 0
            ? "\"size\" takes a width and a length that are multiples of 2."
            : null;

    /// <summary>The same on every device, and different for every place that a block can take.</summary>
    public static int BlockId(Vector3 place) =>
        ((int)place.X + 500) * 1_000_000 + ((int)place.Y + 500) * 1_000 + (int)place.Z + 500;

    public override void AddTo(Course course)
    {
        var size = new Vector3(BlockMetres, DepthMetres, BlockMetres);
        var (cold, hot) = (Decks.Deck(size, DeckShape.Box, Cold), Decks.Deck(size, DeckShape.Box, Hot));
        var crumbling = CrumbleSounds.AddTo(course.Root);
        for (var x = 0; x < Size.X / BlockMetres; x++)
        {
            for (var z = 0; z < Size.Z / BlockMetres; z++)
            {
                var place = At + new Vector3(-Size.X / 2f + 1f + BlockMetres * x, 0f, -Size.Z / 2f + 1f + BlockMetres * z);
                AddBlock(course, place, cold, hot, crumbling);
            }
        }

        if (Spawn)
        {
            var spawn = course.Add("Spawn", At + Elements.Standing, 0f);
            spawn.Add(new SpawnPoint { isMainPoint = true, radius = Size.X / 4f });
            spawn.Add<StartPlaces>();
        }
    }

    private static void AddBlock(Course course, Vector3 place, Mesh coldMesh, Mesh hotMesh, CrumbleSounds crumbling)
    {
        var root = course.Add("TNT", place, 0f);
        var box = root.AddChild("Box");
        box.AddChild("Cold").AddMesh(coldMesh, Material.Plain, Material.Plain);
        var heated = box.AddChild("Hot");
        heated.AddMesh(hotMesh, Material.Plain, Material.Plain);
        heated.Active = false;
        box.Add(new BoxCollider { Center = new Vector3(0f, -DepthMetres / 2f, 0f), Size = new Vector3(BlockMetres, DepthMetres, BlockMetres) });

        // The box is known here, while what its meshes draw is measured only once they are drawn. The outline that the
        // look-up tests is the box's own: drawn in by the border's margin, a character resting on the edge of a block
        // would be held up by it for ever without setting it off.
        var outline = new Vector3(BlockMetres + OutlineMarginMetres, DepthMetres, BlockMetres + OutlineMarginMetres);
        var block = root.Add(new TNTRunBlock
        {
            id = BlockId(place),
            _border = new BorderInfo
            {
                center = Matrix4x4.CreateTranslation(place - new Vector3(0f, DepthMetres / 2f, 0f)),
                originalSize = outline,
                size = outline,
            },
        });
        block.onEnable.Wire(block, static b => b.ActivateAvailable = true);
        block.onActivate.Wire(block, static b => b.Activated = true);
        block.timerEvents.events.Add(Timer("tint", TintSeconds, heated, static hot => hot.Active = true));
        var drop = Timer("drop", DropSeconds, box, static b => b.Active = false);
        drop.action.Wire(block, static b => b.Destroyed = true);
        drop.action.Wire((crumbling, place), static spot => spot.crumbling.Crumble(spot.place));
        block.timerEvents.events.Add(drop);

        block.onReset.Wire(block, static b => (b.Activated, b.ActivateAvailable, b.Destroyed) = (false, false, false));
        block.onReset.Wire(box, static b => b.Active = true);
        block.onReset.Wire(heated, static hot => hot.Active = false);
    }

    /// <summary>Both bounds the same, so that every device drops a block at the same moment after it was set off.</summary>
    private static TimerEvent Timer(string id, float seconds, SceneObject target, Action<SceneObject> action)
    {
        var timer = new TimerEvent { id = id, min = seconds, max = seconds };
        timer.action.Wire(target, action);
        return timer;
    }
}

using CustomDebugger;
using ShootingSystem.Scriptables;

namespace ShootingSystem;

/// <summary>The weapons' registry: their parameters by inner index, the index of each catalogue id, and the shooting cameras.</summary>
public static class ss_Main
{
    private static readonly Dictionary<string, int> items = [];
    private static readonly Dictionary<string, int> hitVfx = [];
    private static readonly List<ss_CameraController> cameras = [];
    private static ss_Parameters? parameters;

    /// <summary>Which way an event of a weapon controller goes.</summary>
    public enum EventTypes
    {
        Inbound = 0,
        Outbound = 1,
    }

    public static ss_Parameters? Params => parameters;

    public static IReadOnlyDictionary<string, int> Items => items;

    /// <summary>A physic material's name, to its entry in <see cref="ss_Parameters.HitVFX"/>.</summary>
    public static IReadOnlyDictionary<string, int> HitVFX => hitVfx;

    public static IReadOnlyList<ss_CameraController> CameraEntities => cameras;

    public static ss_CameraController? SelectedCamera { get => field.OrNull(); private set; }

    /// <summary>Loads the parameters once, and indexes their items and hit effects.</summary>
    public static void Init()
    {
        if (parameters is not null)
            return;

        parameters = Assets.Load<ss_Parameters>(ss_Parameters.Path);
        if (parameters is null)
            return;

        for (var i = 0; i < parameters.Items.Count; i++)
        {
            if (!items.TryAdd(parameters.Items[i].GlobalID, i))
                Debugger.Error($"<ss_Main> [Init] Item {parameters.Items[i].GlobalID} is listed twice");
        }

        for (var i = 0; i < parameters.HitVFX.Count; i++)
            hitVfx.TryAdd(parameters.HitVFX[i].Material, i);
    }

    /// <summary>The parameters of an item, or of the entry it stands for; null before loading or past the list.</summary>
    public static DataClass? ItemData(int index)
    {
        if (parameters is null || (uint)index >= (uint)parameters.Items.Count)
            return null;

        var item = parameters.Items[index];
        return item.Parent != ItemClass.NoParent && (uint)item.Parent < (uint)parameters.Items.Count
            ? parameters.Items[item.Parent].Data
            : item.Data;
    }

    /// <summary>The entry itself, whose own data a few reads take even when it stands for another.</summary>
    public static ItemClass? Item(int index) =>
        parameters is not null && (uint)index < (uint)parameters.Items.Count ? parameters.Items[index] : null;

    /// <summary>-1 for an id that the parameters do not hold.</summary>
    public static int ItemInnerID(string globalId) => items.GetValueOrDefault(globalId, -1);

    public static void NewCamera(ss_CameraController camera)
    {
        if (!cameras.Contains(camera))
            cameras.Add(camera);
    }

    public static void RemoveCamera(ss_CameraController camera)
    {
        if (cameras.Remove(camera) && SelectedCamera == camera)
            SelectedCamera = null;
    }

    /// <summary>The camera last selected while it is on, or else the first one whose camera is on.</summary>
    public static ss_CameraController? SelectCamera()
    {
        if (SelectedCamera is { IsRunning: true } selected)
            return selected;

        SelectedCamera = cameras.Find(static c => c.IsAlive() && c.IsRunning && c.cam.OrNull() is { IsRunning: true });
        return SelectedCamera;
    }
}

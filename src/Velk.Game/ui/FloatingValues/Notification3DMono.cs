using CustomDebugger;
using UI.WorldSpace;

namespace Notification3d;

/// <summary>
/// Shows values, such as damage, that fly up from a point in the world, on pop-ups of one group that are taken again once
/// they have landed.
/// </summary>
public sealed class Notification3DMono : Component
{
    private static readonly Dictionary<string, List<Notification3DObject>> ObjectsPool = [];
    private static Notification3DSettings? settings;

    public string _groupId = "";

    public Vector3? SpawnPoint { get; private set; }

    public string GroupId { get => _groupId; set => _groupId = value; }

    public void SetSpawnPoint(Vector3 point) => SpawnPoint = point;

    public void SetSpawnPoint(Transform point) => SpawnPoint = point.Position;

    public void ClearSpawn() => SpawnPoint = null;

    /// <summary>Sends a pop-up with the value on its flight from the spawn point; without one, nothing happens.</summary>
    public void Show(float value)
    {
        if (SpawnPoint is not { } point || Setting() is not { } setting || Take(setting) is not { } popUp)
            return;

        popUp.Transform.Position = point;
        popUp.Initialize(value, setting);
    }

    private NotificationSetting? Setting()
    {
        settings ??= Assets.Load<Notification3DSettings>(Notification3DSettings.Path);
        if (settings?.Settings.GetValueOrDefault(_groupId) is { } setting)
            return setting;

        Debugger.Warning($"<Notification3DMono> [Show] No group \"{_groupId}\"");
        return null;
    }

    /// <summary>A landed pop-up of the group, or a new one. Pop-ups whose scene has gone are dropped.</summary>
    private static Notification3DObject? Take(NotificationSetting setting)
    {
        if (!ObjectsPool.TryGetValue(setting.groupId, out var pool))
            ObjectsPool[setting.groupId] = pool = [];

        pool.RemoveAll(popUp => popUp.IsGone());
        if (pool.Find(popUp => popUp.ShowingFinsihed) is { } free)
            return free;
        if (setting.template is null || WorldCanvas.Current is not { } canvas)
            return null;

        var made = setting.template.Instantiate(canvas.SceneObject);
        var popUp = made.Get<Notification3DObject>() ?? made.Add<Notification3DObject>();
        pool.Add(popUp);
        return popUp;
    }
}

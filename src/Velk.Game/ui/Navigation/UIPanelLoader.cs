using Velk.Game;

namespace Utility;

/// <summary>Puts panels, loaded by path, on the message canvas.</summary>
public sealed class UIPanelLoader : Component
{
    public string panelPath = "";

    /// <summary>A new instance of the panel, or null when the path has none.</summary>
    public static SceneObject? Load(string path) => Assets.Load<SceneObject>(path)?.Instantiate(MessageCanvasMarker.Instance?.SceneObject);

    public void Load() => Load(panelPath);

    public void Close() => SceneObject.Destroy();
}

using UI.Messages;

namespace Utility;

/// <summary>Puts panels, loaded by path, on the message canvas.</summary>
public sealed class UIPanelLoader : Component
{
    public string panelPath = "";

    /// <summary>A new instance of the panel, or null when the path has none.</summary>
    public static SceneObject? Load(string path) =>
        Assets.Load<SceneObject>(path)?.Instantiate(MessageManager.MesCanvas.SceneObject);

    public void Load() => Load(panelPath);

    public void Close() => SceneObject.Destroy();
}

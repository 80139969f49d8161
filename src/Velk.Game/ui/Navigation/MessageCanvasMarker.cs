namespace Velk.Game;

/// <summary>Marks the canvas on which pop-ups and the loading overlay appear, in every scene.</summary>
public sealed class MessageCanvasMarker : Component
{
    private static MessageCanvasMarker? _instance;

    public SceneObject? loadPanel;

    public static MessageCanvasMarker? Instance => _instance = _instance.OrNull() ?? Scenes.Find<MessageCanvasMarker>();

    public static void EnableLoadScreen() => Instance?.loadPanel?.Active = true;

    public static void DisableLoadScreen() => Instance?.loadPanel?.Active = false;

    protected override void OnStarted() => SceneObject.KeepAcrossScenes();
}

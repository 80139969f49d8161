namespace Velk.Game;

/// <summary>Runs a scene's platform-specific events, once or in every frame. This build runs the <c>android</c> ones.</summary>
public sealed class PatformDependedRenderer : Component
{
    public List<RenderingInfo> events = [];

    /// <summary>When an entry runs.</summary>
    public enum RenderMode
    {
        start,
        update,
    }

    protected override void OnStarted() => Run(RenderMode.start);

    protected override void OnUpdate() => Run(RenderMode.update);

    private void Run(RenderMode mode)
    {
        foreach (var entry in events)
        {
            if (entry.renderMode == mode)
                entry.android.Invoke();
        }
    }

    /// <summary>One event for each platform.</summary>
    public sealed class RenderingInfo
    {
        public SceneEvent ios = new();
        public SceneEvent android = new();
        public RenderMode renderMode;
    }
}

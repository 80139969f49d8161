namespace Velk.Engine;

/// <summary>Raises scene events at the turns of its object's life, so that a scene can wire what happens then.</summary>
public sealed class LifeEvents : Component
{
    public SceneEvent Started { get; } = new();

    public SceneEvent Activated { get; } = new();

    public SceneEvent Deactivated { get; } = new();

    protected override void OnStarted() => Started.Invoke();

    protected override void OnEnabled() => Activated.Invoke();

    protected override void OnDisabled() => Deactivated.Invoke();
}

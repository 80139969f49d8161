namespace Velk.Content.Widgets;

/// <summary>Turns its widget clockwise, also while the game stands still.</summary>
public sealed class Spinner : Component
{
    private const float DegreesPerSecond = 320f;

    protected override void OnUpdate() => Transform.Rotate(new Vector3(0f, 0f, -DegreesPerSecond * GameTime.UnscaledDelta));
}

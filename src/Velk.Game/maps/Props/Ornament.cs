namespace MapsSystem;

/// <summary>Keeps a decoration alive by turning it and letting it bob. Nothing may stand on it.</summary>
public sealed class Ornament : Component
{
    /// <summary>Degrees a second of pitch, yaw and roll.</summary>
    public Vector3 spin;

    /// <summary>The farthest that it drifts from its place, each way.</summary>
    public Vector3 bob;

    /// <summary>Seconds for one whole bob.</summary>
    public float period = 2.5f;

    private Vector3 home;
    private float seconds;

    protected override void OnCreated()
    {
        home = Transform.LocalPosition;
        seconds = Transform.Position.Length();
    }

    protected override void OnUpdate()
    {
        seconds += GameTime.Delta;
        Transform.LocalPosition = home + bob * Maths.Sin(360f * seconds / period);
        Transform.Rotate(spin * GameTime.Delta);
    }
}

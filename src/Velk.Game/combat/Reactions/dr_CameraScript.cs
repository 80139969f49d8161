namespace DamageReaction;

/// <summary>Kicks its camera when the local player is hit, through whatever the scene wires to its actions.</summary>
public sealed class dr_CameraScript : Component
{
    public float Modificator = 1f;

    /// <summary>The kick's angles, and its speed.</summary>
    public SceneEvent<Vector3, float> CameraActions = new();

    public Vector3 RotationVector;

    private Action<float>? kick;

    public void SetModificator(float modificator) => Modificator = modificator;

    public void SetVariance(float strength)
    {
        if (dr_Main.Params?.CameraVariance is not { } variance)
            return;

        var a = MathF.Min(Modificator * strength, variance.StrengthLimiter);
        var k = Rng.Range(variance.Horizontal.X, variance.Horizontal.Y);
        var b = Maths.Clamp(a * k, -variance.StrengthLimiter, variance.StrengthLimiter);
        RotationVector = new Vector3(b / 3f, 0f, b);
        CameraActions.Invoke(RotationVector, -a / variance.RestoreSpeed * Modificator);
    }

    protected override void OnStarted()
    {
        kick = SetVariance;
        dr_Main.CamerasFunc += kick;
    }

    protected override void OnDestroyed()
    {
        if (kick is not null)
            dr_Main.CamerasFunc -= kick;
    }
}

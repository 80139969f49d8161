namespace Utility;

/// <summary>Turns a preview about its vertical axis: by drag, and by itself once the drag is some time past.</summary>
public class ItemRotater : Component
{
    public Transform? target;
    public bool autoRotate;

    /// <summary>In degrees a second.</summary>
    public Vector3 rotateSpeed;
    public Vector3 rotateSensivity;

    /// <summary>Seconds after a drag in which it does not turn by itself.</summary>
    public float autoRotateDelay;
    public Vector3 defaultRotation;
    public float forceTimer;
    public Vector3 rotateVector = Vector3.UnitY;

    public static Vector3 MultiplyVectors(params ReadOnlySpan<Vector3> vectors)
    {
        var product = Vector3.One;
        foreach (var vector in vectors)
            product *= vector;

        return product;
    }

    public virtual void AutoRotate() => Rotate(rotateVector);

    public void Rotate(Vector3 value) =>
        target.OrNull()?.Rotate(MultiplyVectors(value, rotateSpeed, Vector3.UnitY) * GameTime.Delta);

    /// <summary>Takes a drag.</summary>
    public void ForceRotate(Vector3 value)
    {
        forceTimer = autoRotateDelay;
        Rotate(MultiplyVectors(new Vector3(0f, value.X, -value.Y), rotateSensivity));
    }

    public void ResetRotation() => target.OrNull()?.LocalAngles = defaultRotation;

    protected override void OnUpdate()
    {
        if (forceTimer >= 0f)
            forceTimer -= GameTime.Delta;
        else if (autoRotate)
            AutoRotate();
    }
}

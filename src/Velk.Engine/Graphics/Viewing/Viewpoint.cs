namespace Velk.Engine;

/// <summary>An eye and its lens.</summary>
/// <param name="Position">Where it stands.</param>
/// <param name="Rotation">It looks along its own z axis.</param>
/// <param name="FieldOfView">Degrees from the bottom of the picture to its top.</param>
/// <param name="Aspect">The picture's width over its height.</param>
/// <param name="Near">Metres to the nearest thing seen.</param>
/// <param name="Far">Metres to the farthest thing seen.</param>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>Half the picture's width and height, one metre in front of the eye.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1f) * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2f);

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>To clip space, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 WorldToClip =>
        WorldToView * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, Aspect, Near, Far);

    /// <summary>From (0, 0) at the lower left to (1, 1); z is the metres ahead of the eye, negative behind it.</summary>
    public Vector3 ToViewport(Vector3 world)
    {
        var local = Vector3.Transform(world, WorldToView);
        var offCentre = local.Z == 0f ? Vector2.Zero : local.XY() / (Spread * local.Z);
        return new Vector3((offCentre + Vector2.One) / 2f, local.Z);
    }

    public Ray RayThrough(Vector2 viewport) =>
        new(Position, Rotation.Turn(new Vector3((viewport * 2f - Vector2.One) * Spread, 1f)));
}

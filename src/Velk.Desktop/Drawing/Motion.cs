namespace Velk.Desktop;

/// <summary>Places things between where the last two steps left them, so that motion is smooth at any refresh rate.</summary>
internal sealed class Motion
{
    // Nothing travels this far in one step, so it has been put there.
    private const float TeleportMetres = 3f;

    private readonly Dictionary<Transform, Matrix4x4> before = [];

    /// <summary>How far the frame lies from the step before the last (0) to the last (1).</summary>
    public float Share { get; set; } = 1f;

    /// <summary>Call this before the last step of a frame.</summary>
    public void RememberPlaces()
    {
        before.Clear();
        Remember(Renderer.Running);
        Remember(Camera.Running);
        Remember(Canvas.Running);
    }

    public Matrix4x4 PlaceOf(Transform transform)
    {
        var now = transform.LocalToWorld;
        return before.TryGetValue(transform, out var then) && Vector3.Distance(then.Translation, now.Translation) < TeleportMetres
            ? Matrix4x4.Lerp(then, now, Share)
            : now;
    }

    public Viewpoint ViewOf(Camera camera)
    {
        var place = PlaceOf(camera.Transform);
        var rotation = Rotations.Looking(place.Z.AsVector3(), place.Y.AsVector3());
        return camera.Viewpoint with { Position = place.Translation, Rotation = rotation };
    }

    private void Remember(IReadOnlyList<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer { IsStatic: true })
                before[components[i].Transform] = components[i].Transform.LocalToWorld;
        }
    }
}

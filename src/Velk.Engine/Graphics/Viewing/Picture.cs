using System.Runtime.CompilerServices;

namespace Velk.Engine;

/// <summary>
/// A still of a model or a whole map. The window takes it when its texture is first shown; until then it is blank.
/// </summary>
/// <param name="subject">Builds a draft or gives a template. It never runs: only its meshes are drawn.</param>
public sealed class Picture(Func<SceneObject> subject)
{
    private const float SmallestDistance = 0.01f;

    [Cache]
    private static readonly ConditionalWeakTable<Texture, Picture> ByTexture = [];

    public Func<SceneObject> Subject => subject;

    /// <summary>Pitch, yaw and roll of the camera, in degrees.</summary>
    public Vector3 Angles { get; init; } = new(15f, 30f, 0f);

    public float FieldOfView { get; init; } = 20f;

    /// <summary>Where the camera stands. Without it, the camera stands back just far enough to see everything.</summary>
    public Vector3? Eye { get; init; }

    /// <summary>The share of the picture's width or height that the subject takes, when there is no <see cref="Eye"/>.</summary>
    public float Fill { get; init; } = 0.9f;

    public Lighting Lighting { get; init; } = Lighting.Studio;

    /// <summary>Without the sky, the picture is see-through round the subject.</summary>
    public bool ShowsSky { get; init; }

    /// <summary>The picture that a texture stands for, if any.</summary>
    public static Picture? Of(Texture texture) => ByTexture.TryGetValue(texture, out var picture) ? picture : null;

    public Texture ToTexture(int width, int height)
    {
        var texture = Texture.Target(width, height);
        ByTexture.Add(texture, this);
        return texture;
    }

    /// <summary>The view that shows these meshes as asked.</summary>
    public Viewpoint Frame(IEnumerable<MeshRenderer> meshes, float aspect)
    {
        var view = new Viewpoint(Vector3.Zero, Rotations.FromAngles(Angles), FieldOfView, aspect, Near: 0.5f, Far: 2000f);
        if (Eye is { } eye)
            return view with { Position = eye };

        var corners = meshes.SelectMany(mesh => CornersOf(mesh, view.WorldToView)).DefaultIfEmpty().ToList();
        var box = corners.Aggregate(new Bounds(corners[0], corners[0]), (bounds, corner) => bounds.Including(corner));
        var spread = view.Spread * Fill;
        var distance = MathF.Max(SmallestDistance, corners.Max(corner => DistanceToSee(corner - box.Center, spread)));
        return view with
        {
            Position = view.Rotation.Turn(box.Center - Vector3.UnitZ * distance),
            Near = distance / 20f,
            Far = distance + box.Size.Z + 1f,
        };
    }

    private static float DistanceToSee(Vector3 offset, Vector2 spread) =>
        MathF.Max(MathF.Abs(offset.X) / spread.X, MathF.Abs(offset.Y) / spread.Y) - offset.Z;

    private static IEnumerable<Vector3> CornersOf(MeshRenderer renderer, Matrix4x4 worldToView)
    {
        var toView = renderer.Transform.LocalToWorld * worldToView;
        return renderer.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, toView));
    }
}

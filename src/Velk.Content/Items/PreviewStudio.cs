namespace Velk.Content.Items;

/// <summary>
/// A turntable far from everything, filmed into a picture for a widget: the model stands centred on it and fills the view, and
/// only the studio's camera sees it. The studio lives as long as the widget that owns it.
/// </summary>
internal sealed class PreviewStudio : Component
{
    private const int Pixels = 512;
    private const float FieldOfView = 24f;
    private const float Fill = 0.8f;
    private const float Spacing = 50f;

    /// <summary>Where studios stand, well apart from each other and from any map.</summary>
    private static readonly Vector3 Yard = new(0f, -2000f, 0f);

    private static int placed;

    public required Image view;

    /// <summary>The picture's width over its height: more than 1 for a wide box, whose width a long model can use.</summary>
    public float aspect = 1f;

    /// <summary>For a template: furnishes the turntable of each copy's own studio, given it and the centre of its model.</summary>
    public Action<SceneObject, SceneObject>? furnish;

    /// <summary>The studio, when it was built with the widget.</summary>
    public SceneObject? studio;

    private SceneObject? framed;

    public SceneObject? Turntable => studio?.FindBelow("Turntable");

    private SceneObject? Centre => studio?.FindBelow("Centre");

    private Camera? Camera => studio?.GetBelow<Camera>();

    /// <summary>Builds a studio now, in the scene of the widget, and furnishes its turntable.</summary>
    public static PreviewStudio AddTo(
        SceneObject widget, Image view, Scene scene, Action<SceneObject, SceneObject> furnish, float aspect = 1f)
    {
        var studio = Build(view, furnish, aspect);
        studio.Active = false;
        scene.Add(studio);
        return widget.Add(new PreviewStudio { view = view, studio = studio, aspect = aspect });
    }

    protected override void OnCreated()
    {
        if (studio is not null || furnish is null)
            return;

        studio = Build(view, furnish, aspect);
        SceneObject.Scene?.Add(studio);
    }

    /// <summary>A studio out of view costs nothing to draw or to light.</summary>
    protected override void OnEnabled() => studio.OrNull()?.Active = true;

    protected override void OnDisabled() => studio.OrNull()?.Active = false;

    protected override void OnLateUpdate()
    {
        var model = Centre?.Children.FirstOrDefault();
        if (model is null || model == framed)
            return;

        framed = model;
        Frame(model);
    }

    protected override void OnDestroyed() => studio.OrNull()?.Destroy();

    private static SceneObject Build(Image view, Action<SceneObject, SceneObject> furnish, float aspect)
    {
        var studio = new SceneObject("Preview studio");
        studio.Transform.LocalPosition = Yard + new Vector3(Spacing * placed++, 0f, 0f);
        var turntable = studio.AddChild("Turntable");
        furnish(turntable, turntable.AddChild("Centre"));

        var texture = Texture.Target((int)(Pixels * aspect), Pixels);
        studio.AddChild("Camera", new Vector3(0f, 0f, -4f)).Add(new Camera
        {
            FieldOfView = FieldOfView,
            Mask = LayerMask.Of(Layers.Preview),
            Background = Background.Color,
            Lighting = Lighting.Studio,
            Target = texture,
        });
        studio.SetLayerWithChildren(Layers.Preview);
        view.Sprite = new Sprite(texture);
        return studio;
    }

    /// <summary>
    /// Turns an item's model to the side that its picture shows, and the turntable back to where it started, so that each
    /// model comes into view from that side wherever the last one had turned to; a drag turns the turntable as before. Then
    /// centres the model on the turntable and stands the camera back until the model fills the picture at every turn.
    /// </summary>
    private void Frame(SceneObject model)
    {
        var meshes = model.GetAllBelow<MeshRenderer>();
        if (meshes.Count == 0 || Turntable is not { } turntable || Camera is not { } camera)
            return;

        if (ItemModels.Ids.Contains(model.Name))
            model.Transform.LocalAngles = ItemPictures.PoseOf(model.Name);
        turntable.Transform.LocalAngles = Vector3.Zero;

        Matrix4x4.Invert(turntable.Transform.LocalToWorld, out var toTurntable);
        var bounds = meshes
            .Select(mesh => mesh.Mesh.Bounds.Transformed(mesh.Transform.LocalToWorld * toTurntable))
            .Aggregate((all, next) => all.Including(next));
        Centre!.Transform.LocalPosition -= bounds.Center;

        var distance = DistanceToFill(meshes, toTurntable);
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -distance);
        (camera.Near, camera.Far) = (distance / 20f, distance + 2f * bounds.Extents.Length());
    }

    /// <summary>
    /// How far from the upright axis the camera stands so that no point of the centred model, turning about that axis,
    /// leaves the share <see cref="Fill"/> of the picture: across, a point is seen furthest out where the line of sight
    /// touches the circle that it turns on; up, where it comes nearest to the camera.
    /// </summary>
    private float DistanceToFill(List<MeshRenderer> meshes, Matrix4x4 toTurntable)
    {
        var up = MathF.Tan(FieldOfView * MathF.PI / 360f) * Fill;
        var across = up * aspect;
        var acrossFactor = MathF.Sqrt(1f + 1f / (across * across));
        var distance = 0f;
        foreach (var mesh in meshes)
        {
            var toTable = mesh.Transform.LocalToWorld * toTurntable;
            foreach (var vertex in mesh.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, toTable);
                var reach = MathF.Sqrt(point.X * point.X + point.Z * point.Z);
                distance = MathF.Max(distance, MathF.Max(reach * acrossFactor, reach + MathF.Abs(point.Y) / up));
            }
        }

        return distance;
    }
}

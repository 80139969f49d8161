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

    /// <summary>Where studios stand, well apart from each other and from any map.</summary>
    private static readonly Vector3 Yard = new(0f, -2000f, 0f);
    private const float Spacing = 50f;

    public required Image view;

    /// <summary>Builds the turntable's generator and slots under the given object, which it may turn.</summary>
    public required Action<SceneObject, SceneObject> furnish;

    private static int placed;

    private SceneObject? studio;
    private SceneObject? centre;
    private Camera? camera;
    private SceneObject? framed;

    public SceneObject? Turntable { get; private set; }

    protected override void OnCreated()
    {
        studio = new SceneObject("Preview studio") { Layer = Layers.Preview };
        studio.Transform.LocalPosition = Yard + new Vector3(Spacing * placed++, 0f, 0f);
        Turntable = studio.AddChild("Turntable");
        centre = Turntable.AddChild("Centre");
        furnish(Turntable, centre);

        var texture = Texture.Target(Pixels, Pixels);
        camera = studio.AddChild("Camera", new Vector3(0f, 0f, -4f)).Add(new Camera
        {
            FieldOfView = FieldOfView,
            Mask = LayerMask.Of(Layers.Preview),
            Background = Background.Color,
            Lighting = Lighting.Studio,
            Target = texture,
        });
        studio.SetLayerWithChildren(Layers.Preview);
        view.Sprite = new Sprite(texture);
        SceneObject.Scene?.Add(studio);
    }

    protected override void OnLateUpdate()
    {
        var model = centre?.Children.FirstOrDefault();
        if (model is null || model == framed)
            return;

        framed = model;
        Frame(model);
    }

    protected override void OnDestroyed() => studio.OrNull()?.Destroy();

    /// <summary>Centres the model on the turntable and stands the camera back until the model fills the picture.</summary>
    private void Frame(SceneObject model)
    {
        Matrix4x4.Invert(Turntable!.Transform.LocalToWorld, out var toTurntable);
        var meshes = model.GetAllBelow<MeshRenderer>();
        if (meshes.Count == 0)
            return;

        var bounds = meshes
            .Select(mesh => mesh.Mesh.Bounds.Transformed(mesh.Transform.LocalToWorld * toTurntable))
            .Aggregate((all, next) => all.Including(next));
        centre!.Transform.LocalPosition -= bounds.Center;

        var radius = bounds.Extents.Length();
        var distance = radius / MathF.Tan(FieldOfView * MathF.PI / 360f) / Fill;
        camera!.Transform.LocalPosition = new Vector3(0f, 0f, -distance);
        (camera.Near, camera.Far) = (distance / 20f, distance + 2f * radius);
    }
}

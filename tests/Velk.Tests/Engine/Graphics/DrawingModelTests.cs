namespace Velk.Tests.Engine;

public sealed class DrawingModelTests : GameTest
{
    [Fact]
    public void A_camera_maps_the_world_to_the_screen_and_back()
    {
        var camera = Scenes.Active.Add("Camera", position: new(0f, 2f, 0f), angles: new(0f, 90f, 0f))
            .Add(new Camera { FieldOfView = 90f });
        var upAndRight = new Vector3(10f, 7f, -5f);

        var pixel = camera.WorldToScreen(upAndRight);
        var ray = camera.ScreenRay(pixel.XY());

        Assert.True(Vector3.Distance(new Vector3(640f + 180f, 360f + 180f, 10f), pixel) < 0.01f);
        Assert.True(Vector3.Distance(upAndRight, ray.PointAt(Vector3.Distance(ray.Origin, upAndRight))) < 0.001f);
        Assert.True(camera.WorldToScreen(new Vector3(-3f, 2f, 0f)).Z < 0f);
    }

    [Theory]
    [InlineData(0f, 0f, 10f, true)]
    [InlineData(0f, 10.9f, 10f, true)]
    [InlineData(0f, 11.1f, 10f, false)]
    [InlineData(-20f, 0f, 10f, false)]
    [InlineData(0f, 0f, -2f, false)]
    [InlineData(0f, 0f, 101f, false)]
    public void A_camera_sees_a_box_that_reaches_into_its_view(float x, float y, float z, bool isSeen)
    {
        var camera = Scenes.Active.Add("Camera").Add(new Camera { FieldOfView = 90f, Far = 100f });

        Assert.Equal(isSeen, camera.Sees(Bounds.Around(new Vector3(x, y, z), Vector3.One)));
    }

    [Fact]
    public void A_picture_frames_its_whole_subject_closely()
    {
        var model = new SceneObject("Blade") { Transform = { LocalPosition = new Vector3(5f, 1f, 0f) } };
        var renderer = model.AddMesh(Shapes.Box(0.05f, 0.2f, 1.4f));

        var view = new Picture(() => model) { Angles = new Vector3(10f, 70f, 0f), Fill = 0.9f }.Frame([renderer], aspect: 1f);

        var seen = renderer.Mesh.Vertices.ToArray()
            .Select(vertex => view.ToViewport(model.Transform.ToWorldPoint(vertex.Position)))
            .ToList();
        Assert.Equal(
            0.45f, seen.Max(point => MathF.Max(MathF.Abs(point.X - 0.5f), MathF.Abs(point.Y - 0.5f))), tolerance: 0.001f);
        Assert.All(seen, point => Assert.InRange(point.Z, view.Near, view.Far));
    }

    [Fact]
    public void Tinting_one_renderer_leaves_the_shared_material_and_its_copies_alone()
    {
        var shared = new Material();
        var original = Scenes.Active.Add("Box").AddMesh(Shapes.Box(Vector3.One), shared);
        original.OwnMaterial().Color = Color.Black;
        var copy = original.SceneObject.Instantiate().Require<MeshRenderer>();

        copy.OwnMaterial().Color = Color.Clear;

        Assert.Equal((Color.White, Color.Black, Color.Clear), (shared.Color, original.Material.Color, copy.Material.Color));
        Assert.Same(copy.OwnMaterial(), copy.OwnMaterial());
    }

    [Fact]
    public void A_burst_appears_where_its_emitter_was_put_after_being_enabled_and_dies_out()
    {
        var emitter = Scenes.Active.Add("Sparks").Add(new ParticleEmitter { Burst = 20, Lifetime = (0.2f, 0.4f) });
        emitter.Transform.Position = new Vector3(100f, 0f, 0f);

        Step();
        Assert.Equal(20, emitter.ParticleCount);
        Assert.True(emitter.Bounds.Min.X > 99f);

        Step(30);
        Assert.Equal((0, false), (emitter.ParticleCount, emitter.IsPlaying));
    }
}

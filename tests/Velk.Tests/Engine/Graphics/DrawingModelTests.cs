/*
 * Checks what is worked out ahead of drawing: camera projection and culling, picture framing,
 * material ownership, the merging of slots and the life of particles. Most tests place objects in
 * the active scene and read derived values such as DrawnMesh, which must follow later changes to
 * the materials. The slot theory takes its cases by name from a table of material changes.
 */
namespace Velk.Tests.Engine;

public sealed class DrawingModelTests : GameTest
{
    /// <summary>
    /// Each entry gives slot 1 something that vertex colours alone cannot carry, or, for "tint", a
    /// material belonging to this renderer only.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshRenderer, Material>> LooksOfTheirOwn = new()
    {
        ["pattern"] = (_, special) => special.Pattern = Pattern.Stripes,
        ["shine"] = (_, special) => special.Shine = 0.5f,
        ["glow"] = (_, special) => special.Emission = Color.White,
        ["see-through"] = (_, special) => special.Blend = Blend.Transparent,
        ["tint"] = (renderer, _) => renderer.OwnMaterial(1).Color = Color.Black,
    };

    public static TheoryData<string> Looks => [.. LooksOfTheirOwn.Keys];

    [Fact]
    public void A_camera_maps_the_world_to_the_screen_and_back()
    {
        var camera = Scenes.Active.Add("Camera", position: new(0f, 2f, 0f), angles: new(0f, 90f, 0f))
            .Add(new Camera { FieldOfView = 90f });
        var upAndRight = new Vector3(10f, 7f, -5f);

        var pixel = camera.WorldToScreen(upAndRight);
        var ray = camera.ScreenRay(pixel.XY());

        // Yaw 90 looks along +X, so the point lies 10 ahead, 5 up and 5 to the right. At 90
        // degrees half the height covers 10 units there, and 5 / 10 * 360 gives 180 pixels from
        // the centre.
        Assert.True(Vector3.Distance(new Vector3(640f + 180f, 360f + 180f, 10f), pixel) < 0.01f);
        Assert.True(Vector3.Distance(upAndRight, ray.PointAt(Vector3.Distance(ray.Origin, upAndRight))) < 0.001f);
        Assert.True(camera.WorldToScreen(new Vector3(-3f, 2f, 0f)).Z < 0f);
    }

    /// <summary>
    /// The box is one unit wide, so at z = 10 its far face is at 10.5, where the view reaches 10.5
    /// high. A centre at 10.9 puts the lower edge at 10.4, just inside; 11.1 puts it at 10.6,
    /// outside.
    /// </summary>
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
        // The viewport centre is 0.5, so a fill of 0.9 leaves the outermost vertex 0.45 away on
        // the tighter axis. A larger value would crop the subject and a smaller one would waste
        // space.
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
        // The copy is made after the original got its own material, so tinting the copy must give
        // it another one instead of writing to the original's.
        var copy = original.SceneObject.Instantiate().Require<MeshRenderer>();

        copy.OwnMaterial().Color = Color.Clear;

        Assert.Equal((Color.White, Color.Black, Color.Clear), (shared.Color, original.Material.Color, copy.Material.Color));
        Assert.Same(copy.OwnMaterial(), copy.OwnMaterial());
    }

    [Fact]
    public void Slots_in_plain_colours_are_drawn_as_one_in_those_colours_and_shared_by_renderers_of_one_look()
    {
        var (red, blue) = (new Material { Color = Color.Hex(0xFF0000) }, new Material { Color = Color.Hex(0x0000FF) });
        var mesh = Shapes.Box(Vector3.One).Painted(Color.Hex(0x808080)) + Shapes.Box(Vector3.One).At(0f, 2f, 0f).InSlot(1);
        var first = Scenes.Active.Add("First").AddMesh(mesh, red, blue);
        var second = Scenes.Active.Add("Second").AddMesh(mesh, red, blue);

        var drawn = first.DrawnMesh;

        // Two slots become one draw because each material's colour is multiplied into the vertices
        // of its slot, leaving the plain material to draw them.
        Assert.Equal((1, Material.Plain), (drawn.SlotCount, first.DrawnMaterialOf(0)));
        Assert.Equal(
            mesh.Vertices.ToArray().Select(vertex => vertex.Color * (vertex.Slot == 0 ? red.Color : blue.Color)),
            drawn.Vertices.ToArray().Select(vertex => vertex.Color));
        Assert.Same(drawn, second.DrawnMesh);

        // The merged mesh was already built with blue, so a colour change must lead to a new one.
        // The last vertex belongs to slot 1.
        blue.Color = Color.Hex(0x00FF00);
        Assert.Equal(Color.Hex(0x00FF00), first.DrawnMesh.Vertices[^1].Color);
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void Slots_keep_their_draws_where_a_material_is_more_than_a_colour(string look)
    {
        var special = new Material();
        var mesh = Shapes.Box(Vector3.One) + Shapes.Box(Vector3.One).InSlot(1);
        var renderer = Scenes.Active.Add("Box").AddMesh(mesh, Material.Plain, special);
        // Reading the mesh first lets it merge while both materials are plain, so the change below
        // has to undo a result already made.
        _ = renderer.DrawnMesh;

        LooksOfTheirOwn[look](renderer, special);

        Assert.Same(renderer.Mesh, renderer.DrawnMesh);
        Assert.Equal(renderer.MaterialOf(1), renderer.DrawnMaterialOf(1));
    }

    [Fact]
    public void A_burst_appears_where_its_emitter_was_put_after_being_enabled_and_dies_out()
    {
        var emitter = Scenes.Active.Add("Sparks").Add(new ParticleEmitter { Burst = 20, Lifetime = (0.2f, 0.4f) });
        // Adding the emitter enables it at the origin. The burst must wait for the step, or its
        // particles would appear there and not near x = 100.
        emitter.Transform.Position = new Vector3(100f, 0f, 0f);

        Step();
        Assert.Equal(20, emitter.ParticleCount);
        Assert.True(emitter.Bounds.Min.X > 99f);

        // Thirty steps are half a second, longer than the longest lifetime of 0.4.
        Step(30);
        Assert.Equal((0, false), (emitter.ParticleCount, emitter.IsPlaying));
    }
}

/*
 * Builds a small test scene by hand: sky, camera, gridded ground, a row of ten meshes and a
 * particle fountain. The base class gets the scene's name, and Build fills the scene it is handed.
 * Nothing is kept in the class.
 */
namespace Velk.Content.Showcase;

/// <summary>For developers: a little of everything that the renderer draws. Open it with --scene Landscape.</summary>
internal sealed class LandscapeScene() : SceneBuilder("Landscape")
{
    protected override void Build(Scene scene)
    {
        scene.Add("Sky").Add<Sky>();
        scene.Add("Camera", position: new(0, 3.5f, -9), angles: new(12, 0, 0)).Add<Camera>();
        scene.Add("Ground").AddMesh(Shapes.Box(30, 1, 30, bevel: 0.1f).Hanging(), new Material { Color = Color.Hex(0x7CC45A), Grid = true });

        Mesh[] shapes =
        [
            Shapes.Box(1, 1, 1, bevel: 0.1f), Shapes.Wedge(1, 1, 1, bevel: 0.05f), Shapes.Cylinder(0.5f, 1, bevel: 0.1f),
            Shapes.Cone(0.5f, 1), Shapes.Sphere(0.5f), Shapes.Capsule(0.4f, 1.4f), Shapes.Torus(0.4f, 0.15f).AlongZ(),
            Shapes.Extrusion([(-0.5f, 0), (0, 0.4f), (0.5f, 0), (0, 1.2f)], depth: 0.4f, bevel: 0.05f), Shapes.Dome(0.6f),
            Shapes.Box(1, 1, 1),
        ];
        // The index sets both place and pattern. Ten shapes 1.5 apart run from x = -6.75 to 9 *
        // 1.5 - 6.75 = 6.75, centred on zero, so another shape needs a new offset as well as a
        // Pattern value for its index.
        foreach (var (index, shape) in shapes.Index())
        {
            var material = new Material { Pattern = (Pattern)index, SecondColor = Color.Hex(0xE05040), PatternSize = 0.5f, Shine = 0.3f };
            scene.Add("Shape", position: new(index * 1.5f - 6.75f, 0, 0)).AddMesh(shape.Standing(), material);
        }

        scene.Add("Sparks", position: new(0, 1, 3), angles: new(-90, 0, 0))
            .Add(new ParticleEmitter { Rate = 40, Spread = 25, Speed = (3, 5), Gravity = 4, Shape = QuadShape.Star, Size = (0.6f, 0.2f) });
    }
}

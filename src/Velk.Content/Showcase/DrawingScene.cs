/*
 * Lays out a test scene on a meadow platform: a row of boxes with one pattern each, then sprites,
 * a line, a lamp, a shadowed ball and a sign in the world, with two pictures on the canvas above.
 * The second picture is live: AddPreview puts a figure and a second camera in the same scene and
 * returns the texture that this camera draws into. The Preview layer keeps the two views apart.
 */
using Velk.Content.Characters;
using Velk.Content.MapKit;
using Velk.Content.Widgets;

namespace Velk.Content.Showcase;

/// <summary>For developers: one of everything that the renderer draws and the maps do not show.</summary>
internal sealed class DrawingScene() : SceneBuilder("Drawing")
{
    private static readonly Color Accent = Color.Hex(0xE05040);

    protected override void Build(Scene scene)
    {
        // Leaves out the Preview layer, or the preview's figure would also stand among the
        // samples.
        scene.Add("Camera", position: new(0f, 3.5f, -9f), angles: new(8f, 0f, 0f))
            .Add(new Camera { Mask = LayerMask.All.Without(Layers.Preview) });
        scene.Add(MapWorld.Build("Drawing", MapTheme.Named("meadow"), [new PlatformPiece { Size = new(20f, 1f, 12f) }]));
        AddPatterns(scene);
        AddEffects(scene);

        var pictures = scene.AddCanvas("Canvas").AddUi("Pictures").At(Anchor.Top, 0f, -16f);
        // The row has no width, so both pictures are placed by their offsets from one line: the
        // map at -260 and the card at 260.
        pictures.Ui.Size = new Vector2(0f, 180f);
        AddImage(pictures, new Vector2(-260f, 0f), new Vector2(320f, 180f), MapPictures.Of(MapFiles.All[0]));

        // A preview draws only its model, so it stands on a card of its own.
        var card = pictures.AddPanel("Preview card");
        (card.Ui.Offset, card.Ui.Size) = (new Vector2(260f, 0f), new Vector2(180f));
        card.AddUi("Preview").Filling().Add(new Image { Sprite = new Sprite(AddPreview(scene)) });
    }

    private static void AddPatterns(Scene scene)
    {
        var patterns = Enum.GetValues<Pattern>();
        var shape = Shapes.Box(1f, 1f, 1f, bevel: 0.1f).Standing();
        // Integer division sets the middle: five patterns would run from -2.8 to 2.8 in steps of
        // 1.4, while four would run from -2.8 to 1.4.
        foreach (var (index, pattern) in patterns.Index())
        {
            var material = new Material { Pattern = pattern, SecondColor = Accent, PatternSize = 0.5f, Shine = 0.3f };
            scene.Add(pattern.ToString(), position: new((index - patterns.Length / 2) * 1.4f, 0f, 0f)).AddMesh(shape, material);
        }
    }

    private static void AddEffects(Scene scene)
    {
        foreach (var (index, shape) in Enum.GetValues<QuadShape>().Index())
            scene.Add("Sprite", position: new(index * 1.4f - 3.5f, 2f, 2f))
                .Add(new SpriteRenderer { Shape = shape, Color = Accent });

        scene.Add("Line")
            .Add(new LineRenderer { Points = [new(-6f, 0.2f, -2f), new(-3f, 0.8f, -3f)], Width = 0.2f, Color = Accent });
        scene.Add("Lamp", position: new(4f, 0.6f, -1.5f)).Add(new PointLight { Color = Accent, Intensity = 2f, Range = 3f });

        var ball = scene.Add("Ball", position: new(0f, 1f, -2.5f));
        ball.AddMesh(Shapes.Sphere(0.4f), new Material { Color = Accent, Shine = 1f });
        ball.Add<BlobShadow>();

        var sign = scene.Add(UiObjects.New("Sign"));
        sign.Add(new Canvas { InWorld = true });
        // The size is in canvas units; the scale of 0.012 below makes the sign 3.6 by 0.72 in the
        // world.
        sign.Ui.Size = new Vector2(300f, 60f);
        (sign.Transform.Position, sign.Transform.LocalScale) = (new Vector3(6f, 2f, 1f), new Vector3(0.012f));
        sign.AsColumn().AddHeading("IN THE WORLD");
    }

    private static Texture AddPreview(Scene scene)
    {
        var target = Texture.Target(256, 256);
        // The children need the layer too, since each camera picks what it draws by layer.
        scene.Add(new Figure().Root).SetLayerWithChildren(Layers.Preview);
        // Stands at z 4 and is turned by 180 degrees, so it looks back towards the origin, against
        // the main camera's direction.
        scene.Add("Preview camera", position: new(0f, 1f, 4f), angles: new(0f, 180f, 0f)).Add(new Camera
        {
            FieldOfView = 30f,
            Mask = LayerMask.Of(Layers.Preview),
            Background = Background.Color,
            Lighting = Lighting.Studio,
            Target = target,
        });
        return target;
    }

    private static void AddImage(SceneObject parent, Vector2 offset, Vector2 size, Sprite sprite)
    {
        var image = parent.AddUi("Picture").Add(new Image { Sprite = sprite });
        (image.Ui.Offset, image.Ui.Size) = (offset, size);
    }
}

/*
 * Takes pictures of every theme's landscape, then of the scenes "Drawing" and "Widgets", all in
 * one start. Tour goes through the themes with Visit, and Show does each scene change: it loads,
 * waits for the scene and idles before anything is pictured. Besides the pictures it checks each
 * theme's light and that a still view draws the same twice.
 */
using Velk.Content.MapKit;
using Velk.Content.Showcase;

namespace Velk.Playthroughs;

internal sealed class Look() : Playthrough("look", "Shows every theme, the renderer's features and the widgets.")
{
    /// <summary>
    /// One set of camera places serves every theme.
    /// </summary>
    private static readonly (string Name, Vector3 Position, Vector3 Angles)[] Views =
    [
        ("surf", new(3f, 6f, 44f), new(8f, -5f, 0f)),
        ("lift", new(-5f, 8f, 124f), new(10f, 20f, 0f)),
        ("finish", new(-9f, 11f, 178f), new(10f, 45f, 0f)),
    ];

    public override void Direct(Stage stage) =>
        stage.Play("Ada", Tour, new PlayerOptions { FirstScene = LandscapeScenes.NameFor(MapTheme.Names.First()) });

    private static void Tour(Player ada)
    {
        ada.Launch();
        foreach (var theme in MapTheme.Names)
            Visit(ada, theme);

        Show(ada, "Drawing");
        ada.Shot("drawing");
        (Quality.SunShadows, Quality.BlobShadows) = (false, true);
        ada.Shot("drawing-blobs");

        Show(ada, "Widgets");
        // The width alone names the picture, so a further size needs a width of its own. The last
        // two share a height and differ in shape: 16:9 against 21:9.
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(960, 540), (1920, 1080), (2520, 1080)])
        {
            ada.Resize(width, height);
            ada.WaitForText("BUTTONS");
            ada.Shot($"widgets-{width}");
        }
    }

    private static void Show(Player ada, string scene)
    {
        Scenes.Load(scene);
        ada.WaitForScene(scene);
        ada.Idle(1.3f);
    }

    private static void Visit(Player ada, string theme)
    {
        Show(ada, LandscapeScenes.NameFor(theme));
        Check.That(Sky.Current == MapTheme.Named(theme).Lighting, $"the light is that of the theme {theme}");
        ada.Shot(theme);

        // Taken after Show, since the main camera must be that of the scene just loaded.
        var camera = Camera.Main!.Transform;
        foreach (var (name, position, angles) in Views)
        {
            (camera.Position, camera.Angles) = (position, angles);
            ada.Idle(1f);
            ada.Shot($"{theme}-{name}");
        }

        // Just after a move the shadows are drawn whole; in the next frame, from what the still scene was seen to cast.
        camera.Position += Vector3.UnitX;
        Check.That(ada.Picture().SequenceEqual(ada.Picture()), $"a still view of {theme} draws the same picture again");
    }
}

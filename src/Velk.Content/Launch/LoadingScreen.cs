/*
 * Lays out a static canvas once and then leaves it to the loader, whose two progress events drive
 * the bar with a number and the status line with a text.
 */
using Utility.SceneManagment;
using Velk.Content.Widgets;

namespace Velk.Content.Launch;

/// <summary>What the player sees during the launch: the game's name over a run of platforms, and the progress.</summary>
internal static class LoadingScreen
{
    private const float BarWidth = 520f;
    private const float LogoSize = 168f;

    public static void AddTo(Scene scene, SceneLoader loader)
    {
        var screen = scene.AddCanvas("Loading screen");
        screen.AddBackdrop();
        AddLogo(screen);

        var bar = screen.AddProgressBar("Progress").At(Anchor.Bottom, 0f, 72f).Wide(BarWidth);
        bar.TrackColor = Theme.Raised;
        var status = screen.AddText("").Colored(Theme.Muted).Centered().At(Anchor.Bottom, 0f, 36f).Named("Status");
        loader.onTotalProgressUpdate.Wire(bar, static (b, total) => b.Fill = total);
        loader.onTotalProgressUpdateString.Wire(status, static (s, text) => s.Text = text);
        screen.AddCaption($"Version {Device.AppVersion}").Inside(Anchor.BottomRight);
    }

    private static void AddLogo(SceneObject screen)
    {
        screen.AddGlow(Theme.Control.WithAlpha(0.45f), 560f).At(Anchor.Center, 0f, 72f);
        screen.AddHeading("VELK", LogoSize).Centered().At(Anchor.Center, 0f, 96f);

        Color[] platforms = [Theme.Good, Theme.Premium, Theme.Action];
        foreach (var (step, color) in platforms.Index())
        {
            var platform = screen.AddShape("Platform", color, 3f).Sized(96f, 14f);
            // Counting from 0, the three platforms land at x = -124, -8 and 108 and y = -20, -10
            // and 0, a staircase rising to the right. A step of 116 against a width of 96 leaves
            // gaps of 20, so change the two together.
            platform.At(Anchor.Center, (step - 1) * 116f - 8f, step * 10f - 20f).Slant = 0.35f;
        }

        screen.AddHeading("RUN. JUMP. SURF.").Colored(Theme.Muted).Centered().At(Anchor.Center, 0f, -64f);
    }
}

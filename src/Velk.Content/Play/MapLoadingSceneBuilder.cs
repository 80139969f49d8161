/*
 * Lays out the splash of the map named by MapsManager.MapToLoadName and a download panel that
 * starts hidden, then hands both to a MapLoadingScene component with LoadOnStart set. The Cancel
 * button calls back into that component.
 */
using MapsSystem;
using Velk.Content.Widgets;

namespace Velk.Content.Play;

/// <summary>The scene between the menu and a map.</summary>
internal sealed class MapLoadingSceneBuilder() : SceneBuilder(MapsManager.LoadingScene)
{
    private const float PanelWidth = 480f;

    protected override void Build(Scene scene)
    {
        var canvas = scene.AddCanvas("Map loading");
        canvas.AddBackdrop();
        var download = canvas.AddPanel("Download").Sized(PanelWidth, 0f)
            .AsColumn(2 * Theme.Gap, Anchor.Top, Theme.Margin).Hidden();
        download.AddHeading("Downloading").Centered();
        // The initializer itself adds the progress bar and its text to the panel, so they come
        // after the heading and before the Cancel button.
        var loading = canvas.Add(new MapLoadingScene
        {
            LoadOnStart = true,
            loadingSplashScreen = LoadingSplash.AddTo(canvas, MapsManager.MapToLoadName),
            downloadingPanel = download,
            progressField = download.AddProgressBar("Progress"),
            progressText = download.AddText("0%").Centered(),
        });
        download.AddButton("Cancel").Clicked.Wire(loading, static l => l.StopDownloading());
    }
}

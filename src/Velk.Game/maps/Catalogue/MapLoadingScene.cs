using ResourcesLoader;
using Velk.Game;

namespace MapsSystem;

/// <summary>The screen between the menu and a map. It shows the progress of a bundle, if one is being downloaded.</summary>
public sealed class MapLoadingScene : Component
{
    public bool LoadOnStart;
    public required SceneObject loadingSplashScreen;
    public required SceneObject downloadingPanel;
    public required Label progressText;
    public required Image progressField;

    public void TryLoadMap() => MapsManager.TryLoadMap();

    public void StopDownloading()
    {
        BundleLoadingManager.ForceStop();
        Scenes.Load(UIMain.MenuScene);
    }

    /// <param name="progress">From 0 to 1.</param>
    public void UpdateDownloadingProgress(float progress)
    {
        loadingSplashScreen.Active = false;
        downloadingPanel.Active = true;
        progressText.Text = $"{Maths.RoundToInt(progress * 100f)}%";
        progressField.Fill = progress;
    }

    protected override void OnStarted()
    {
        if (LoadOnStart)
            TryLoadMap();
    }

    protected override void OnUpdate()
    {
        if (BundleLoadingManager.isLoading)
            UpdateDownloadingProgress(BundleLoadingManager.CalculateLoadingProgress());
    }
}

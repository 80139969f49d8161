namespace Velk.Content.Launch;

/// <summary>The first scene: it makes the long-lived services, starts them in order and then opens the menu.</summary>
internal sealed class LaunchScene() : SceneBuilder("Launch")
{
    protected override void Build(Scene scene)
    {
        LongLivedServices.AddTo(scene);
        LoadingScreen.AddTo(scene, LaunchSequence.AddTo(scene));
    }
}

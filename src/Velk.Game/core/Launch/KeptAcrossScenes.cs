namespace Velk.Game;

/// <summary>Keeps its object, which must stand at the top level, across scene loads.</summary>
public sealed class KeptAcrossScenes : Component
{
    protected override void OnCreated() => SceneObject.KeepAcrossScenes();
}

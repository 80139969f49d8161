namespace Gameplay;

/// <summary>Flattens its hierarchy when it starts: every object below it comes to hang directly under it, where it was.</summary>
public sealed class StaticBatcher : Component
{
    protected override void OnStarted()
    {
        foreach (var below in SceneObject.GetAllBelow<Transform>(includeInactive: true).Where(t => t != Transform).ToList())
            below.SceneObject.SetParent(SceneObject);
    }
}

/*
 * Passes a camera change to all started components of this type through a static list, which they
 * join on start and leave when destroyed.
 */
namespace CharacterModule;

/// <summary>Tells its listeners which camera has become the active one.</summary>
public sealed class ChangeCameraEvent : Component
{
    private static readonly List<ChangeCameraEvent> _entities = [];

    public SceneEvent<Camera?> OnChange = new();

    public static void InvokeEvent(Camera? camera)
    {
        // Iterating over a copy lets a listener add or remove components.
        foreach (var entity in _entities.ToArray())
            entity.OnChange.Invoke(camera);
    }

    protected override void OnStarted() => _entities.Add(this);

    protected override void OnDestroyed() => _entities.Remove(this);
}

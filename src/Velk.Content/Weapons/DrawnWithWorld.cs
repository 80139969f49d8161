namespace Velk.Content.Weapons;

/// <summary>
/// Draws its part of a first-person model with the world instead of over it: the hands' own camera sees only a few metres,
/// and what reaches out into the world must hide behind walls like the world does.
/// </summary>
internal sealed class DrawnWithWorld : Component
{
    protected override void OnStarted()
    {
        if (SceneObject.Layer == Layers.FirstPerson)
            SceneObject.SetLayerWithChildren(Layers.Default);
    }
}

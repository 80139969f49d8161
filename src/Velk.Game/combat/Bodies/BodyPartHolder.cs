using CustomDebugger;

namespace CustomAnatomy.BodyDamageReactor;

/// <summary>Marks a part of the body with its group and box, for whoever lays out the reaction groups.</summary>
public sealed class BodyPartHolder : Component
{
    public BodyGroup bodyGroup;
    public Vector3 center;
    public Vector3 bounds;

    protected override void OnCreated()
    {
        if (SceneObject.Root.Get<BodyReactionController>() is null)
            Debugger.Error($"<BodyPartHolder> [Awake] {SceneObject.Name} has no reaction controller on its root {SceneObject.Root.Name}");
    }
}

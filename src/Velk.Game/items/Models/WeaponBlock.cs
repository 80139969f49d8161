using CommonClasses.Events;
using GlobalEventSystem;

namespace Customization;

/// <summary>A model slot that shows its weapon only while its group is the one in hand.</summary>
public sealed class WeaponBlock : ResourceGeneratingItem
{
    /// <summary>Raised on the bus with the character's root object, the group and the item's id.</summary>
    public const string SelectedKey = "WeaponSelected";

    public Animator? animator;
    public AnimationGraph? animatorController;
    public bool activated;
    public BoolEventGroup onActivated = new();
    public bool forceEvents;

    public override void UpdateItem(string generatorId, string info, bool isInicializator)
    {
        if (!activated)
            return;

        if (forceEvents)
            ges_Main.Call(SelectedKey, SceneObject.Root, groupId, info);
        base.UpdateItem(generatorId, info, isInicializator);
    }

    public override void Activate()
    {
        activated = true;
        animator?.Graph = animatorController;
        onActivated.Invoke(true);
    }

    public override void Deactivate()
    {
        activated = false;
        onActivated.Invoke(false);
        Clear();
    }
}

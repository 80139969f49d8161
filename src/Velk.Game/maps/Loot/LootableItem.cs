using CommonClasses.Events;

namespace Gameplay.LootSystem;

/// <summary>Switches a group of objects, and lets objects come loose as physical copies: a prop that breaks or falls.</summary>
public sealed class LootableItem : Component
{
    /// <summary>Passes its state on to the lootable items below it.</summary>
    public bool root;
    public BoolEventGroup onActivated = new();

    [Authored]
    private bool _activated;

    [NotCopied]
    private readonly Dictionary<SceneObject, SceneObject> physicables = [];

    public bool Activated
    {
        get => _activated;
        set
        {
            if (value == _activated)
                return;

            _activated = value;
            onActivated.Invoke(value);
            if (!root)
                return;

            foreach (var below in SceneObject.GetAllBelow<LootableItem>(includeInactive: true))
                below.Activated = value;
        }
    }

    /// <summary>Hides the target and shows a copy in its place that falls.</summary>
    public void ActivateTargetPhysicable(SceneObject? target)
    {
        if (target is null)
            return;

        if (!physicables.TryGetValue(target, out var copy))
        {
            copy = target.Instantiate(target.Parent);
            copy.Add<BoxCollider>();
            copy.Add<Body>();
            physicables.Add(target, copy);
        }

        target.Active = false;
        copy.Transform.Position = target.Transform.Position;
        copy.Transform.Rotation = target.Transform.Rotation;
        copy.Active = true;
    }

    public void DeactivatePhysicable()
    {
        foreach (var (source, copy) in physicables)
        {
            source.Active = true;
            copy.Active = false;
        }
    }
}

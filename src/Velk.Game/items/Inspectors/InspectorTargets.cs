using Utility;

namespace Customization;

/// <summary>What the inspectors share: turning a model, and waiting for the end of a frame.</summary>
internal static class InspectorTargets
{
    /// <summary>Has a rotator turn a generator's model, whose parent cancels the scale of the window.</summary>
    public static void Aim(ItemRotater rotater, Component model, SceneObject window)
    {
        rotater.target = model.Transform;
        var scale = window.Transform.LocalScale;
        model.Transform.Parent?.LocalScale = new Vector3(1f / scale.X, 1f / scale.Y, 1f / scale.Z);
    }

    public static IEnumerable<Wait> AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}

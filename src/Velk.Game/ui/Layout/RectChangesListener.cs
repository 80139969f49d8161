/*
 * Passes each change found by the base class to the scene event of its kind, together with the new
 * value. The base stores that value before it calls OnRectUpdated, so the last fields are already
 * current here. A "rect" change has no event and is dropped.
 */
using CommonClasses.Events;

namespace Utility;

/// <summary>Turns the changes of its rectangle into scene events.</summary>
public sealed class RectChangesListener : RectChangesListenerBase
{
    public Vector2SceneEvent onPivotChange = new();
    public Vector2SceneEvent onAnchorMinChange = new();
    public Vector2SceneEvent onAnchorMaxChange = new();
    public Vector3SceneEvent onScaleChange = new();
    public Vector3SceneEvent onRotationChange = new();

    public override void OnRectUpdated(string changeType)
    {
        switch (changeType)
        {
            case "pivot": onPivotChange.Invoke(lastPivot); break;
            case "anchorMin": onAnchorMinChange.Invoke(lastAnchorMin); break;
            case "anchorMax": onAnchorMaxChange.Invoke(lastAnchorMax); break;
            case "scale": onScaleChange.Invoke(lastScale); break;
            case "rotation": onRotationChange.Invoke(lastRotation); break;
        }
    }
}

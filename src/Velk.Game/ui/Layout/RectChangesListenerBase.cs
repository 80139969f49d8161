/*
 * Compares six properties of its own rectangle with their stored values in every update, and calls
 * OnRectUpdated for each that differs. Subclasses override that method to react, and must call the
 * base OnUpdate if they override it too.
 */
namespace Utility;

/// <summary>Watches its own rectangle, and reports each kind of change once.</summary>
public class RectChangesListenerBase : Component
{
    protected Rect lastRect;
    protected Vector2 lastPivot;
    protected Vector2 lastAnchorMin;
    protected Vector2 lastAnchorMax;
    protected Vector3 lastScale;
    protected Vector3 lastRotation;

    public UiTransform MRect => this.Ui;

    public virtual void OnRectUpdated(string changeType) { }

    protected override void OnUpdate()
    {
        // The stored values start at their defaults, so the first update reports every property
        // that differs from those.
        Check(ref lastRect, MRect.Rect, "rect");
        Check(ref lastPivot, MRect.Pivot, "pivot");
        Check(ref lastAnchorMin, MRect.AnchorMin, "anchorMin");
        Check(ref lastAnchorMax, MRect.AnchorMax, "anchorMax");
        Check(ref lastScale, MRect.LocalScale, "scale");
        Check(ref lastRotation, MRect.Angles, "rotation");
    }

    private void Check<T>(ref T last, T now, string changeType) where T : IEquatable<T>
    {
        if (last.Equals(now))
            return;

        // Stored before the report, so that an override can read the new value from the field.
        last = now;
        OnRectUpdated(changeType);
    }
}

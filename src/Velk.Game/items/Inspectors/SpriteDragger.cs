using CommonClasses.Events;

namespace CustomizationSystem.UI;

/// <summary>Turns drags on its widget into directions, for turning a preview. A released drag ends in a zero direction.</summary>
public sealed class SpriteDragger : Component, IDragHandler
{
    public Vector3SceneEvent? onDrag = new();
    public Vector3SceneEvent onDragEnd = new();

    public Vector2 PressPosition { get; private set; }

    public void OnDragBegan(PointerEvent pointer) => PressPosition = pointer.PressPosition;

    public void OnDragged(PointerEvent pointer) => onDrag?.Invoke(DirectionTo(pointer.Position));

    public void OnDragEnded(PointerEvent pointer)
    {
        onDragEnd.Invoke(DirectionTo(pointer.Position));
        PressPosition = Vector2.Zero;
        onDrag?.Invoke(Vector3.Zero);
    }

    private Vector3 DirectionTo(Vector2 position)
    {
        var moved = position - PressPosition;
        return moved == Vector2.Zero ? Vector3.Zero : new Vector3(Vector2.Normalize(moved), 0f);
    }
}

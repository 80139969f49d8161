namespace Velk.Engine;

/// <summary>
/// The pointer, in pixels from the lower left corner: where it is, how it moved in this step and where it went down.
/// </summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

// Each kind of event goes to the nearest object, from the one that was hit upwards, that has a running handler for it.

/// <summary>Hears the pointer come over its widget and leave it.</summary>
public interface IHoverHandler
{
    void OnHoverChanged(bool hovered);
}

/// <summary>Hears the pointer go down on its widget, and come up again wherever that is.</summary>
public interface IPressHandler
{
    void OnPressed(PointerEvent pointer);

    void OnReleased(PointerEvent pointer);
}

/// <summary>Hears the pointer go down and come up on its widget with no drag between.</summary>
public interface IClickHandler
{
    void OnClicked(PointerEvent pointer);
}

/// <summary>Hears drags that begin on its widget.</summary>
public interface IDragHandler
{
    void OnDragBegan(PointerEvent pointer);

    void OnDragged(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer);
}

/// <summary>Hears the wheel over its widget; positive is away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Decides whether the pointer can land on its widget, or on those below it, at a pixel.</summary>
public interface IPointerFilter
{
    bool Accepts(Vector2 pixel);
}

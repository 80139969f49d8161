namespace Velk.Engine;

/// <summary>
/// Turns the step's touch, pointer and wheel into hovers, presses, clicks and drags, before any component updates.
/// </summary>
public static class UiPointer
{
    private const float DragThresholdPixels = 8f;

    private static bool hitIsStale;
    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? clickable;
    private static SceneObject? draggable;
    private static TextField? leftField;
    private static Vector2 pressPosition;

    /// <summary>The graphic under the free cursor.</summary>
    public static Graphic? Hit { get; private set; }

    public static bool IsDragging { get; private set; }

    private static PointerEvent Now => new(Input.Pointer, Input.PointerDelta, pressPosition);

    /// <summary>The topmost graphic that takes the pointer at a pixel of the screen.</summary>
    public static Graphic? HitTest(Vector2 pixel) => HitTester.TopmostAt(pixel);

    /// <summary>The object that a click at a pixel would go to.</summary>
    public static SceneObject? ClickTargetAt(Vector2 pixel) => Receiver<IClickHandler>(HitTest(pixel));

    internal static void NoteChange() => hitIsStale = true;

    internal static void Step()
    {
        FindHit();
        Hover(IsDragging ? pressed : Receiver<IHoverHandler>(Hit));
        if (Input.Wheel != 0f)
            Tell<IWheelHandler>(Receiver<IWheelHandler>(Hit), static handler => handler.OnWheel(Input.Wheel));

        switch (Input.Touch?.Phase)
        {
            case TouchPhase.Began:
                Press();
                break;
            case TouchPhase.Moved:
                Drag();
                break;
            case TouchPhase.Ended:
                Drag();
                Release();
                break;
        }
    }

    private static void FindHit()
    {
        if (Cursor.IsCaptured)
            (Hit, hitIsStale) = (null, true);
        else if (hitIsStale || Input.PointerDelta != Vector2.Zero || Input.Wheel != 0f || Input.Touch is not null)
            (Hit, hitIsStale) = (HitTest(Input.Pointer), false);
    }

    private static void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;

        Tell<IHoverHandler>(hovered, static handler => handler.OnHoverChanged(false));
        hovered = target;
        Tell<IHoverHandler>(hovered, static handler => handler.OnHoverChanged(true));
    }

    private static void Press()
    {
        pressPosition = Input.Pointer;
        pressed = Receiver<IPressHandler>(Hit);
        clickable = Receiver<IClickHandler>(Hit);
        draggable = Receiver<IDragHandler>(Hit);

        // The field lets go once the click is over: a free cursor that it kept would be captured under the press, and the
        // click would go to looking or firing instead of to the widget.
        leftField = Input.TextFocus is TextField field && field.SceneObject != pressed ? field : null;
        Tell<IPressHandler>(pressed, static handler => handler.OnPressed(Now));
    }

    private static void Drag()
    {
        if (draggable is null || Input.PointerDelta == Vector2.Zero)
            return;

        // A widget that was pressed itself, such as a slider, has no click to protect and follows at once.
        if (!IsDragging && (pressed == draggable && clickable != draggable || HasLeftPress()))
            BeginDrag();
        if (IsDragging)
            Tell<IDragHandler>(draggable, static handler => handler.OnDragged(Now));
    }

    private static bool HasLeftPress() => Vector2.Distance(Input.Pointer, pressPosition) >= DragThresholdPixels;

    private static void BeginDrag()
    {
        (IsDragging, clickable) = (true, null);
        if (pressed != draggable)
            EndPress();

        Tell<IDragHandler>(draggable, static handler => handler.OnDragBegan(Now));
    }

    private static void Release()
    {
        EndPress();
        if (IsDragging)
            Tell<IDragHandler>(draggable, static handler => handler.OnDragEnded(Now));
        else if (clickable == Receiver<IClickHandler>(Hit) && GameLoop.IsFocused)
            Tell<IClickHandler>(clickable, static handler => handler.OnClicked(Now));

        (IsDragging, clickable, draggable) = (false, null, null);
        if (leftField is { } field && Input.TextFocus == field)
            Guard.Run(field, static field => field.Unfocus());
        leftField = null;
    }

    private static void EndPress()
    {
        Tell<IPressHandler>(pressed, static handler => handler.OnReleased(Now));
        pressed = null;
    }

    private static SceneObject? Receiver<T>(Graphic? hit) where T : class
    {
        var each = hit?.SceneObject;
        while (each is not null && each.Running<T>() is null)
            each = each.Parent;

        return each;
    }

    private static void Tell<T>(SceneObject? receiver, Action<T> call) where T : class
    {
        for (var i = 0; i < receiver?.Components.Count; i++)
        {
            if (receiver.Components[i] is { IsRunning: true } and T handler)
                Guard.Run(handler, call);
        }
    }
}

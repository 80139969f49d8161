namespace Velk.Engine;

/// <summary>An on-screen stick: its knob follows the pointer within its rectangle and springs back.</summary>
public sealed class Joystick : Control, IDragHandler
{
    /// <summary>A child that rests at the middle.</summary>
    public UiTransform? Knob { get; set; }

    /// <summary>The directions in which it moves; a stick of one axis reads zero on the other.</summary>
    public JoystickAxes Axes { get; set; }

    /// <summary>The share of the reach within which it reads zero.</summary>
    public float DeadZone { get; set; } = 0.1f;

    /// <summary>Where it is pushed; by the pointer, up to a length of 1.</summary>
    public Vector2 Value { get; private set; }

    public bool IsHeld => IsPressed;

    /// <summary>Pushes it as keys do, to any length. While the pointer holds it, this does nothing.</summary>
    public void Deflect(Vector2 push)
    {
        if (!IsHeld && push != Value)
            Push(push);
    }

    void IDragHandler.OnDragBegan(PointerEvent pointer) { }

    void IDragHandler.OnDragged(PointerEvent pointer)
    {
        if (IsHeld)
            Follow(pointer);
    }

    void IDragHandler.OnDragEnded(PointerEvent pointer) { }

    protected override void OnEnabled() => Push(Vector2.Zero);

    protected override void OnPressed(PointerEvent pointer) => Follow(pointer);

    protected override void OnReleased() => Push(Vector2.Zero);

    private void Follow(PointerEvent pointer)
    {
        var push = (this.Ui.FromScreen(pointer.Position) - this.Ui.Rect.Center) / (this.Ui.Size / 2f);
        Push(push.Length() > 1f ? push.Normalized() : push);
    }

    private void Push(Vector2 push)
    {
        push = Axes switch
        {
            JoystickAxes.Horizontal => push with { Y = 0f },
            JoystickAxes.Vertical => push with { X = 0f },
            _ => push,
        };
        Value = push.Length() > DeadZone ? push : Vector2.Zero;
        Knob?.Offset = (push.Length() > 1f ? push.Normalized() : push) * this.Ui.Size / 2f;
    }
}

/// <summary>The directions in which a <see cref="Joystick"/> moves.</summary>
public enum JoystickAxes
{
    Both,
    Horizontal,
    Vertical,
}

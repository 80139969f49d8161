namespace Velk.Engine;

/// <summary>
/// Moves a larger child behind its parent's rectangle, by drag and wheel; it glides on, and springs back at the ends.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 96f;
    private const float PullBeyondEnd = 0.35f;
    private const float SpringPerSecond = 14f;
    private const float FrictionPerSecond = 4.5f;
    private const float SlowestUnitsPerSecond = 6f;
    private const float SettledUnits = 0.1f;

    private Vector2 grabbedOffset;
    private Vector2 grabbedPoint;
    private Vector2 lastOffset;
    private Vector2 wheelTravel;

    public required UiTransform Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether it glides on after a drag.</summary>
    public bool Glides { get; set; } = true;

    /// <summary>Raised with the position in each step in which the content moved.</summary>
    public SceneEvent<Vector2> Scrolled { get; } = new();

    public bool IsDragged { get; private set; }

    /// <summary>In units a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>From 0 at the left or the bottom end to 1 at the right or the top end.</summary>
    public Vector2 Position
    {
        get
        {
            var (travel, passed) = (Travel, Window.Min - ContentRect.Min);
            return new Vector2(travel.X > 0f ? passed.X / travel.X : 0f, travel.Y > 0f ? passed.Y / travel.Y : 1f);
        }
        set
        {
            Content.LayOutNow();
            Stop();
            Move(Window.Min - value * Travel - ContentRect.Min);
            Move(-Overshoot);
        }
    }

    /// <summary>The share of the content that is in view, along each axis.</summary>
    public Vector2 VisibleShare => Window.Size / Vector2.Max(Vector2.One, Window.Size + Travel);

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    private Rect Window => Content.ParentRect;

    private Rect ContentRect =>
        Rect.Between(Content.LocalPosition.XY() + Content.Rect.Min, Content.LocalPosition.XY() + Content.Rect.Max);

    private Vector2 Travel => Vector2.Max(Vector2.Zero, Content.Size - Window.Size);

    /// <summary>
    /// How far the content is beyond its ends. Content that is smaller than the window rests where its pivot says.
    /// </summary>
    private Vector2 Overshoot
    {
        get
        {
            var highest = Window.Min + Vector2.Max(Vector2.Zero, Window.Size - Content.Size) * Content.Pivot;
            return (ContentRect.Min - Vector2.Clamp(ContentRect.Min, highest - Travel, highest)) * Axes;
        }
    }

    public void ScrollToStart() => Position = Vector2.UnitY;

    public void ScrollToEnd() => Position = Vector2.UnitX;

    /// <summary>Scrolls just as far as it takes to show a widget of the content.</summary>
    public void Reveal(UiTransform widget)
    {
        Content.LayOutNow();
        Stop();
        var (window, pixels) = ((UiTransform)Content.Parent!, widget.ScreenRect);
        var below = Vector2.Max(Vector2.Zero, Window.Min - window.FromScreen(pixels.Min));
        var above = Vector2.Max(Vector2.Zero, window.FromScreen(pixels.Max) - Window.Max);
        Move(below - above);
        Move(-Overshoot);
    }

    public void Stop() => (Velocity, wheelTravel) = (Vector2.Zero, Vector2.Zero);

    void IDragHandler.OnDragBegan(PointerEvent pointer)
    {
        Stop();
        (IsDragged, grabbedOffset, grabbedPoint) = (true, Content.Offset, this.Ui.FromScreen(pointer.PressPosition));
    }

    void IDragHandler.OnDragged(PointerEvent pointer)
    {
        Content.Offset = grabbedOffset + (this.Ui.FromScreen(pointer.Position) - grabbedPoint) * Axes;
        Move(-Overshoot * (1f - PullBeyondEnd));
    }

    void IDragHandler.OnDragEnded(PointerEvent pointer) => IsDragged = false;

    void IWheelHandler.OnWheel(float notches) =>
        wheelTravel += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch;

    protected override void OnDisabled()
    {
        IsDragged = false;
        Stop();
    }

    protected override void OnLateUpdate()
    {
        if (IsDragged)
            Velocity = Glides ? Maths.Lerp(Velocity, (Content.Offset - lastOffset) / GameTime.UnscaledDelta, 0.3f) : Vector2.Zero;
        else
            Coast();

        if (Content.Offset == lastOffset)
            return;

        lastOffset = Content.Offset;
        Scrolled.Invoke(Position);
    }

    private static Vector2 SpringStep(Vector2 distance) =>
        distance.Length() < SettledUnits ? distance : distance * SpringPerSecond * GameTime.UnscaledDelta;

    private void Coast()
    {
        if (wheelTravel != Vector2.Zero)
            FollowWheel();

        var overshoot = Overshoot;
        var friction = overshoot == Vector2.Zero ? FrictionPerSecond : 2f * SpringPerSecond;
        Velocity *= Velocity.Length() < SlowestUnitsPerSecond ? 0f : 1f - friction * GameTime.UnscaledDelta;
        Move(Velocity * GameTime.UnscaledDelta - SpringStep(overshoot));
    }

    private void FollowWheel()
    {
        var step = SpringStep(wheelTravel);
        Move(step);
        (Velocity, wheelTravel) = (Vector2.Zero, Overshoot == Vector2.Zero ? wheelTravel - step : Vector2.Zero);
        Move(-Overshoot);
    }

    private void Move(Vector2 distance) => Content.Offset += distance * Axes;
}

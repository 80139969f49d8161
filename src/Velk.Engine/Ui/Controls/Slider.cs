namespace Velk.Engine;

/// <summary>A number that is set by dragging from left to right.</summary>
public sealed class Slider : Control, IDragHandler
{
    [Authored]
    private float number;

    public float Min { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>The rectangle that the range is spread over; without one, its own.</summary>
    public UiTransform? Track { get; set; }

    /// <summary>A child of the track that ends at the value.</summary>
    public UiTransform? Bar { get; set; }

    /// <summary>A child of the track that stands at the value.</summary>
    public UiTransform? Handle { get; set; }

    public SceneEvent<float> Changed { get; } = new();

    public float Value
    {
        get => Maths.Clamp(WholeNumbers ? MathF.Round(number) : number, Min, Max);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed.Invoke(Value);
        }
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Share
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    public void SetSilently(float value) => Change(ref number, float.IsNaN(value) ? Min : value);

    void IDragHandler.OnDragBegan(PointerEvent pointer) { }

    void IDragHandler.OnDragged(PointerEvent pointer)
    {
        if (IsPressed)
            Follow(pointer);
    }

    void IDragHandler.OnDragEnded(PointerEvent pointer) { }

    protected override void OnEnabled() => Show();

    protected override void OnPressed(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        var track = Track ?? this.Ui;
        Share = Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, track.FromScreen(pointer.Position).X);
    }

    private void Change(ref float setting, float value)
    {
        setting = value;
        Show();
    }

    private void Show()
    {
        Bar?.AnchorMax = Bar.AnchorMax with { X = Share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Share };
    }
}

namespace Velk.Engine;

/// <summary>
/// The rectangle of a widget, in its canvas's units with y up. It hangs between two anchors in its parent's rectangle, unless a
/// layout on the parent places it; then its <see cref="ExtraSize"/> is the size it asks for, with 0 for "what my content needs".
/// </summary>
public sealed class UiTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>In shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>In shares of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The point that it is placed by, turns about and grows from, in shares of its own rectangle.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>How much larger it is than the span of its anchors: with both anchors in one place, its size.</summary>
    public Vector2 ExtraSize { get; set => Reshape(ref field, value); }

    /// <summary>Where its pivot is, from its anchors.</summary>
    public Vector2 Offset { get; set => Move(ref field, value); }

    public Vector2 Size
    {
        get => Slot?.Size ?? AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>In its own space, where the pivot is at zero.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>Its lower left corner from the lower left anchor. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 MinOffset
    {
        get => Offset - ExtraSize * Pivot;
        set => SetCorners(value, MaxOffset);
    }

    /// <summary>Its upper right corner from the upper right anchor. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 MaxOffset
    {
        get => Offset + ExtraSize * (Vector2.One - Pivot);
        set => SetCorners(MinOffset, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(Slot is { } slot ? ParentRect.Min + slot.Min + slot.Size * Pivot : AnchorPoint + Offset, base.LocalPosition.Z);
        set
        {
            base.LocalPosition = value;
            Offset = value.XY() - AnchorPoint;
        }
    }

    /// <summary>The canvas that it is drawn on.</summary>
    public Canvas? Canvas => SceneObject.GetAbove<Canvas>();

    /// <summary>The pixels that it covers on a screen canvas, clipped or not.</summary>
    public Rect ScreenRect => UiSpace.Of(SceneObject).BoundsOf(Rect);

    /// <summary>The part of <see cref="ScreenRect"/> that is on the screen and not clipped away.</summary>
    public Rect VisibleRect => UiSpace.Of(SceneObject).VisiblePartOf(Rect);

    /// <summary>True when it is active on a running canvas, and neither faded out, shrunk to nothing nor clipped away.</summary>
    public bool IsVisible => UiSpace.Of(SceneObject).Shows(Rect);

    /// <summary>Where a layout or the screen has put it, from its parent's lower left corner.</summary>
    internal Rect? Slot { get; set => Move(ref field, value); }

    internal bool NeedsLayout { get; set; } = true;

    /// <summary>What it was like when it was last laid out.</summary>
    internal (Vector2 Size, int Structure) LaidOut { get; set; }

    internal Rect ParentRect => Parent is UiTransform parent ? parent.Rect : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>A pixel of the screen in its own space.</summary>
    public Vector2 FromScreen(Vector2 pixel) => UiSpace.Of(SceneObject).ToLocal(pixel);

    /// <summary>Brings the layouts of its canvas up to date, for code that cannot wait for the end of the step.</summary>
    public void LayOutNow() => Canvas?.LayOut();

    /// <summary>Asks for it and what holds it to be laid out again.</summary>
    public void RequestLayout()
    {
        for (Transform? each = this; each is not null; each = each.Parent)
        {
            if (each is UiTransform widget)
                widget.NeedsLayout = true;
        }
    }

    protected internal override void OnParentChanged()
    {
        Slot = null;
        base.OnParentChanged();
    }

    private void SetCorners(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        Offset = min + ExtraSize * Pivot;
    }

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (Move(ref setting, value))
            RequestLayout();
    }

    /// <summary>Takes a new place or size, and tells whether it changed.</summary>
    private bool Move<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        NoteMoved();
        return true;
    }

    private void NoteMoved()
    {
        MarkMoved();
        UiPointer.NoteChange();
    }
}

namespace Velk.Engine;

/// <summary>Something that is drawn in its widget's rectangle: an image or a label.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer lands on it, however transparent it is, or passes through.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>True when some of it is really drawn: it runs, has opacity and is not clipped away.</summary>
    public bool IsVisible => IsRunning && Color.A > 0f && UiSpace.Of(SceneObject).Shows(PaintedRect);

    /// <summary>The pixels that it is drawn on, less those that are clipped away.</summary>
    public Rect VisibleRect => UiSpace.Of(SceneObject).VisiblePartOf(PaintedRect);

    internal virtual Rect PaintedRect => this.Ui.Rect;

    internal abstract void Paint(UiPainter painter);
}

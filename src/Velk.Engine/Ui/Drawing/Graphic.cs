namespace Velk.Engine;

/// <summary>Something that is drawn in its widget's rectangle: an image or a label.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    /// <summary>Whether the pointer lands on it, however transparent it is, or passes through.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>True when some of it is really drawn: it runs, has opacity and is not clipped away.</summary>
    public bool IsVisible => IsRunning && Color.A > 0f && UiSpace.Of(SceneObject).Shows(PaintedRect);

    /// <summary>The pixels that it is drawn on, less those that are clipped away.</summary>
    public Rect VisibleRect => UiSpace.Of(SceneObject).VisiblePartOf(PaintedRect);

    /// <summary>Grows with each change of a setting that it is painted by.</summary>
    internal int Version { get; private set; }

    /// <summary>Its triangles as they were last painted, for a painter to reuse while nothing that they hang on changes.</summary>
    internal PaintedTriangles? Painted { get; set; }

    internal virtual Rect PaintedRect => this.Ui.Rect;

    internal abstract void Paint(UiPainter painter);

    /// <summary>
    /// Takes a new value of a setting, and tells whether it changed. Every setting that painting reads goes through here, or a
    /// painter goes on copying the triangles from before the change.
    /// </summary>
    private protected bool Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        Version++;
        return true;
    }
}

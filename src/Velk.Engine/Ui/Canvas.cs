namespace Velk.Engine;

/// <summary>
/// The root of a tree of widgets. On the screen it covers every pixel, scaled so that its <see cref="ReferenceSize"/> just fits;
/// in the world it is a flat object with the size and scale that its rectangle is given, and takes no clicks.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>How many texture pixels a unit of a canvas in the world gets.</summary>
    private const float WorldSharpness = 2f;

    private static readonly List<Canvas> Sorted = [];

    private readonly UiPainter painter = new();

    /// <summary>The running canvases, from the bottom one to the top one.</summary>
    public static IReadOnlyList<Canvas> Running => Sorted;

    public bool InWorld { get; set; }

    public Vector2 ReferenceSize { get; set; } = new(1280f, 720f);

    /// <summary>A higher one lies over a lower one; of equal ones, the one enabled last is on top.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (Sorted.Remove(this))
                Enlist();
        }
    }

    /// <summary>Pixels in one of its units.</summary>
    public float Scale =>
        InWorld ? WorldSharpness : MathF.Max(0.01f, MathF.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y));

    /// <summary>Its triangles as they are now. The list is reused by the next call.</summary>
    public UiDrawList Draw()
    {
        LayOut();
        return painter.Paint(this);
    }

    internal static void LayOutAll()
    {
        for (var i = 0; i < Sorted.Count; i++)
            Guard.Run(Sorted[i], static canvas => canvas.LayOut());
    }

    internal void LayOut()
    {
        FitScreen();
        LayoutPass.Run(SceneObject);
    }

    protected override void OnEnabled()
    {
        Enlist();
        FitScreen();
    }

    protected override void OnDisabled()
    {
        Sorted.Remove(this);
        UiPointer.NoteChange();
    }

    private void Enlist()
    {
        Sorted.Insert(Sorted.FindLastIndex(other => other.Order <= Order) + 1, this);
        UiPointer.NoteChange();
    }

    private void FitScreen()
    {
        if (InWorld)
            return;

        // Placed and scaled like this, a top-level canvas has the screen's pixels as its widgets' world positions.
        var size = Display.Size / Scale;
        var corner = (Display.Size - size) * this.Ui.Pivot;
        this.Ui.Slot = new Rect(corner.X, corner.Y, size.X, size.Y);
        if (Transform.LocalScale.X != Scale)
            Transform.LocalScale = new Vector3(Scale);
    }
}

namespace Velk.Engine;

/// <summary>Walks a canvas from back to front and turns what its graphics paint, each in its own space, into triangles.</summary>
internal sealed class UiPainter
{
    /// <summary>How far a list's row may draw outside its rectangle and still be seen at the edge of the list.</summary>
    private const float Overhang = 32f;
    private const float DisabledAlpha = 0.4f;
    private const float Tolerance = 1e-4f;

    private readonly UiDrawList list = new();
    private Canvas canvas = null!;
    private UiSpace space;
    private float highlight;

    private static Color HoverLight => new(0.8f, 0.88f, 1f);

    /// <summary>Pixels in a unit of the widget that is being painted.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>The density to rasterise for. It moves in large steps, so that a growing widget reuses its pictures.</summary>
    public float RasterScale { get; private set; }

    /// <summary>True while the widget is neither turned nor scaled, so that its edges can be put on whole pixels.</summary>
    public bool IsOnGrid { get; private set; }

    public UiDrawList Paint(Canvas root)
    {
        canvas = root;
        list.Clear();
        Visit(root.SceneObject, UiSpace.Of(root));
        return list;
    }

    public Vector2 ToPixels(Vector2 local) => space.Place(local);

    /// <summary>The nearest point that lies on the corner of a pixel.</summary>
    public Vector2 Snap(Vector2 local) =>
        IsOnGrid ? local + (Vector2.Round(ToPixels(local)) - ToPixels(local)) / PixelsPerUnit : local;

    public Rect Snap(Rect local) => Rect.Between(Snap(local.Min), Snap(local.Max));

    public UiVertex Corner(in Brush brush, Vector2 local, float opacity = 1f)
    {
        var share = Vector2.Clamp((local - brush.Frame.Min) / brush.Frame.Size, Vector2.Zero, Vector2.One);
        var color = brush.Gradient is { } gradient ? brush.Color * gradient.At(share) : brush.Color;
        return new UiVertex(space.Place(local), brush.Picture.UvAt(share), Pack(color, opacity * space.Alpha));
    }

    public void Triangle(in Brush brush, UiVertex a, UiVertex b, UiVertex c) =>
        list.Add(brush.Picture.Texture, space.Clip, a, b, c);

    public void Quad(in Brush brush, UiVertex a, UiVertex b, UiVertex c, UiVertex d) =>
        list.Add(brush.Picture.Texture, space.Clip, a, b, c, a, c, d);

    public void Rectangle(in Brush brush, Rect area) => Quad(
        brush,
        Corner(brush, area.Min),
        Corner(brush, new Vector2(area.Max.X, area.Y)),
        Corner(brush, area.Max),
        Corner(brush, new Vector2(area.X, area.Max.Y)));

    /// <summary>The colour as a control's hover or press shows it: under a light or dark veil.</summary>
    public Color Highlighted(Color color)
    {
        if (highlight == 0f)
            return color;

        var veil = MathF.Abs(highlight);
        var alpha = veil + color.A * (1f - veil);
        return Color.Lerp(color, highlight > 0f ? HoverLight : Color.Black, veil / alpha).WithAlpha(alpha);
    }

    private static uint Pack(Color color, float opacity) => Color.ToByte(color.R)
        | (uint)Color.ToByte(color.G) << 8 | (uint)Color.ToByte(color.B) << 16 | (uint)Color.ToByte(color.A * opacity) << 24;

    private static UiSpace WithFeedback(UiSpace space, Control control)
    {
        if (!control.Interactable)
            return space with { Alpha = space.Alpha * DisabledAlpha };
        if (control.Squeeze == 1f)
            return space;

        var centre = new Vector3(control.Ui.Rect.Center, 0f);
        return space with { ToCanvas = Matrix4x4.CreateScale(control.Squeeze, centre) * space.ToCanvas };
    }

    private void Visit(SceneObject widget, UiSpace inherited)
    {
        if (inherited.Alpha <= 0f || IsScrolledAway(widget, inherited))
            return;

        var control = widget.Running<Control>() is { Feedback: true } running ? running : null;
        var own = control is null ? inherited : WithFeedback(inherited, control);
        for (var i = 1; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is Graphic { IsRunning: true } graphic)
                PaintGraphic(graphic, own);
        }

        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (UiSpace.IsPartOfParent(widget.Children[i]))
                Visit(widget.Children[i], own.Enter(widget.Children[i]));
        }
    }

    private static bool IsScrolledAway(SceneObject widget, in UiSpace space) =>
        widget.Transform is UiTransform { Slot: not null } row && !space.Shows(((Edges)(-Overhang)).Shrink(row.Rect));

    private void PaintGraphic(Graphic graphic, in UiSpace own)
    {
        var matrix = own.ToCanvas;
        var stretch = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        if (stretch < Tolerance)
            return;

        space = own;
        PixelsPerUnit = canvas.InWorld ? stretch * canvas.Scale : stretch;
        RasterScale = canvas.Scale * MathF.Ceiling(PixelsPerUnit / canvas.Scale - Tolerance);
        var isUnscaled = Vector2.Distance(new Vector2(matrix.M11, matrix.M22), new Vector2(canvas.Scale)) < Tolerance;
        IsOnGrid = !canvas.InWorld && matrix.M12 == 0f && isUnscaled;
        highlight = graphic is Image && graphic.SceneObject.GetAbove<Control>() is { } owner ? owner.HighlightOf(graphic) : 0f;
        var situation = new PaintedFor(
            graphic.Version, graphic.Ui.Rect, matrix, own.Clip, own.Alpha, highlight, canvas.Scale, canvas.InWorld);
        if (graphic.Painted is { } painted && painted.For == situation)
        {
            painted.AddTo(list);
            return;
        }

        var (firstVertex, firstBatch) = (list.Vertices.Length, list.Batches.Length);
        graphic.Paint(this);
        (graphic.Painted ??= new PaintedTriangles()).Keep(situation, list, firstVertex, firstBatch);
    }
}

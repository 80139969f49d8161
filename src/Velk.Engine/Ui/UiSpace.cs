/*
 * Carries a transform, clip and opacity down a widget tree, so that layout, visibility and hit
 * tests agree. Of climbs to the nearest canvas, then Enter composes one step per child on the way
 * back. Apply finishes each step with the widget's own clip and fade.
 */
namespace Velk.Engine;

/// <summary>What a widget inherits on the way down from its canvas: its place, its clip rectangle and its opacity.</summary>
internal readonly record struct UiSpace(Matrix4x4 ToCanvas, Rect? Clip, float Alpha)
{
    /// <summary>The space of any object; one that is on no running canvas has no opacity.</summary>
    public static UiSpace Of(SceneObject widget)
    {
        if (widget.Get<Canvas>() is { } canvas)
            return Of(canvas);

        return widget.Parent is { } parent ? Of(parent).Enter(widget) : new UiSpace(Matrix4x4.Identity, null, 0f);
    }

    public static UiSpace Of(Canvas canvas)
    {
        var alpha = canvas.IsRunning ? 1f : 0f;
        if (canvas.InWorld)
            return new UiSpace(Matrix4x4.Identity, null, alpha).Apply(canvas.SceneObject);

        var toPixels = Matrix4x4.CreateScale(canvas.Scale);
        // Widgets measure from their pivot, so this shift puts it at the matching share of the
        // display: pivot 0.5 on 1920 pixels lands at 960.
        toPixels.Translation = new Vector3(Display.Size * canvas.Ui.Pivot, 0f);
        return new UiSpace(toPixels, new Rect(0f, 0f, Display.Width, Display.Height), alpha).Apply(canvas.SceneObject);
    }

    /// <summary>True for a child that belongs to its parent's canvas and is switched on.</summary>
    public static bool IsPartOfParent(SceneObject child) => child.ActiveInScene && child.Get<Canvas>() is null;

    public UiSpace Enter(SceneObject child)
    {
        var transform = child.Transform;
        var toParent = Matrix4x4.CreateScale(transform.LocalScale);
        if (!transform.LocalRotation.IsIdentity)
            toParent *= Matrix4x4.CreateFromQuaternion(transform.LocalRotation);

        // Set after scale and rotation, so neither alters the offset from the parent.
        toParent.Translation = transform.LocalPosition;
        return new UiSpace(toParent * ToCanvas, Clip, child.ActiveInScene ? Alpha : 0f).Apply(child);
    }

    public Vector2 Place(Vector2 local) => Vector2.Transform(local, ToCanvas);

    public Vector2 ToLocal(Vector2 point)
    {
        // Drops depth; a space squashed flat has no inverse and yields zero, the pivot.
        var flat = new Matrix3x2(ToCanvas.M11, ToCanvas.M12, ToCanvas.M21, ToCanvas.M22, ToCanvas.M41, ToCanvas.M42);
        return Matrix3x2.Invert(flat, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
    }

    public Rect BoundsOf(Rect local)
    {
        // All four corners count, since turning can make any of them outermost: a 100-unit square
        // turned 45 degrees spans about 141.
        var (a, b) = (Place(local.Min), Place(local.Max));
        var (c, d) = (Place(new Vector2(local.X, local.Max.Y)), Place(new Vector2(local.Max.X, local.Y)));
        return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    public Rect VisiblePartOf(Rect local) => Clip?.Intersection(BoundsOf(local)) ?? BoundsOf(local);

    public bool Shows(Rect local) => Alpha > 0f && !VisiblePartOf(local).IsEmpty;

    /// <summary>
    /// The box around a turned widget includes empty corners, so the point is also tested in local
    /// space.
    /// </summary>
    public bool Covers(Rect local, Vector2 point) => VisiblePartOf(local).Contains(point) && local.Contains(ToLocal(point));

    private UiSpace Apply(SceneObject widget)
    {
        // Intersects with the inherited clip, so nested clips only narrow; a turned clip cuts by
        // its bounding box.
        var clip = widget.Running<UiClip>() is { } cut ? VisiblePartOf(cut.Inset.Shrink(widget.Ui.Rect)) : Clip;
        return new UiSpace(ToCanvas, clip, Alpha * (widget.Running<UiGroup>()?.Alpha ?? 1f));
    }
}

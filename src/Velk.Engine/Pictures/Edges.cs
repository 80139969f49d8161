namespace Velk.Engine;

/// <summary>A distance for each side of a rectangle: padding, margins or a sprite's border.</summary>
public readonly record struct Edges(float Left = 0f, float Top = 0f, float Right = 0f, float Bottom = 0f)
{
    /// <summary>Left and right together, and top and bottom together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges Symmetric(float sides, float topAndBottom) => new(sides, topAndBottom, sides, topAndBottom);

    public Rect Shrink(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Left - Right, rect.Height - Top - Bottom);
}

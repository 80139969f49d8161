namespace Velk.Engine;

/// <summary>The nine places of a rectangle.</summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}

/// <summary>Turns the nine places into numbers.</summary>
public static class AnchorPoints
{
    /// <summary>From (0, 0) at the lower left to (1, 1) at the upper right.</summary>
    public static Vector2 ToPoint(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2f;
}

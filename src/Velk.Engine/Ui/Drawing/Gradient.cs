namespace Velk.Engine;

/// <summary>Two colours that an image's own is multiplied by, from one side of its rectangle to the other.</summary>
public readonly record struct Gradient(Color From, Color To, Vector2 Direction)
{
    public static Gradient Down(Color top, Color bottom) => new(top, bottom, -Vector2.UnitY);

    public static Gradient Across(Color left, Color right) => new(left, right, Vector2.UnitX);

    /// <summary>The colour at a point given in shares of the rectangle.</summary>
    public Color At(Vector2 share)
    {
        var reach = MathF.Abs(Direction.X) + MathF.Abs(Direction.Y);
        return Color.Lerp(From, To, 0.5f + Vector2.Dot(share - new Vector2(0.5f), Direction) / reach);
    }
}

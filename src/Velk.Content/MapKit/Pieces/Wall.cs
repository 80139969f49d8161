/*
 * Draws a block with a glowing cap and gives it a box collider of exactly Size, raised by half its
 * height because the place is the foot.
 */
using Newtonsoft.Json;

namespace Velk.Content.MapKit;

/// <summary>A block to run round or hop onto. Its place is the middle of its foot.</summary>
public sealed record Wall : Piece
{
    [JsonRequired]
    public Vector3 Size { get; init; }

    public override string? Mistake => SizeMistake(Size);

    public override void AddTo(Course course)
    {
        var colors = course.Theme.Deck;
        // It overhangs by 4 cm a side and tops the block by 1 cm, which keeps their faces from
        // coinciding.
        var cap = Shapes.Box(Size.X + 0.08f, 0.25f, Size.Z + 0.08f, bevel: 0.06f).Hanging().At(0f, Size.Y + 0.01f, 0f);
        var block = Shapes.Box(Size, bevel: 0.07f).Standing().Painted(Color.Lerp(colors.Side, colors.Floor, 0.5f));
        var wall = Place(course);
        wall.AddMesh(block + cap.Painted(colors.Rim).Glowing(colors.RimGlow).InSlot(1), Signals.Gridded).IsStatic = true;
        wall.Add(new BoxCollider { Center = new Vector3(0f, Size.Y / 2f, 0f), Size = Size });
    }
}

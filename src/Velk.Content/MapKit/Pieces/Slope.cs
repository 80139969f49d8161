using Newtonsoft.Json;

namespace Velk.Content.MapKit;

/// <summary>A slanted floor. Its place is the middle of its near edge, from where it runs forward.</summary>
public abstract record Slope : Piece
{
    private const float Thickness = 0.7f;
    private const float RimWidth = 0.28f;
    private const float FloorThickness = 0.1f;

    /// <summary>Its width, its rise (negative goes down) and its length along the level.</summary>
    [JsonRequired]
    public Vector3 Size { get; init; }

    public override string? Mistake =>
        Size.X <= 2f * RimWidth || Size.Z <= 0f ? "\"size\" takes a width, a rise and a length."
        : Degrees < Steepness.Min || Degrees > Steepness.Max
            ? $"it must slope by {Steepness.Min}° to {Steepness.Max}°, not by {Degrees:F0}°."
            : null;

    /// <summary>The degrees of rise that this kind allows.</summary>
    protected abstract (float Min, float Max) Steepness { get; }

    private float Degrees => Maths.Atan2(Size.Y, Size.Z);

    /// <param name="isWedge">Fills the room under it down to its lowest edge, instead of leaving a plank.</param>
    protected SceneObject AddSlope(Course course, DeckColors colors, Material floor, bool isWedge)
    {
        (float Z, float Y)[] outline = isWedge ? Wedge(0f) : Plank(0f, Thickness);
        var top = Shapes.Profile(Plank(0f, FloorThickness), Size.X - 2f * RimWidth).Painted(colors.Floor);
        var rims = Shapes.Profile(Plank(0f, 0.3f), RimWidth).At((Size.X - RimWidth) / 2f, 0f, 0f).OnBothSides();
        var body = Shapes.Profile(isWedge ? Wedge(FloorThickness) : Plank(FloorThickness, Thickness), Size.X - 0.14f)
            .Scaled(1f, 1f, 0.995f);

        var slope = Place(course);
        var trim = rims.Painted(colors.Rim).Glowing(colors.RimGlow) + body.Painted(colors.Side.Darker(0.12f), colors.Side);
        slope.AddMesh(top + trim.InSlot(1), floor).IsStatic = true;
        slope.Add(new ConvexCollider { Hull = new ConvexHull(outline.SelectMany(BothEnds)) });
        course.Spans(At, ToWorld(Size with { X = 0f }));
        return slope;
    }

    private Vector3[] BothEnds((float Z, float Y) corner) =>
        [new(-Size.X / 2f, corner.Y, corner.Z), new(Size.X / 2f, corner.Y, corner.Z)];

    /// <summary>The side view of the layer between two depths under the floor.</summary>
    private (float Z, float Y)[] Plank(float from, float to) =>
        [(0f, -from), (Size.Z, Size.Y - from), (Size.Z, Size.Y - to), (0f, -to)];

    private (float Z, float Y)[] Wedge(float from)
    {
        var bottom = MathF.Min(0f, Size.Y) - Thickness;
        return [(0f, -from), (Size.Z, Size.Y - from), (Size.Z, bottom), (0f, bottom)];
    }
}

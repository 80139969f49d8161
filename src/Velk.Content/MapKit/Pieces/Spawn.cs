using MapsSystem;
using Newtonsoft.Json;

namespace Velk.Content.MapKit;

/// <summary>
/// A pad on a floor where the players and bots of one team appear, facing forward. Its place is its middle, on the floor.
/// </summary>
public sealed record Spawn : Piece
{
    private const float PadHeight = 0.06f;

    /// <summary>The team's id, which the match and the bots ask for.</summary>
    [JsonRequired]
    public string Team { get; init; } = "";

    /// <summary>How far along x and z from the place a character may appear, in metres.</summary>
    public float Radius { get; init; } = 2f;

    public override string? Mistake =>
        !MapFile.ArenaTeams.Contains(Team) ? $"\"team\" is not one of {string.Join(", ", MapFile.ArenaTeams)}."
        : Radius < 0f ? "\"radius\" cannot be negative."
        : null;

    /// <summary>The colour that marks a team's side.</summary>
    public static Color ColorOf(string team) => team == MapFile.ArenaTeams[0] ? Color.Hex(0x9BE23A) : Color.Hex(0x3D8BFF);

    public override void AddTo(Course course)
    {
        var pad = Place(course);
        var color = ColorOf(Team);

        // The radius reaches forward and to the right of the place only, so the pad covers that square.
        var middle = new Vector3(Radius / 2f, 0f, Radius / 2f);
        var side = Radius + 1.4f;
        var plate = Shapes.Box(side, PadHeight, side, bevel: 0.02f).Standing().At(middle).Painted(Signals.Frame);
        var ring = Shapes.Torus(side / 2f - 0.25f, 0.08f, sides: 24, tubeSides: 4).Scaled(1f, 0.3f, 1f)
            .At(middle + new Vector3(0f, PadHeight, 0f)).Painted(color).Glowing(0.8f);
        var arrow = Decks.Arrow(color).At(middle + new Vector3(0f, PadHeight + 0.01f, 0f)).Glowing(0.6f);
        pad.AddMesh(plate + ring + arrow).IsStatic = true;

        // The first point of the map makes the registry forget the last map's.
        var isFirst = course.Root.GetAllBelow<SpawnPoint>().Count == 0;
        pad.AddChild("Point", Elements.Standing).Add(new SpawnPoint
        {
            isMainPoint = isFirst,
            radius = Radius,
            pointTags = [Team, SpawnPoint.DefaultTag],
        });
    }
}

/*
 * Checks arenas at two levels. A small arena written here as text is parsed, once intact and then
 * with one mistake at a time, and is built to see its spawns and patrol places. The arenas that
 * ship as map files are then built with a walkable mesh, and their spawns and patrols must lie on
 * it and be joined by it. Build puts a map into the active scene without stepping, so each test
 * steps before it looks.
 */
using MapsSystem;
using Velk.Content.MapKit;
using ZidEzuVa;

namespace Velk.Tests.Content.MapKit;

/// <summary>The deathmatch arenas as their files build them: where the teams start, where bots patrol, and how they get there.</summary>
public sealed class ArenaTests : GameTest
{
    private const string Path = "maps/Yard.json";

    /// <summary>
    /// The mistakes are made by replacing pieces of this text, so its spelling and spacing must
    /// match the test's inline data exactly.
    /// </summary>
    private const string Yard = """
        {
          "id": "Yard", "name": "Yard", "section": "arena", "sortOrder": 30, "theme": "canyon", "mode": "deathmatch",
          "pieces": [
            { "kind": "platform", "at": [0, 0, 0], "size": [20, 1, 20] },
            { "kind": "spawn", "team": "zombie", "at": [0, 0, -8] },
            { "kind": "spawn", "team": "swat", "at": [0, 0, 8], "yaw": 180 },
            { "kind": "patrol", "group": 0, "at": [-5, 0, 0] },
            { "kind": "patrol", "group": 0, "at": [5, 0, 0] },
            { "kind": "patrol", "group": 1, "at": [0, 0, 5] },
            { "kind": "patrol", "group": 1, "at": [0, 0, -5] }
          ],
          "route": []
        }
        """;

    public static TheoryData<string> Arenas => [.. MapFiles.All.Where(map => map.IsArena).Select(map => map.Id)];

    [Theory]
    [InlineData("\"team\": \"swat\"", "\"team\": \"zombie\"", "the team \"swat\" has no spawn")]
    [InlineData("\"team\": \"swat\"", "\"team\": \"police\"", "pieces[2] (spawn): \"team\" is not one of zombie, swat")]
    [InlineData("\"group\": 1, \"at\": [0, 0, 5]", "\"group\": 0, \"at\": [0, 0, 5]", "the patrol group 1 needs two places")]
    [InlineData("\"section\": \"arena\"", "\"section\": \"hard\"", "section: a deathmatch map's is \"arena\"")]
    [InlineData("\"kind\": \"platform\"", "\"kind\": \"start\"", "an arena has no start")]
    public void A_mistake_in_an_arena_is_reported(string right, string wrong, string expected)
    {
        // The intact text must parse first, so that the failure below can only come from the
        // replacement.
        Assert.Equal(7, MapFiles.Parse(Path, Yard).Pieces.Count);

        // Each case breaks one rule. Moving one place of group 1 to group 0 leaves group 1 with a
        // single place, and an unknown team is reported as pieces[2] because pieces count from
        // zero.
        var mistake = Assert.Throws<InvalidDataException>(() => MapFiles.Parse(Path, Yard.Replace(right, wrong)));

        Assert.Contains(expected, mistake.Message);
    }

    [Fact]
    public void Each_team_starts_at_its_own_points_and_patrols_its_own_group()
    {
        Build(MapFiles.Parse(Path, Yard));
        Step();

        foreach (var (team, z) in new[] { ("zombie", -8f), ("swat", 8f) })
        {
            var point = SpawnPoint.GetAvailableSpawnPoint(team, local: false)!;
            Assert.Equal(z, point.Transform.Position.Z);
            Assert.InRange(point.Transform.Position.Y, 1f, 1.2f);
        }

        var groups = Scenes.FindAll<WaitPoint>().GroupBy(point => point.groupId).ToDictionary(group => group.Key, group => group.Count());
        Assert.Equal(new Dictionary<int, int> { [0] = 2, [1] = 2 }, groups);
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void Every_spawn_and_patrol_box_lies_on_one_walkable_mesh_that_reaches_the_upper_floors(string id)
    {
        var map = MapFiles.Named(id);
        var reach = Build(map);
        // The surface comes after the map and covers its whole reach with 4 to spare on each side.
        // The mesh is read only after the step that follows.
        Place(new WalkableSurface { Area = reach.Grown(4f) });
        Step();
        var mesh = WalkableSurface.Current!;

        var start = map.Pieces.OfType<Spawn>().First().At;
        var places = map.Pieces.Where(piece => piece is Spawn or Patrol).Select(piece => piece.At).ToList();
        // At least one place must be 4 or higher, or the test would say nothing about the upper
        // floors.
        Assert.Contains(places, place => place.Y >= 4f);
        foreach (var place in places)
        {
            var nearest = mesh.Nearest(place);
            Assert.True(nearest is { } found && Vector3.Distance(found, place) < 1f, $"{place} is off the walkable mesh, nearest {nearest}.");
            // Checking from one start is enough: places that all connect to the same spawn lie on
            // one joined mesh.
            Assert.True(mesh.Connects(start, place), $"Nothing leads from {start} to {place}.");
        }
    }

    private static Bounds Build(MapFile map)
    {
        Scenes.Active.Add(MapWorld.Build(map, out var reach));
        return reach;
    }
}

/*
 * Checks maps from their JSON text to the built scene. MapFiles.Parse turns text into pieces or
 * throws, and MapWorld.Build turns pieces and a theme into scene objects. The maps list, the draw
 * of the next map and the leaderboards are compared with the runs in MapFiles.All. Tests of single
 * pieces skip the parser: they hand pieces to Build, which adds them to the active scene, and then
 * measure rays, positions or spawn points.
 */
using Gameplay;
using MapsSystem;
using SocialSystem;
using Velk.Content.MapKit;

namespace Velk.Tests.Content.MapKit;

public sealed class MapKitTests : GameTest
{
    private const string Path = "maps/Trial.json";

    /// <summary>
    /// A valid map, which the mistake cases spoil by replacing one piece of text. Its id must match
    /// the file name in Path, and its surf rises 3 over 4, about 37°, inside the permitted 30° to
    /// 50°; a rise of 1 gives the 14° of the failing case.
    /// </summary>
    private const string Sound = """
        {
          "id": "Trial", "name": "Trial", "section": "easy", "sortOrder": 4, "theme": "ice",
          "pieces": [
            { "kind": "start", "at": [0, 0, 0] },
            { "kind": "surf", "at": [0, 0, 3], "size": [4, 3, 4] },
            { "kind": "finish", "at": [0, 0, 20] }
          ],
          "route": [{ "at": [0, 0, 20], "then": "jump" }]
        }
        """;

    public static TheoryData<string> Themes => [.. MapTheme.Names];

    [Theory]
    [InlineData("\"section\": \"easy\"", "\"section\": \"easy\", \"mode\": \"tnt\"", "section: a tnt map's is \"tnt\"")]
    [InlineData("\"surf\"", "\"serf\"", "pieces[1]: the kind \"serf\"")]
    [InlineData("\"size\"", "\"sise\"", "pieces[1] (surf): Could not find member 'sise'")]
    [InlineData("\"at\": [0, 0, 3], ", "", "pieces[1] (surf): Required property")]
    [InlineData("[4, 3, 4]", "[4, 1, 4]", "pieces[1] (surf): it must slope by 30° to 50°, not by 14°")]
    [InlineData("[4, 3, 4]", "\"big\"", "pieces[1] (surf): Expected a vector")]
    [InlineData("\"finish\"", "\"start\"", "exactly one start")]
    [InlineData("\"finish\"", "\"platform\"", "no finish")]
    [InlineData("\"ice\"", "\"lava\"", "theme: \"lava\"")]
    [InlineData("\"easy\"", "\"silly\"", "section: \"silly\"")]
    [InlineData("\"id\": \"Trial\"", "\"id\": \"Other\"", "id: \"Other\"")]
    [InlineData("\"jump\"", "\"fly\"", "route[0]")]
    [InlineData("\"finish\", \"at\": [0, 0, 20]", "\"finish\", \"at\": [0, 4, 0]", "pieces[2] (finish): its crag hangs into the room above pieces[0]")]
    public void A_mistake_is_reported_with_its_file_and_entry(string right, string wrong, string expected)
    {
        // The unspoilt text must parse first, so that the exception below can only come from the
        // replacement. A case whose text is not found changes nothing, so it fails for want of an
        // exception.
        Assert.Equal(3, MapFiles.Parse(Path, Sound).Pieces.Count);

        var mistake = Assert.Throws<InvalidDataException>(() => MapFiles.Parse(Path, Sound.Replace(right, wrong)));

        Assert.StartsWith(Path, mistake.Message);
        Assert.Contains(expected, mistake.Message);
    }

    [Fact]
    public void The_maps_list_holds_the_runs_alone_and_a_run_leads_on_to_runs()
    {
        // Both sides are sorted, so the order in the sections does not matter, but a missing,
        // extra or doubly listed map fails.
        var runs = MapFiles.All.Where(map => map.IsRun).Select(map => map.Id).Order().ToList();
        var list = new MapsSectionsFilter();
        var listed = MapFile.Sections.SelectMany(list.GetSectionItems).Cast<MapInfo>().Select(map => map.id).Order().ToList();
        Assert.Equal(runs, listed);

        foreach (var run in runs)
        {
            // The next map may differ from call to call, so it is drawn 40 times for each run.
            var next = Enumerable.Range(0, 40).Select(_ => MapsManager.GenerateNextMap(run, onlySameSections: true));
            Assert.All(next, id => Assert.Contains(id, runs));
        }
    }

    [Fact]
    public void Only_a_run_has_a_leaderboard()
    {
        var runs = MapFiles.All.Where(map => map.IsRun).Select(map => map.Id).Order();
        Assert.Equal(runs, SocialDataBase.Items.Select(board => board.id).Order());
    }

    [Fact]
    public void A_turning_row_climbs_round_to_the_right()
    {
        Build(new Row { At = new(0f, 0f, 0f), Count = 3, Step = new(0f, 1f, 10f), Turn = 90f, Shape = DeckShape.Round });

        // The first step goes 10 along Z; the 90° turn then sends the second along X, so the decks
        // stand at (0, 0), (0, 10) and (10, 10), each 1 higher than the last.
        Assert.Equal([0f, 1f, 2f], [FloorAt(0f, 0f), FloorAt(0f, 10f), FloorAt(10f, 10f)]);
        // This point is about 3.96 from the first deck's centre: a round deck leaves it open where
        // the corner of a square one could cover it.
        Assert.Equal(float.NaN, FloorAt(2.8f, 2.8f));
    }

    [Fact]
    public void A_mover_follows_the_map_clock_in_its_own_frame()
    {
        // A yaw of 90° turns the local travel along Z into world X. At 6 seconds, one and a half
        // periods of 4, the mover is at the far end, 8 along X.
        Build(new Mover { At = Vector3.Zero, Yaw = 90f, Travel = new(0f, 0f, 8f), Period = 4f });

        GameplayManager.GameProgressTime = 6f;
        Step();

        Assert.True(Vector3.Distance(new Vector3(8f, 0f, 0f), Scenes.Find<PlatformMover>()!.Transform.Position) < 0.001f);
    }

    [Fact]
    public void Only_the_start_is_a_place_to_appear()
    {
        // The start stands between the checkpoints in the list, so picking the first or the last
        // piece would fail. Only the start is at Z 0, which tells it apart in the repeated draws.
        Build(
            new Checkpoint { At = new(0f, 0f, 20f) }, new Start { At = Vector3.Zero }, new Checkpoint { At = new(0f, 0f, 40f) });
        Step();

        for (var draw = 0; draw < 20; draw++)
            Assert.Equal(0f, SpawnPoint.GetAvailableSpawnPoint(SpawnPoint.DefaultTag, local: false)!.Transform.Position.Z);
    }

    [Fact]
    public void A_map_shows_its_themes_sky_and_leaves_the_sky_of_another_scene_alone()
    {
        // The other sky is placed first and must keep its own lighting even while the map's sky is
        // the current one.
        var menu = Place(new Sky { Lighting = Lighting.Studio });
        Build(new Start { At = Vector3.Zero });
        Step();

        Assert.Equal(MapTheme.Named("meadow").Lighting, Sky.Current);
        Assert.Equal(Lighting.Studio, menu.Lighting);
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_landscape_never_reaches_into_a_course(string theme)
    {
        foreach (var map in MapFiles.All)
        {
            var landscape = MapWorld.Build(map.Id, MapTheme.Named(theme), map.Pieces).FindBelow("Landscape")!;
            var rooms = map.Pieces.Where(piece => piece is not Scenery)
                .Select(piece => Bounds.Around(piece.At, new Vector3(16f)))
                .ToList();
            // Overlapping bounds only narrow down the meshes; the verdict comes from their
            // vertices, moved to world space because the rooms are in world space.
            var near = landscape.GetAllBelow<MeshRenderer>().Where(mesh => rooms.Exists(mesh.Bounds.Overlaps));
            var corners = near.SelectMany(
                mesh => mesh.Mesh.Vertices.ToArray(), (mesh, vertex) => mesh.Transform.ToWorldPoint(vertex.Position));

            Assert.DoesNotContain(corners, corner => rooms.Exists(room => room.Contains(corner)));
        }
    }

    private static void Build(params Piece[] pieces) =>
        Scenes.Active.Add(MapWorld.Build("Trial", MapTheme.Named("meadow"), pieces));

    /// <summary>
    /// Casts straight down from a height of 50 and returns the height of the first surface hit,
    /// rounded to hundredths, or NaN where there is no floor.
    /// </summary>
    private static float FloorAt(float x, float z) =>
        Physics.Raycast(new Ray(new Vector3(x, 50f, z), -Vector3.UnitY), out var hit) ? MathF.Round(hit.Point.Y, 2) : float.NaN;
}

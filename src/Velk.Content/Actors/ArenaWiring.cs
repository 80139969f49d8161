using Gameplay;
using MultiplierSystem;
using Velk.Content.Multiplayer;
using ZidEzuVa;

namespace Velk.Content.Actors;

/// <summary>
/// What an arena adds to its map for the characters: their registry, the bots' spawner and waypoints, the walkable mesh,
/// the forwarding of weapons' hits to casts, and the pushes and pulls, which travel through the arena's relay.
/// </summary>
internal static class ArenaWiring
{
    /// <summary>The template that the spawner makes bots of.</summary>
    public const string BotTemplatePath = "Actors/Bot";

    // Room round the floors, so that the mesh's edge never cuts into a floor.
    private const float AreaMarginMetres = 4f;

    /// <returns>The arena's relay, whose listeners a match may extend before the scene loads.</returns>
    public static RealtimeSyncManager AddTo(Scene map, Bounds floors)
    {
        var characters = map.Add("Characters");
        characters.Add(new BotsStorage());
        characters.Add(new ZARSpawner { templateSource = BotTemplatePath });
        characters.Add(new WaitpointsController());
        characters.Add(new StaticEventsManager());
        characters.Add(new WalkableSurface { Area = floors.Grown(AreaMarginMetres) });

        var pushes = map.Add("Pushes and pulls");
        pushes.Add(new PushPullManager());
        return RoomsWiring.AddRelay(map, "Arena", pushes);
    }
}

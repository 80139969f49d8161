using Gameplay;
using GlobalEventSystem;
using MultiplierSystem;
using Velk.Content.Multiplayer;
using static MultiplierSystem.RaceGameManager;

namespace Velk.Content.Race;

/// <summary>
/// What a TNT arena adds to its race: the floor's keeper, which drops the same blocks on every device, and the falls that put
/// a player out. Outside a race the floor stays solid.
/// </summary>
internal static class TntWiring
{
    public static void AddTo(Scene map, RaceStateListener race)
    {
        var manager = RoomsWiring.AddSceneView(map, "TNT").SceneObject.Add<TNTRunManager>();

        // Each round starts on a whole floor, and the blocks take no feet until the start.
        RaceWiring.On(race, RaceState.Preparing).Wire(manager, static m => m.ResetBlocks());
        RaceWiring.On(race, RaceState.Started).Wire(manager, static m => m.EnableBlocks());
        race.restartRaceAction.Wire(manager, static m => m.ResetBlocks());

        // A fall below the lowest floor is the end of the round for that player.
        var falls = map.Add("Falls").Add<ges_Reactor>();
        falls.On(ElementKeys.Deadly).Wire(static (_, _) => ges_Main.Call(RaceKeys.Out));
    }
}

using AdvertisingSystem;
using Gameplay;
using Gameplay.LootSystem;
using GlobalEventSystem;
using Velk.Content.Multiplayer;
using Velk.Content.Play.Hud;
using Velk.Content.Player;
using Velk.Game;

namespace Velk.Content.Play;

/// <summary>What makes a scene with a spawn point a map that can be played: its room and its play flow.</summary>
internal static class MapWiring
{
    private const string RoomPreparation = "Room";

    public static GameplayManager AddTo(Scene map)
    {
        var holder = map.Add("Play flow");
        var flow = holder.Add(new GameplayManager
        {
            baseSceneName = UIMain.MenuScene,
            characterResourceName = PlayerTemplate.LoadPath,
            _beforeSpawnActions = [RoomPreparation],
        });
        RoomsWiring.AddToMap(map).onJoinOrCreateRoom.Wire(flow, static f => f.BeforeSpawnActionFinished(RoomPreparation));

        // The time spent waiting for the room is no part of the run.
        flow.ifLoadingProcess.OnlyFalse().Wire(flow, static f => f.Reset());
        flow.ifLoadingProcess.Wire(static isLoading => ges_Main.Call(PlayKeys.Loading, isLoading));

        // The native banner would stay up over the next scene, and never show again.
        flow.ifLoadingProcess.OnlyTrue().Wire(static () => InGameAdsController.Instance?.HideBanner());

        var loot = AddLoot(holder);
        var requests = holder.Add<ges_Reactor>();
        requests.On(ElementKeys.Finish).Wire(loot, static (l, _, _) => l.DisplayCollected());
        requests.On(PlayKeys.Exit).Wire(flow, static f => f.Exit());
        requests.On(PlayKeys.Next).Wire(flow, static f => f.LoadNext());
        return flow;
    }

    /// <summary>The pickups' keeper, which tells the finish screen, in the scene "Main", what was picked up.</summary>
    private static LootManager AddLoot(SceneObject holder)
    {
        var loot = holder.Add<LootManager>();
        foreach (var (item, key) in new[] { "soft", "real" }.Zip(FinishScreen.Collected))
        {
            var display = new LootManager.DisplayInfo { itemsIds = [item] };
            display.onDisplayAmmount.Wire(key, static (k, total) => ges_Main.Call(k, total));
            loot.displays.Add(display);
        }

        return loot;
    }
}

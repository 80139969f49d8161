using Gameplay;
using MapsSystem;
using UI.Messages;

namespace Velk.Playthroughs;

/// <summary>Getting from the menu into a map, and back.</summary>
public static class MapSteps
{
    /// <summary>Plays the first map from the menu, online if the server can be reached.</summary>
    /// <returns>The player's character, which is under control.</returns>
    public static SceneObject EnterFirstMap(this Player player)
    {
        player.OpenMaps();
        player.PlayMap(MapsList.Maps[0]);
        return player.WaitForSpawn();
    }

    /// <summary>Presses Play and waits for the maps list; without a server it chooses to play offline.</summary>
    public static void OpenMaps(this Player player)
    {
        player.Click("Play");
        player.WaitUntil(() => player.CanClick("Back", within: "Maps screen") || player.CanClick("PLAY OFFLINE"));
        if (player.CanClick("PLAY OFFLINE"))
        {
            // Without the server, the map pop-up cannot read the world record.
            player.ExpectErrors("[GetBoardResponse] Result is null");
            player.Click("PLAY OFFLINE");
        }

        player.WaitUntil(() => player.CanClick("Back", within: "Maps screen"));
    }

    /// <summary>Opens a map's pop-up from the list, on its section's tab.</summary>
    public static void SelectMap(this Player player, MapInfo map)
    {
        player.Click(map.belongedSection![0].ToUpperInvariant(), within: "Sections");
        player.Click(map.BaseItem!.displayName.ToUpperInvariant(), within: "Maps screen");
        player.WaitUntil(() => Scenes.Find<MapInfoPopUP>() is not null);
    }

    /// <summary>Chooses a map in the list and plays it, and waits until it has loaded.</summary>
    public static void PlayMap(this Player player, MapInfo map)
    {
        player.SelectMap(map);
        player.Click(player.PlayButton());
        player.WaitForScene(map.id);
    }

    /// <summary>Waits in a map until the character exists and the loading screen has gone.</summary>
    public static SceneObject WaitForSpawn(this Player player)
    {
        player.WaitUntil(() => GameplayManager.LocalPlayer.IsAlive() && Cursor.IsCaptured);
        return GameplayManager.LocalPlayer!;
    }

    /// <summary>Checks that a run, which is no match, leaves the hands empty and the HUD without a magazine or a skill.</summary>
    public static void HoldsNothing(this Player player)
    {
        Check.That(ShootingSystem.ss_Controller.LocalEntity?.ItemGlobalID is null or "", "the hands hold nothing on a run");
        Check.That(!Scenes.FindAll<Customization.WeaponBlock>().Exists(slot => slot.activated), "no weapon is taken on a run");
        Check.That(Scenes.FindObject("Magazine")?.ActiveInScene != true, "the HUD shows no magazine on a run");
        Check.That(Scenes.FindObject("Skills")?.ActiveInScene != true, "the HUD shows no skill on a run");
    }

    /// <summary>Returns to the menu through the pause pop-up.</summary>
    public static void LeaveMap(this Player player)
    {
        player.Tap(Key.Escape);
        player.Click("Leave map");
        player.WaitForScene("Menu");
    }

    /// <summary>The pop-up's button whose label begins with PLAY, which may go on with the cost.</summary>
    public static SceneObject PlayButton(this Player player)
    {
        SceneObject? found = null;
        player.WaitUntil(() => (found = Scenes.Find<MapInfoPopUP>()?.SceneObject.GetAllBelow<Label>()
            .FirstOrDefault(label => label.IsVisible && label.PlainText.StartsWith("PLAY", StringComparison.Ordinal))
            ?.SceneObject) is not null);
        return found!;
    }
}

using Gameplay;
using MapsSystem;

namespace Velk.Playthroughs;

/// <summary>Getting from the menu into a map, and back.</summary>
public static class MapSteps
{
    /// <summary>Plays the first map from the menu, online if the server can be reached.</summary>
    /// <returns>The player's character, which is under control.</returns>
    public static SceneObject EnterFirstMap(this Player player)
    {
        player.Click("Play");
        player.WaitForScene(MapsList.Maps[0].id);
        return player.WaitForSpawn();
    }

    /// <summary>Waits in a map until the character exists and the loading screen has gone.</summary>
    public static SceneObject WaitForSpawn(this Player player)
    {
        player.WaitUntil(() => GameplayManager.LocalPlayer.IsAlive() && Cursor.IsCaptured);
        return GameplayManager.LocalPlayer!;
    }

    /// <summary>Returns to the menu through the pause pop-up.</summary>
    public static void LeaveMap(this Player player)
    {
        player.Tap(Key.Escape);
        player.Click("Leave map");
        player.WaitForScene("Menu");
    }
}

using GlobalEventSystem;
using ShootingSystem;
using UniversalMatch;
using ZidEzuVa;

namespace Velk.Playthroughs;

/// <summary>
/// An arena to try weapons and skills in: its match under way, the match's own bots taken back, and what a player there
/// sees of the characters about it.
/// </summary>
public static class ArenaSteps
{
    /// <summary>Plays the menu's arena for a side, in a room if the server can be reached, and waits until the match is on.</summary>
    /// <returns>The player's character.</returns>
    public static SceneObject EnterArena(this Player player, string choice)
    {
        player.ExpectErrors("Match Finished!");
        player.Click("Deathmatch");
        player.Click(choice);
        var character = player.WaitForSpawn();
        player.WaitForMatchStart();
        return character;
    }

    /// <summary>Waits until the match is on and its bots act.</summary>
    public static void WaitForMatchStart(this Player player, float seconds = 60f) => player.WaitUntil(
        () => UMManager.Instance is { } match && match.GetBotActivationState(), seconds: seconds, what: "the match starts");

    /// <summary>The id of the item that a character holds; empty while it holds nothing.</summary>
    public static string HeldBy(SceneObject character) => ss_Controller.getEntity(character)?.ItemGlobalID ?? "";

    /// <summary>Nothing stands between the player's eyes and the character's chest.</summary>
    public static bool InSight(ZARMarker character)
    {
        var eyes = Camera.Main!.Transform.Position;
        var towards = character.BodyCenter.Position - eyes;
        return Physics.Raycast(new Ray(eyes, Vector3.Normalize(towards)), out var hit, towards.Length() + 1f)
            && hit.Collider!.SceneObject.Root == character.SceneObject.Root;
    }

    /// <summary>Takes back the match's bots as the match would, one by one; a match adds none once it is under way.</summary>
    public static void RemoveBots(this Player player)
    {
        foreach (var bot in BotsStorage.BotsList.Select(each => each.linker).ToList())
            player.RemoveBot(bot);
    }

    /// <summary>The spawner takes back the first bot of the team, which is this one when the team has no other.</summary>
    public static void RemoveBot(this Player player, LinksController bot)
    {
        var count = BotsStorage.BotsList.Count;
        ges_Main.Call(ZARSpawner.RemoveRequestKey, CharactersStorage.Teams[bot.teamId].name);
        player.WaitUntil(() => BotsStorage.BotsList.Count < count, what: "a bot is taken back");
    }
}

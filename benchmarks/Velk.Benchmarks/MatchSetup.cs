using MapsSystem;
using MultiplierSystem;
using UniversalMatch;
using Velk.Content.MapKit;
using Velk.Playthroughs;

namespace Velk.Benchmarks;

/// <summary>A deathmatch in the first arena, offline, with the bots that the match asks for, and more on demand.</summary>
internal static class MatchSetup
{
    private const string RoomSizeSetting = "networking_MaxPlayersInRoom";

    /// <summary>The participants of the match.</summary>
    public static int Characters => UMManager.Instance?.MatchController?.MatchData?.participants.Count ?? 0;

    /// <summary>Lets a room hold that many, so that the match keeps the bots that are added beyond its teams.</summary>
    public static void AllowRoomsOf(Stage stage, int players)
    {
        var settings = ContentFiles.ReadJson<Dictionary<string, string>>("data/remote-settings.json");
        settings[RoomSizeSetting] = $"{players}";
        Directory.CreateDirectory(stage.ServerFolder);
        File.WriteAllText(Path.Combine(stage.ServerFolder, "settings.json"), Json.Write(settings));
    }

    public static void Enter(Player player)
    {
        player.ExpectErrors("Match Finished!");
        player.LaunchToMenu();
        MultiplierMainManager.TrySetLocalPlayerProperty(UMConfigurator.TeamProperty, 1);
        MapsManager.LaunchGame(MapFiles.All.First(map => map.IsArena).Id, MapBlock.Type.singleplayer);
        player.WaitForSpawn();
        player.WaitUntil(() => UMManager.Instance?.GetBotActivationState() == true, seconds: 60, what: "the match starts");
    }

    /// <summary>Widens the teams and asks for bots until the match has that many participants.</summary>
    public static void FillTo(Player player, int characters)
    {
        foreach (var team in UMSettings.TeamsList)
            team.maxPlayers = characters / UMSettings.TeamsList.Count;
        while (Characters < characters && UMManager.Instance?.MatchController?.MatchData is { } data)
        {
            UMManager.Instance.SpawnManager.SpawnBotImmediately(data);
            player.Step();
        }

        player.WaitUntil(() => Characters == characters, seconds: 60, what: $"{characters} characters fight");
    }
}

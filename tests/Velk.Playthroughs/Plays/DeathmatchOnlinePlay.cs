using MultiplierSystem;
using UniversalMatch;

namespace Velk.Playthroughs;

/// <summary>
/// Ada plays a deathmatch online with the bots; Bob joins in the middle and takes a bot's place. Both see the same scores and
/// clock; then Ada leaves, and Bob's game runs the match on to its end.
/// </summary>
internal sealed class DeathmatchOnlinePlay() : Playthrough("deathmatch-online", "A second player joins a deathmatch under way.")
{
    private const int Characters = 10;

    public override void Direct(Stage stage)
    {
        stage.Start("Ada", Host);
        stage.Start("Bob", Guest);
        stage.WaitForEveryone();
    }

    private static UMMatchData Data => UMManager.Instance!.MatchController!.MatchData!;

    private static void Host(Player ada)
    {
        Enter(ada, "PLAY AS ZOMBIES");
        Check.That(MultiplierMainManager.IsMaster, "the first player is the master");
        ada.WaitUntil(() => UMManager.Instance!.GetBotActivationState(), seconds: 30, what: "the match starts");
        ada.WaitUntil(() => Data.participants.Count == Characters, seconds: 30, what: "the bots fill the room");
        ada.Cue("match on");

        ada.WaitUntil(() => Data.participants.Exists(participant => participant is { isBot: false, IsLocal: false }), seconds: 120,
            what: "Bob joins the match");
        ada.WaitUntil(() => Data.participants.Count == Characters, seconds: 20, what: "a bot makes room for Bob");
        ada.Shot("Bob is in");
        var seen = ada.AwaitCue("Bob sees").Split(' ').Select(double.Parse).ToArray();
        var mine = View();
        Check.That(Math.Abs(seen[0] - mine[0]) <= 1 && Math.Abs(seen[1] - mine[1]) <= 1, $"both see the scores {string.Join(" ", mine)}");
        Check.That(Math.Abs(seen[2] - mine[2]) <= 3, "both see the same clock");
        ada.LeaveMap();
        ada.Cue("Ada left");
    }

    private static void Guest(Player bob)
    {
        bob.LaunchToMenu();
        bob.AwaitCue("match on");
        Enter(bob, "PLAY AS SWAT", launched: true);
        Check.That(!MultiplierMainManager.IsMaster, "the joiner is not the master");
        bob.WaitUntil(() => UMManager.Instance?.MatchController?.MatchData is not null, what: "Bob has the match");
        bob.WaitUntil(() => Data.participants.Count == Characters && Data.participants.Exists(participant => participant.IsLocal),
            seconds: 30, what: "Bob takes a bot's place");
        bob.WaitUntil(() => UMManager.Instance!.GetBotActivationState(), seconds: 30, what: "the match goes on for Bob");
        bob.Shot("joined");
        bob.Cue("Bob sees", string.Join(" ", View()));

        bob.AwaitCue("Ada left");
        bob.WaitUntil(() => MultiplierMainManager.IsMaster, seconds: 30, what: "Bob runs the room");
        bob.WaitUntil(() => !UMManager.Instance!.GetBotActivationState(), seconds: 200, what: "the match reaches its end");
        bob.WaitForText("BEST PLAYER");
        bob.Shot("the end");
    }

    /// <summary>Each team's kills, and the seconds left.</summary>
    private static double[] View() =>
    [
        Data.participants.Where(participant => participant.team == 0).Sum(participant => participant.Get(UMParticipant.Kills)),
        Data.participants.Where(participant => participant.team == 1).Sum(participant => participant.Get(UMParticipant.Kills)),
        Math.Round(UMManager.Instance!.MatchController!.TimeLeft),
    ];

    private static void Enter(Player player, string choice, bool launched = false)
    {
        player.ExpectErrors("Match Finished!");
        if (!launched)
            player.LaunchToMenu();
        player.Click("Deathmatch");
        player.Click(choice);
        player.WaitForSpawn();
        Check.Equal(RoomType.standardMP, MultiplierMainManager.CurrentMode);
    }
}

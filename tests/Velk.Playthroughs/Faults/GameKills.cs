using System.Text.RegularExpressions;
using Utility;
using Velk.Playthroughs.Backend;

namespace Velk.Playthroughs.Faults;

/// <summary>
/// Kills the game while it writes its save without pause. Each next launch must read the save, and find at least the
/// progress whose write had returned.
/// </summary>
internal static partial class GameKills
{
    private const string Saver = "Saver";
    private const int MaxDelayMs = 250;
    private const int MaxSaves = 100_000;

    public static void Run(Stage stage, int kills, System.Random random)
    {
        var acknowledged = 0;
        for (var kill = 1; kill <= kills; kill++)
        {
            var game = stage.Start(Saver, SaveUntilKilled, new PlayerOptions { Note = $"{kill} {acknowledged}" });
            stage.AwaitCue($"saving {kill}");
            Thread.Sleep(random.Next(MaxDelayMs));
            game.Kill();
            acknowledged = int.Parse(stage.AwaitCue($"saved {kill}"));
        }

        Check.That(acknowledged > kills, $"the game wrote saves between the kills, {acknowledged} of them");
        stage.Play(Saver, LaunchAfterTheLastKill, new PlayerOptions { Note = $"{kills + 1} {acknowledged}" });
    }

    private static void SaveUntilKilled(Player saver)
    {
        var (launch, balance) = LaunchAndCheck(saver);
        saver.Cue($"saved {launch}", $"{balance}");
        saver.Cue($"saving {launch}");
        for (var saves = 1; saves <= MaxSaves; saves++)
        {
            ProgressSteps.SaveBalance(++balance);
            Preferences.Flush();
            Check.That(Preferences.FlushFailure is null, "the save is written");
            saver.Cue($"saved {launch}", $"{balance}");
        }
    }

    private static void LaunchAfterTheLastKill(Player saver) => LaunchAndCheck(saver);

    private static (int Launch, int Balance) LaunchAndCheck(Player saver)
    {
        var (launch, acknowledged) = saver.Note.Split(' ') is [var first, var second] ? (int.Parse(first), int.Parse(second)) : (0, 0);
        saver.LaunchToMenu();
        Check.That(!saver.LogLines.Any(line => line.Contains("damaged")), $"launch {launch} reads the preferences and the save");

        var stored = Balance().Match(SavingStorage.FormatedData);
        var balance = stored.Success ? int.Parse(stored.Groups[1].Value) : 0;
        Check.That(balance >= acknowledged, $"launch {launch} finds the balance {balance}, after {acknowledged} was written");
        return (launch, balance);
    }

    [GeneratedRegex("\"id\":\"soft\",\"info\":\"(\\d+)\"")]
    private static partial Regex Balance();
}

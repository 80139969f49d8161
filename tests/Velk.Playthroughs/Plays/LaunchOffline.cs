/*
 * Starts Ada once with no server running and a balance of 731, then against three broken backends,
 * and last against the real one. Each script checks that the balance still shows in the menu, so
 * every start depends on the save left by the one before. Only at the end may the backend hold
 * that save.
 */
using Helpers;
using Utility;
using Velk.Playthroughs.Backend;

namespace Velk.Playthroughs.Plays;

/// <summary>The same install starts against each kind of broken backend, and then against the real one.</summary>
internal sealed class LaunchOffline()
    : Playthrough("launch-offline", "A backend that refuses, hangs or talks rubbish costs neither the menu nor the save.")
{
    private const int Balance = 731;
    private const string Rubbish = "<html>Welcome to the hotel's network</html>";

    public override void Direct(Stage stage)
    {
        stage.StopServer();
        stage.Play("Ada", StartWithNewSave);
        stage.StartServer();

        PlayAgainst(stage, _ => null, StartOffline);
        PlayAgainst(stage, _ => Rubbish, StartOffline);
        // The time is the one good reply here, so this start runs StartUnsynced, which asks only
        // that syncing stayed off and not that connection problems are reported.
        PlayAgainst(stage, path => path == "/server/time" ? $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss}" : Rubbish, StartUnsynced);

        stage.Play("Ada", StartOnline);
        Check.That(stage.StoredSaves() is [var save] && ProgressSteps.HoldsBalance(save, Balance), "the backend has caught up");
    }

    private static void PlayAgainst(Stage stage, Func<string, string?> answer, Action<Player> script)
    {
        using var backend = new BrokenBackend(answer);
        stage.Play("Ada", script, new PlayerOptions { Server = backend.Address });
        // The request for the time proves that the game did reach this backend; the missing "set"
        // proves that it sent no save there.
        Check.That(backend.Requests.Contains("/server/time") && !backend.Requests.Contains("/server/user/set"));
    }

    private static void StartWithNewSave(Player ada)
    {
        ExpectNetworkErrors(ada);
        // The balance is set inside the launch callback; the later starts only read it.
        ada.Launch(() =>
        {
            LaunchSteps.NothingToAnnounce();
            ProgressSteps.SaveBalance(Balance);
        });
        ada.WaitForScene("Menu");
        ada.SeeBalance(Balance);
        ada.Shot("offline");
        Check.That(StatesBasedActionController.ConnectionProblems);
    }

    private static void StartOffline(Player ada)
    {
        // Both offline cases share the unsynced script and add one check to it.
        StartUnsynced(ada);
        Check.That(StatesBasedActionController.ConnectionProblems);
    }

    private static void StartUnsynced(Player ada)
    {
        ExpectNetworkErrors(ada);
        ada.LaunchToMenu();
        ada.SeeBalance(Balance);
        Check.That(!SyncSaves.Activated);
    }

    private static void StartOnline(Player ada)
    {
        ada.LaunchToMenu();
        ada.SeeBalance(Balance);
        ada.LetUploadsFinish();
    }

    private static void ExpectNetworkErrors(Player ada) => ada.ExpectErrors(
        "Connection refused", "Request Type ", "Aborted After", "Response is null", "Result is null", "The reply is not a time",
        "while parsing value", "The version list cannot be read", "not a bundle", "Can't load some resource");
}

/*
 * Plays two starts for the same player, Ada. The first takes "Play as guest" and hands its save
 * over through the cue "save"; the second must reach the menu without that click, no longer as a
 * new user. After each start Direct looks at the backend, where the session count goes from 1 to
 * 2, so the order of the two plays matters.
 */
using Helpers;
using SocialSystem;
using Utility;
using Velk.Playthroughs.Backend;

namespace Velk.Playthroughs.Plays;

/// <summary>A first start, and the start after it.</summary>
internal sealed class Launch() : Playthrough("launch", "A first start asks about signing in once and reaches the menu.")
{
    public override void Direct(Stage stage)
    {
        stage.Play("Ada", FirstStart);
        // The list pattern matches exactly one stored save, so none or two fail before the
        // comparison.
        Check.That(stage.StoredSaves() is [var save] && save == stage.AwaitCue("save"), "the backend holds Ada's save");
        Check.Equal(1, stage.SessionCount());

        stage.Play("Ada", SecondStart);
        Check.Equal(2, stage.SessionCount());
    }

    private static void FirstStart(Player ada)
    {
        ada.Launch();
        foreach (var group in new[] { "Connecting", "Loading settings", "Loading game data" })
            ada.WaitForText(group);

        ada.Shot("loading");
        ada.WaitForText("Play as guest");
        ada.Idle(0.5f);
        ada.Shot("sign-in");
        ada.Click("Play as guest");
        ada.WaitForScene("Menu");
        ada.WaitForText(SocialApiMain.GetLocalUserName());
        Check.That(SocialApiMain.IsNewUser && !StatesBasedActionController.ConnectionProblems);

        // The menu's figures hold their guns for show: nothing of theirs looks for a weapon to flash with.
        ada.Idle(1f);
        Check.That(!ada.LogLines.Any(line => line.Contains("Can't find Shoot Cotroller Entity")), "the menu warns of no weapon");

        // Direct reads the backend next, so the uploads come first.
        ada.LetUploadsFinish();
        ada.Cue("save", SavingStorage.FormatedData);
    }

    private static void SecondStart(Player ada)
    {
        ada.Launch();
        ada.WaitForScene("Menu");
        Check.That(!SocialApiMain.IsNewUser && !SocialApiMain.Authenticated);
    }
}

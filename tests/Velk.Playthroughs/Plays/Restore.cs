/*
 * Follows one account's save through five starts of the game and one stranger's try. Each name has
 * its own folder, so a second play under the same name begins with what the first one left there,
 * and the order in Direct matters. SeeAdasProgress is the common ending of the plays that should
 * show the account's balance. The last step reads the stored saves to see what all the plays
 * together left behind.
 */
using SocialSystem;
using Utility;
using Velk.Playthroughs.Backend;

namespace Velk.Playthroughs.Plays;

/// <summary>Ada's progress comes back to her in every way that it should, and to nobody else.</summary>
internal sealed class Restore() : Playthrough("restore", "Progress comes back from the backend, and only to its owner.")
{
    /// <summary>
    /// The three balances differ, so the number on the screen or in a stored save tells whose
    /// progress it is.
    /// </summary>
    private const int AdasBalance = 731;
    private const int LaptopsBalance = 58;
    private const int EvesBalance = 999;
    private const string Password = "correct horse";

    public override void Direct(Stage stage)
    {
        stage.Play("Ada", SignUp);

        // Just the preferences go. The rest of the folder stays, and the next play expects Ada to
        // be known without signing in again.
        foreach (var file in Directory.GetFiles(stage.FolderOf("Ada"), "preferences*"))
            File.Delete(file);
        stage.Play("Ada", StartWithoutSave);
        stage.Play("Ada", StartWithDamagedSave);

        stage.Play("Laptop", RestoreFromTheMenu);
        stage.Play("Laptop", StartSignedIn);

        // The folder has to exist first, because File.Copy does not create it. Eve then starts
        // with the same device id as the laptop.
        Directory.CreateDirectory(stage.FolderOf("Eve"));
        File.Copy(Path.Combine(stage.FolderOf("Laptop"), "device-id"), Path.Combine(stage.FolderOf("Eve"), "device-id"));
        stage.Play("Eve", TryOtherPeoplesIds);

        var saves = stage.StoredSaves();
        // One save for the account and one for the laptop's guest. Eve's 999 must neither add a
        // third nor take the place of the 58.
        Check.Equal(2, saves.Count);
        Check.That(saves.Exists(save => ProgressSteps.HoldsBalance(save, AdasBalance)), "the account's save is whole");
        Check.That(saves.Exists(save => ProgressSteps.HoldsBalance(save, LaptopsBalance)), "the guest's save is whole");
    }

    private static void SignUp(Player ada)
    {
        ada.Launch(() =>
        {
            LaunchSteps.NothingToAnnounce();
            ProgressSteps.SaveBalance(AdasBalance);
        });
        ada.EnterAccount("Ada", Password);
        SeeAdasProgress(ada);
    }

    private static void StartWithoutSave(Player ada)
    {
        ada.Launch(() =>
        {
            LaunchSteps.NothingToAnnounce();
            // Makes sure that the deletion worked, or a local save could supply the balance
            // expected below.
            Check.That(!Preferences.Has(SavingStorage.PreferenceKey));
        });
        SeeAdasProgress(ada);
    }

    private static void StartWithDamagedSave(Player ada)
    {
        ada.Launch(() =>
        {
            LaunchSteps.NothingToAnnounce();
            // The text breaks off inside a string, so it is not valid JSON, and its far-off year
            // must not make it win over the stored save.
            Preferences.SetString(SavingStorage.PreferenceKey, "{\"lastChange\":\"2999-");
        });
        SeeAdasProgress(ada);
    }

    private static void RestoreFromTheMenu(Player ada)
    {
        ada.LaunchToMenu(() => ProgressSteps.SaveBalance(LaptopsBalance));
        ada.SeeBalance(LaptopsBalance);
        ada.WaitForText("Press PLAY to pick your first map");
        ada.LetUploadsFinish();
        ada.Click("Sign in");
        ada.EnterAccount("Ada", Password);
        ada.WaitForText("YOU HAVE SAVED ACCOUNT, DO YOU WANT TO RESTORE?");
        // Uploads may run while the question is still open. The 731 seen after "Yes" shows that
        // they did not put the guest's 58 over the account's save.
        ada.LetUploadsFinish();
        ada.Shot("offer");
        ada.Click("Yes");
        SeeAdasProgress(ada);
        ada.Shot("restored");
        Check.That(!ada.Sees("Press PLAY to pick your first map"), "a restored account is taught nothing anew");
    }

    private static void StartSignedIn(Player ada)
    {
        ada.Launch(LaunchSteps.NothingToAnnounce);
        SeeAdasProgress(ada);
    }

    private static void TryOtherPeoplesIds(Player eve)
    {
        eve.ExpectErrors("HTTP 401", "Result is null");
        eve.LaunchToMenu(() => ProgressSteps.SaveBalance(EvesBalance));
        eve.SeeBalance(EvesBalance);
        eve.Click("Sign in");
        eve.EnterAccount("Ada", "a good guess");
        eve.WaitForText("Wrong password");
        eve.Shot("wrong-password");
        eve.Click("Stay a guest");
        eve.LetUploadsFinish();
        Check.That(!SocialApiMain.Authenticated && !SyncSaves.Activated);
    }

    private static void SeeAdasProgress(Player ada)
    {
        ada.WaitForScene("Menu");
        ada.SeeBalance(AdasBalance);
        Check.Equal("Ada", SocialApiMain.GetLocalUserName());
        ada.LetUploadsFinish();
        // Looks again after the uploads, to catch a late sync that would change the balance.
        ada.SeeBalance(AdasBalance);
    }
}

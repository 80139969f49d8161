/*
 * Checks signing in against a real test server: the guest path, the first account, silent sign-in
 * and refused input. StartSignIn runs the launch step until it either finishes or shows its
 * dialog, and Submit fills that dialog and waits for an answer. Both report through the outcome
 * and refusals fields. Restart begins a new launch on the same data, and deleting the account file
 * makes the next launch ask again while the server still knows the account.
 */
using CustomSettings;
using HttpNetworking;
using SocialSystem;
using Velk.Tests.Server;

namespace Velk.Tests.Game.Social;

public sealed class SignInTests : GameTest
{
    private const string Password = "correct horse";

    private readonly TestServer server = new();
    private readonly List<string> refusals = [];
    /// <summary>
    /// Null means that no result has come yet, and the waiting helpers depend on that.
    /// </summary>
    private bool? outcome;

    private string AccountFile => Path.Combine(DataFolder, "account");

    public override void Dispose()
    {
        // The game is torn down first, while its server can still answer.
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void AGuestIsAskedOnceAndKeepsOneName()
    {
        var name = SocialApiMain.GetLocalUserName();
        StartSignIn()!.Decline();
        Assert.False(outcome);

        Restart();
        Assert.Null(StartSignIn());
        // The launch step succeeds without a dialog, yet the player is still a guest: the outcome
        // tells that the step went through, not that there is an account.
        Assert.Equal((true, false), (outcome, SocialApiMain.Authenticated));
        Assert.Matches(@"^Guest#\d{4,5}$", name);
        Assert.Equal(name, SocialApiMain.GetLocalUserName());
    }

    [Fact]
    public void AnAccountSignsInSilentlyNextTimeAndItsPasswordIsKeptNowhere()
    {
        Submit(StartSignIn()!, "Ann", Password);
        var id = SocialApiMain.GetLocalUserInfo().id;

        Restart();
        Assert.Null(StartSignIn());
        Assert.Equal((true, id, "Ann"), (outcome, SocialApiMain.GetLocalUserInfo().id, SocialApiMain.GetLocalUserName()));
        Assert.DoesNotContain(Password, File.ReadAllText(AccountFile));
        // The log must hold neither the password nor the account key, which would also open the
        // account.
        Assert.DoesNotContain(LogLines, line => line.Contains(Password) || line.Contains(SocialApiMain.Account!.Key));
        // Unix file modes cannot be read on Windows. Elsewhere only the owner may read and write
        // the file.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(AccountFile));

        SocialApiMain.EditLocalUserName("Annie");
        Assert.Equal("Annie", SocialApiMain.GetLocalUserName());
    }

    [Fact]
    public void TheDialogStaysUntilTheNameAndPasswordFit()
    {
        Submit(StartSignIn()!, "Ann", Password);
        // Ann now exists on the server but not on this device, so the dialog returns and her real
        // password can be checked.
        File.Delete(AccountFile);
        Restart();

        var dialog = StartSignIn()!;
        Submit(dialog, "A", Password);
        Submit(dialog, "Ann", "short");
        Submit(dialog, "Ann", "another password");
        // Only the first six characters are compared, enough to tell a short name, a short
        // password and a wrong password apart.
        Assert.Equal(["A name", "A pass", "Wrong "], refusals.Select(text => text[..6]));
        Assert.Equal((null, false), (outcome, SocialApiMain.Authenticated));

        // Spaces around the name and the case of its letters do not matter, so this still finds
        // Ann.
        Submit(dialog, " aNN ", Password);
        Step();
        Assert.Equal((true, true, true), (outcome, dialog.IsGone(), Settings.IsOn(ServerModule.SignInSetting)));
    }

    [Fact]
    public void ADialogThatGoesWithItsSceneLeavesNoPopUpOpen()
    {
        var dialog = StartSignIn()!;
        Assert.True(UI.Messages.MessageManager.PopUpIsOpened);

        dialog.SceneObject.Destroy();
        Step();
        Assert.False(UI.Messages.MessageManager.PopUpIsOpened);
    }

    [Fact]
    public void AGuestsBestTimeGoesWithItIntoTheFirstAccountAndNoOther()
    {
        UseAsset(SocialDataBase.AssetPath, new SocialDataBase { items = [new() { id = "map", key = "map_key", timeFormate = true }] });
        StartSignIn()!.Decline();
        SocialApiMain.ReportScore("map", 20000, null);
        Settle();

        // The declined launch left false here, and Submit would return at once if it were not
        // cleared.
        outcome = null;
        SocialApiMain.Activate((success, _) => outcome = (bool)success!);
        StepUntil(() => Scenes.Find<SignInDialog>() is not null);
        Submit(Scenes.Find<SignInDialog>()!, "Ann", Password);
        Settle();
        Assert.Equal((20000, 20000), (SocialApiMain.GetLocalUserScore("map")?.score, BoardEntry()));

        // Another account on this installation finds neither the time nor a record of it, and Ann finds hers again.
        foreach (var (name, best) in new[] { ("Bob", (long?)null), ("Ann", 20000) })
        {
            File.Delete(AccountFile);
            Restart();
            Submit(StartSignIn()!, name, Password);
            Settle();
            Assert.Equal((best, best ?? 0), (SocialApiMain.GetLocalUserScore("map")?.score, BoardEntry()));
        }
    }

    private static void Settle() => StepUntil(() => hnet_Main.Worker.IsIdle);

    private static long BoardEntry()
    {
        long? value = null;
        // Forgetting the player first keeps an entry cached earlier from answering in place of the
        // server.
        Leaderboards.lb_Main.ForgetPlayer();
        Leaderboards.lb_Main.GetUserScore("map_key", entry => value = entry.value);
        StepUntil(() => value.HasValue);
        return value!.Value;
    }

    /// <returns>The dialog, if the launch step asks the player.</returns>
    private SignInDialog? StartSignIn()
    {
        outcome = null;
        hnet_Main.ParametersAsset.ApiUrl = server.Url;
        var step = Place(new VelkSocialsInitializtor());
        step.onAuthorizatioFinised.Wire(success => outcome = success);
        step.StartAuthorization(connectionReached: true);
        // Either end stops the wait: a result when nobody needs to be asked, or a dialog when the
        // player must choose.
        StepUntil(() => outcome.HasValue || Scenes.Find<SignInDialog>() is not null);

        var dialog = Scenes.Find<SignInDialog>();
        dialog?.onRefused.AddListener(refusals.Add);
        return dialog;
    }

    private void Submit(SignInDialog dialog, string name, string password)
    {
        // Counted before submitting, so that a new refusal is told from earlier ones. The outcome
        // must still be null at this point.
        var refused = refusals.Count;
        (dialog.nameField.Text, dialog.passwordField.Text) = (name, password);
        dialog.Submit();
        StepUntil(() => outcome.HasValue || refusals.Count > refused);
    }
}

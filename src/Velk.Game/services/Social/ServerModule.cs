using CustomDebugger;
using CustomSettings;
using Velk.Platform;

namespace SocialSystem;

/// <summary>Who the player is: a guest, until a sign-in through the platform's service loads an account for good.</summary>
public sealed partial class ServerModule(ISignInService signIn)
{
    /// <summary>The setting that says whether the launch signs in.</summary>
    public const string SignInSetting = "Use_GPGS";

    private const string Tag = "<SocialSystem.ServerModule>";

    private readonly DefaultUser guest = new();

    public Account? Account { get; private set; }

    public bool Authenticated => Account is not null;

    /// <summary>Signs in, asking the player only when no remembered account will do.</summary>
    public void Activate(SocialSystemDeleagte? result)
    {
        if (signIn.RemembersAccount)
            Authorization(result);
        else
            SignIn(result);
    }

    /// <summary>Signs in with the remembered account, and asks the player when that fails.</summary>
    public void Authorization(SocialSystemDeleagte? result)
    {
        Debugger.Log($"{Tag} [SilentSignIn] Trying GPGS silent sign in.");
        signIn.SignInSilently(outcome =>
        {
            Debugger.Log($"{Tag} [SilentSignIn] Silent Sign In StatusCode: {outcome.Status}");
            if (outcome.Account is not { } account)
            {
                Debugger.Log($"{Tag} [SilentSignIn] Silent SignIn failed: {outcome.Error}");
                SignIn(result);
                return;
            }

            Debugger.Log($"{Tag} [SilentSignIn] Silent SignIn Succeeded");
            SignInSuccess(account, result);
        });
    }

    /// <summary>A name that the player chose goes before the account's.</summary>
    public IUserProfile GetLocalUserInfo() =>
        Account is null ? guest : new UniversalUser(guest.NameWasChanged ? guest.userName : Account.Name, Account.Id);

    public void EditUserName(string newName) => guest.userName = newName;

    private void SignIn(SocialSystemDeleagte? result)
    {
        Debugger.Log($"{Tag} [SignIn] Trying GPGS sign in.");
        signIn.SignIn(outcome =>
        {
            Debugger.Log($"{Tag} [SignIn] Sign In StatusCode: {outcome.Status}");
            if (outcome.Account is { } account)
            {
                Debugger.Log($"{Tag} [SignIn] SignIn Succeeded");
                SignInSuccess(account, result);
                return;
            }

            // The launch asks once, not on every start.
            if (outcome.Status == SignInStatus.Declined)
                Settings.SetSetting(SignInSetting, 0f);
            Debugger.Error($"{Tag} [SignIn] SignIn failed: {outcome.Error}");
            result?.Invoke(false, outcome.Error);
        });
    }

    private void SignInSuccess(Account account, SocialSystemDeleagte? result)
    {
        Debugger.Log($"{Tag} [SignInSuccess] SignIn Fully Succeeded with account {account.Name}");
        Account = account;
        ChangeHands();
        if (!Settings.IsOn(SignInSetting))
            Settings.SetSetting(SignInSetting, 1f);
        result?.Invoke(true, null);
        Debugger.Log($"{Tag} [GetCurrentPlayer] Succeeded with account {account.Name}");
    }
}

namespace Velk.Platform;

/// <summary>Sign-in with a name and a password, checked by the game's own backend. The password is never kept.</summary>
/// <param name="openPrompt">Shows the dialog.</param>
/// <param name="tryKey">Asks the backend about an account's key. A name that nobody has yet takes any key.</param>
public sealed class LocalSignInService(KeyRing keys, Func<ISignInPrompt> openPrompt, Action<Account, Action<KeyVerdict>> tryKey)
    : ISignInService
{
    public bool RemembersAccount => keys.LoadAccount() is not null;

    public void SignInSilently(Action<SignInResult> finished)
    {
        if (keys.LoadAccount() is not { } account)
        {
            finished(SignInResult.Failure(SignInStatus.Failed, "No account is remembered."));
            return;
        }

        // Only a refused key is worth a dialog; a server that is briefly away changes nothing about who the player is.
        tryKey(account, verdict => finished(verdict == KeyVerdict.Wrong
            ? SignInResult.Failure(SignInStatus.Failed, "The server does not accept the remembered account.")
            : SignInResult.Success(account)));
    }

    public void SignIn(Action<SignInResult> finished)
    {
        var prompt = openPrompt();
        prompt.Submitted += (name, password) => Submit(prompt, name.Trim(), password, finished);
        prompt.Declined += () =>
        {
            prompt.Close();
            finished(SignInResult.Failure(SignInStatus.Declined, "The player chose to play as a guest."));
        };
    }

    private void Submit(ISignInPrompt prompt, string name, string password, Action<SignInResult> finished)
    {
        if (FindFault(name, password) is { } fault)
        {
            prompt.Refuse(fault);
            return;
        }

        // Deriving the key takes a noticeable moment: the window keeps drawing meanwhile, and shows that it is busy.
        var pace = Pace.HoldToRealTime();
        ThreadPool.QueueUserWorkItem(_ =>
        {
            var account = Account.From(name, password);
            GameLoop.Post(() =>
            {
                pace.Dispose();
                TryAccount(prompt, account, finished);
            });
        });
    }

    private void TryAccount(ISignInPrompt prompt, Account account, Action<SignInResult> finished)
    {
        tryKey(account, verdict =>
        {
            if (verdict != KeyVerdict.Accepted)
            {
                prompt.Refuse(Explain(verdict));
                return;
            }

            Remember(account);
            prompt.Close();
            finished(SignInResult.Success(account));
        });
    }

    private void Remember(Account account)
    {
        try
        {
            keys.SaveAccount(account);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DeviceLog.Warning($"<LocalSignInService> [Remember] The next start will ask again: {e.Message}");
        }
    }

    private static string? FindFault(string name, string password)
    {
        if (name.Length is < Account.MinNameLength or > Account.MaxNameLength || name.Any(char.IsControl))
            return $"A name has {Account.MinNameLength} to {Account.MaxNameLength} characters.";
        return password.Length < Account.MinPasswordLength
            ? $"A password has at least {Account.MinPasswordLength} characters."
            : null;
    }

    private static string Explain(KeyVerdict verdict) => verdict switch
    {
        KeyVerdict.Wrong => "Wrong password, or the name is taken.",
        KeyVerdict.TooManyGuesses => "Too many tries. Wait a minute.",
        _ => "The server cannot be reached.",
    };
}

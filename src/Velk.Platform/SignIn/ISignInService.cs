namespace Velk.Platform;

/// <summary>Signs the player in to an account. Each call answers once, on the main thread.</summary>
public interface ISignInService
{
    /// <summary>Whether an account has signed in here before, so that <see cref="SignInSilently"/> is worth a try.</summary>
    bool RemembersAccount { get; }

    void SignInSilently(Action<SignInResult> finished);

    /// <summary>Asks the player, who may decline.</summary>
    void SignIn(Action<SignInResult> finished);
}

namespace Velk.Platform;

/// <summary>How a sign-in ended: with an account, or with a text that says why not.</summary>
public sealed record SignInResult(SignInStatus Status, Account? Account, string? Error)
{
    public static SignInResult Success(Account account) => new(SignInStatus.Success, account, null);

    public static SignInResult Failure(SignInStatus status, string error) => new(status, null, error);
}

/// <summary>The ways in which a sign-in ends.</summary>
public enum SignInStatus
{
    Success,

    /// <summary>The player chose to go on as a guest.</summary>
    Declined,

    Failed,
}

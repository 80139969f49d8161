namespace Velk.Platform;

/// <summary>What the backend made of an account's key.</summary>
public enum KeyVerdict
{
    Accepted,
    Wrong,
    TooManyGuesses,
    Unreachable,
}

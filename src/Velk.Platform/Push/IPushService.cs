namespace Velk.Platform;

/// <summary>Push messaging: a token that addresses this device, and the messages that arrive for it.</summary>
public interface IPushService
{
    /// <summary>Raised on the main thread.</summary>
    event Action<PushMessage>? MessageReceived;

    /// <summary>Asks for a token, which <paramref name="delivered"/> gets later, on the main thread.</summary>
    void RequestToken(Action<string> delivered);
}

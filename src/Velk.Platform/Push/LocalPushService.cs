using System.Security.Cryptography;

namespace Velk.Platform;

/// <summary>
/// Push messaging that stays on this machine: each request brings a fresh random token, and messages arrive only through
/// <see cref="Receive"/>.
/// </summary>
public sealed class LocalPushService : IPushService
{
    private const int TokenBytes = 32;

    public event Action<PushMessage>? MessageReceived;

    public void RequestToken(Action<string> delivered)
    {
        var token = Convert.ToHexString(RandomNumberGenerator.GetBytes(TokenBytes));
        GameLoop.Post(() => delivered(token));
    }

    /// <summary>Hands a message to the listeners in the next step, as one from outside would come.</summary>
    public void Receive(PushMessage message) => GameLoop.Post(() => MessageReceived?.Invoke(message));
}

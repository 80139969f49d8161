namespace Velk.Platform;

/// <summary>The platform's own store of remote settings, an alternative to the game's backend.</summary>
public interface IRemoteSettingsService
{
    /// <summary>A fetch has ended: whether it succeeded, whether any value changed, and an HTTP status code.</summary>
    event Action<bool, bool, int>? Completed;

    event Action? Updated;

    IReadOnlyDictionary<string, string> Values { get; }

    void Fetch();
}

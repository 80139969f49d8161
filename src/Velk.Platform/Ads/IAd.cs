namespace Velk.Platform;

/// <summary>
/// One ad object of a service. It loads, shows and can be loaded again after a show. Its events never run inside the
/// call that caused them, and run on the main thread.
/// </summary>
public interface IAd
{
    AdKind Kind { get; }

    /// <summary>The card that the last successful load brought; none before one.</summary>
    AdCard? Card { get; }

    bool IsLoaded { get; }

    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Opening;

    event Action<string>? FailedToShow;

    /// <summary>A rewarded kind was watched out. It comes before <see cref="Closed"/>, and never when closed early.</summary>
    event Action? Rewarded;

    event Action? Closed;

    void Load();

    void Show();

    void Hide();

    void Destroy();
}

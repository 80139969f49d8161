namespace Velk.Platform;

/// <summary>
/// Serves the game's own promotional cards as ads of every kind, and contacts nobody. Loads take a moment, as they would
/// over a network, so that callers meet the same order of events; <see cref="FailEveryLoad"/> makes each load fail.
/// </summary>
public sealed class LocalAdsService(IAdPresenter presenter, IReadOnlyList<AdCard> cards) : IAdsService
{
    public const string InitializedStatus = "Local";
    public const string NoFillMessage = "No ad to fill the request";
    public const string NotReadyMessage = "The ad is not loaded";
    public const string BusyMessage = "Another full-screen ad is open";

    /// <summary>Seconds that a load takes.</summary>
    public double LoadSeconds { get; set; } = 0.5;

    /// <summary>Seconds before an interstitial may be closed.</summary>
    public double InterstitialClosableSeconds { get; set; } = 3;

    /// <summary>Seconds that a rewarded ad must be watched for its reward.</summary>
    public double RewardSeconds { get; set; } = 5;

    public bool FailEveryLoad { get; set; }

    internal IAdPresenter Presenter => presenter;

    internal LocalAd? OpenFullScreen { get; set; }

    private readonly List<(double DueAt, Action Work)> pending = [];
    private readonly List<LocalAd> watched = [];
    private int nextCard;
    private bool ticking;

    internal static double Now => GameTime.UnscaledNow;

    public void Initialize(Action<string> completed) => Later(0, () => completed(InitializedStatus));

    public IAd Create(AdKind kind, string unitId, int width = 0, int height = 0) => new LocalAd(this, kind, width, height);

    internal AdCard? NextCard()
    {
        if (FailEveryLoad || cards.Count == 0)
            return null;

        var card = cards[nextCard % cards.Count];
        nextCard++;
        return card;
    }

    /// <summary>Runs the work on the main thread once the seconds have passed, at the earliest in the next step.</summary>
    internal void Later(double seconds, Action work)
    {
        pending.Add((Now + seconds, work));
        Tick();
    }

    /// <summary>Keeps an open full-screen ad's clock running.</summary>
    internal void Watch(LocalAd ad)
    {
        watched.Add(ad);
        Tick();
    }

    internal void StopWatching(LocalAd ad) => watched.Remove(ad);

    private void Tick()
    {
        if (ticking)
            return;

        ticking = true;
        GameLoop.StepBeginning += Run;
    }

    private void Run()
    {
        for (var i = watched.Count - 1; i >= 0; i--)
            watched[i].Watching();

        var now = Now;
        if (AnyDueAt(now))
            RunDueAt(now);

        if (pending.Count > 0 || watched.Count > 0)
            return;

        ticking = false;
        GameLoop.StepBeginning -= Run;
    }

    /// <summary>Checked in every step, so nothing is made until something is due.</summary>
    private bool AnyDueAt(double now)
    {
        foreach (var (dueAt, _) in pending)
        {
            if (dueAt <= now)
                return true;
        }

        return false;
    }

    private void RunDueAt(double now)
    {
        // Work that is added now waits for the next step.
        var due = pending.Where(entry => entry.DueAt <= now).ToList();
        pending.RemoveAll(entry => entry.DueAt <= now);
        foreach (var (_, work) in due)
            work();
    }
}

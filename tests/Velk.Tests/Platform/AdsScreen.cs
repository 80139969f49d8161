using Velk.Platform;

namespace Velk.Tests.Platform;

/// <summary>Remembers what the local ads service would put on the screen, and lets a test close the full-screen ad.</summary>
internal sealed class AdsScreen : IAdPresenter
{
    public static readonly AdCard[] Cards =
    [
        new("Map1", "Neon night", "Race the new maps", "PLAY", "Velk"),
        new("Map2", "New skins", "Fresh looks in the shop", "OPEN", "Velk"),
    ];

    private Action? closed;

    /// <summary>The card of the banner in view, and its width and height.</summary>
    public (AdCard, int, int)? Banner { get; private set; }

    public bool BannerShown => Banner is not null;

    public AdCard? Open { get; private set; }

    public int Opened { get; private set; }

    public double ClosableAfter { get; private set; }

    public double? RewardAfter { get; private set; }

    public void ShowBanner(AdCard card, int width, int height) => Banner = (card, width, height);

    public void HideBanner() => Banner = null;

    public void OpenFullScreen(AdCard card, double closableAfter, double? rewardAfter, Action closed)
    {
        (Open, ClosableAfter, RewardAfter, this.closed) = (card, closableAfter, rewardAfter, closed);
        Opened++;
    }

    public void CountDown(double secondsLeft)
    {
    }

    public void Close()
    {
        Open = null;
        closed?.Invoke();
    }
}

/*
 * Records what the ads service asks of the screen and draws nothing: the banner state, the open
 * card and how many cards were opened. OpenFullScreen keeps the service's callback, and Close
 * hands control back to the service by calling it.
 */
using Velk.Platform;

namespace Velk.Tests.Game.Ads;

/// <summary>Remembers what the local ads service would put on the screen, and lets a test close the full-screen ad.</summary>
internal sealed class AdsScreen : IAdPresenter
{
    public static readonly AdCard[] Cards =
    [
        new("Map1", "Neon night", "Race the new maps", "PLAY", "Velk"),
        new("Map2", "New skins", "Fresh looks in the shop", "OPEN", "Velk"),
    ];

    private Action? closed;

    public bool BannerShown { get; private set; }

    public AdCard? Open { get; private set; }

    public int Opened { get; private set; }

    public void ShowBanner(AdCard card, int width, int height) => BannerShown = true;

    public void HideBanner() => BannerShown = false;

    public void OpenFullScreen(AdCard card, double closableAfter, double? rewardAfter, Action closed)
    {
        (Open, this.closed) = (card, closed);
        Opened++;
    }

    public void CountDown(double secondsLeft)
    {
    }

    public void Close()
    {
        // Cleared before the callback runs, so code called from it already finds no open ad.
        Open = null;
        closed?.Invoke();
    }
}

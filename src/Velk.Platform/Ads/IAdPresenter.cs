namespace Velk.Platform;

/// <summary>Puts a local service's ads on the screen.</summary>
public interface IAdPresenter
{
    /// <summary>Shows the banner at the bottom edge of the screen, <paramref name="width"/> by <paramref name="height"/> banner units.</summary>
    void ShowBanner(AdCard card, int width, int height);

    void HideBanner();

    /// <summary>
    /// Covers the screen with the card until the player closes it, which is allowed after
    /// <paramref name="closableAfter"/> seconds; <paramref name="rewardAfter"/> seconds, when given, is the time to watch
    /// for a reward, which the player may give up by closing sooner.
    /// </summary>
    void OpenFullScreen(AdCard card, double closableAfter, double? rewardAfter, Action closed);

    /// <summary>Tells the open full-screen ad how many seconds are left until it can close or rewards.</summary>
    void CountDown(double secondsLeft);
}

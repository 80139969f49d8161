/*
 * Publishes the waiting text and the timer through DataManager. ShowClock reads the match state
 * and time left, and the two helpers keep the last strings with the numbers behind them. A string
 * is rebuilt only when its number or mode changes, yet it is published on each call that has match
 * data.
 */
using DataManagingSystem;
using MultiplierSystem;

namespace UniversalMatch;

// The waiting text and the match clock, written anew only when what they show changes.
public sealed partial class UMManager
{
    private const string OfflineWaiting = "Singleplayer";
    private const string Go = "GO!";

    private string waitingText = OfflineWaiting;
    private int shownMissing = int.MinValue;
    private string timerText = "";
    /// <summary>
    /// A value that ShowTimer is not given, so its first call builds the text.
    /// </summary>
    private int shownSeconds = int.MinValue;
    private bool shownCountdown;

    private void ShowClock(UMMatchController match)
    {
        if (match.MatchData is not { } data)
            return;

        var countdown = data.matchState is MatchState.WaitingForStart or MatchState.PrepareTime;
        var left = match.TimeLeft;
        if (countdown)
        {
            DataManager.UpdateData(WaitingId, WaitingText(match, data));
            // The last second before the start shows as GO!: 3.7 seconds left gives 3s, and 0.9
            // gives -1.
            ShowTimer(countdown, left < 1 ? -1 : (int)left);
        }
        else
        {
            ShowTimer(countdown, (int)Math.Max(0, left));
        }

        DataManager.UpdateData(TimerId, timerText);
    }

    private string WaitingText(UMMatchController match, UMMatchData data)
    {
        if (MultiplierMainManager.CurrentMode == RoomType.ofline)
            return OfflineWaiting;

        // With 2 in botsCount, a minimum of 4 and 5 participants, 1 is missing.
        var missing = data.botsCount + match.GetMinParticipantCount() - data.participants.Count;
        if (missing != shownMissing)
            (shownMissing, waitingText) = (missing, $"Waiting For {missing} More Players To Join");
        return waitingText;
    }

    /// <param name="seconds">Whole seconds left; -1 for the moment of the start.</param>
    private void ShowTimer(bool countdown, int seconds)
    {
        // The mode counts too, since 5 reads 5s in a countdown but 00:05 in play.
        if (seconds == shownSeconds && countdown == shownCountdown)
            return;

        (shownSeconds, shownCountdown) = (seconds, countdown);
        timerText = !countdown ? $"{seconds / 60 % 60:00}:{seconds % 60:00}" : seconds < 0 ? Go : $"{seconds}s";
    }
}

/*
 * Builds the day cards by filling one template and cloning it for each day, while a routine counts
 * down to the next reward. Initialize starts both, and a claim goes through a connection check to
 * DailyMain, after which the countdown and the cards are made again. The cards follow NextDay,
 * IsLastDay and RewardAvailable in DailyMain, so that state must be up to date before BuildList
 * runs. When the countdown ends, the cards are rebuilt with the due day open to touch.
 */
using GlobalEventSystem;
using Helpers;
using HttpNetworking;
using UI.Messages;
using Utility;
using Velk.Game;

namespace DailyRewards;

/// <summary>The daily pop-up's content: a card for each day, the claimed ones ticked, and the time to the next reward.</summary>
public sealed class DailyUi : Component
{
    public const int DaysInRow = 4;

    private const string TimeFormat = "{0:hh':'mm':'ss}";
    private const float ActiveBorderScale = 0.3f;
    private const float IdleBorderScale = 0.7f;
    private const float BorderPixels = 1.4f;
    private const float Faded = 0.2f;

    public Label? RewardTimer;
    public Label? CurrentDayText;

    /// <summary>Stands outside <see cref="content"/>, whose children are all removed on each rebuild.</summary>
    public SceneObject? DayTemplate;
    public Label? RewardDayNumber;
    public Label? RewardAmmount;
    public Image? RewardImage;
    public Image? RewardBgGradient;
    public Image? RewardBorder;
    public Image? RewardCompleteIcon;
    public UiGroup? RewardCanvasGroup;
    public UiGroup? RewardCGSecond;

    /// <summary>The day card's touch, wired to <see cref="GetReward"/>.</summary>
    public Button? ClickTrigger;
    public SceneObject? content;
    public ScrollView? scrollRect;
    public SceneObject? LoadScrren;
    public InfoPopUP? CurrentPopUp;
    public Color ActiveReward = Color.Hex(0xFFB020);
    public SceneEvent OnRewardReady = new();

    /// <summary>
    /// A moment, not a span: the server time read at the start or after a claim, which CountDown
    /// then moves on by itself.
    /// </summary>
    private DateTime TimeLeft;
    private Routine? countdown;

    /// <summary>
    /// Last claim plus 24 hours, minus the counted time: claimed at 10:00 and now 15:00 leaves 19
    /// hours. It is zero or less when the reward is due.
    /// </summary>
    public TimeSpan RemainingTime => DailyMain.DailyRewardInfo.LastGettingReward - (TimeLeft - DailyMain.DailyUpdateTime);

    public void Initialize()
    {
        // Touch goes off on the template before it is cloned, so that only a due day's card gets
        // it.
        ClickTrigger?.Interactable = false;
        BuildList();
        TimeLeft = ServerTimePinger.GetDateTime();
        RewardTimer?.Text = Format(RemainingTime);
        StartCountdown();
        StartRoutine(Scroll());
    }

    /// <summary>Claims the day after checking the connection; without one, it says so and pays nothing.</summary>
    public void GetReward()
    {
        LoadScrren?.Active = true;
        hnet_Main.CheckInternetConnection(connected =>
        {
            // If the pop-up has gone before the answer comes, nothing is paid.
            if (this.IsGone())
                return;

            LoadScrren?.Active = false;
            if (!connected)
            {
                CurrentPopUp?.Close();
                var close = new List<MessageButton> { MessageButton.Closing("CLOSE") };
                MessageManager.GenerateMessage("ERROR", "Connection lost!".ToUpperInvariant(), close, () => { }, 0f, MessageManager.ErrorPopUp, null);
                return;
            }

            // Paying comes first, since it moves the last claim, NextDay and IsLastDay, which the
            // countdown and the cards read.
            DailyMain.GiveOutReward();
            TimeLeft = ServerTimePinger.GetDateTime();
            StartCountdown();
            BuildList();
        });
    }

    protected override void OnEnabled() => ges_Main.AddListener(ServerTimePinger.PausedEvent, Reopen);

    protected override void OnDisabled() => ges_Main.RemoveListener(ServerTimePinger.PausedEvent, Reopen);

    /// <summary>Coming back from the background, the pop-up opens afresh, so that it counts from the clock again.</summary>
    private void Reopen(object[] data, string key)
    {
        if (data is not [false, ..] || CurrentPopUp is null)
            return;

        CurrentPopUp.Close();
        UIMain.Instance?.OpenPopUP(DailyMain.PopUpInfo);
    }

    private static string Format(TimeSpan time) => string.Format(GameCulture.Culture, TimeFormat, time);

    private void StartCountdown()
    {
        // Two routines at once would both add to TimeLeft, and the countdown would run at double
        // speed.
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        while (RemainingTime > TimeSpan.Zero)
        {
            var shown = RemainingTime;
            TimeLeft = TimeLeft.AddSeconds(1);
            // A full 24 hours is not written, because the format leaves out whole days and would
            // give 00:00:00.
            if (shown != DailyMain.DailyUpdateTime)
                RewardTimer?.Text = Format(shown);
            yield return Wait.Seconds(1f);
        }

        RewardTimer?.Text = "";
        // After the last day's claim the flag stays true through the wait, while NextDay is
        // already 1; working it out again here lets the new cycle show unticked cards.
        DailyMain.IsLastDay = DailyMain.DailyRewardInfo.NextDay == DailyMain.DaysCount;
        BuildList();
        OnRewardReady.Invoke();
    }

    private void BuildList()
    {
        if (content is null || DayTemplate is null || DailyMain.ParametersAsset is not { } parameters)
            return;

        // Walks a copy, so that removing children cannot disturb the loop.
        foreach (var child in content.Children.ToArray())
            child.Destroy();

        var (days, next, isLast, due) = (parameters.CurrentItems, DailyMain.DailyRewardInfo.NextDay, DailyMain.IsLastDay, DailyMain.RewardAvailable);
        // With NextDay 4 this reads DAY 4 when the reward is due, and DAY 3, the last one claimed,
        // while waiting.
        CurrentDayText?.Text = string.Format(GameCulture.Culture, "DAY {0}", isLast ? days.Count : due ? next : next - 1);
        for (var i = 0; i < days.Count; i++)
        {
            Fill(days[i], i, isDone: isLast || i < next - 1);
            // NextDay counts from 1 and cards from 0: with NextDay 4, cards 0 to 2 are done and
            // card 3 is current.
            if (i == (isLast ? days.Count - 1 : next - 1))
                MarkCurrent(due, isLast);
            DayTemplate.Instantiate(content).Active = true;
            // Fill does not set the border, number colour or touch, so without this the current
            // day's highlight would pass to the cards after it.
            ResetTemplate();
        }
    }

    private void Fill(DailyItem day, int index, bool isDone)
    {
        RewardAmmount?.Text = day.Ammount > 1 ? $"+{day.Ammount}" : "";
        RewardDayNumber?.Text = $"DAY: {index + 1}";
        RewardImage?.Sprite = IconsLoader.GetIcon(IconType.MarketItem, day.IconName);
        RewardBgGradient?.Color = day.Color;
        RewardCompleteIcon?.SceneObject.Active = isDone;
        RewardCanvasGroup?.Alpha = isDone ? 1f : Faded;
        RewardCGSecond?.Alpha = isDone ? Faded : 1f;
    }

    private void MarkCurrent(bool due, bool isLast)
    {
        // Fill ticks every card when isLast is set, so the tick comes off here and returns only if
        // that day is already claimed.
        RewardCompleteIcon?.SceneObject.Active = false;
        RewardCGSecond?.Alpha = 1f;
        if (due)
        {
            RewardBorder?.BorderColor = ActiveReward;
            // A smaller scale gives a wider border: 1.4 / 0.3 is about 4.67, against 2 for the
            // other cards.
            RewardBorder?.BorderWidth = BorderPixels / ActiveBorderScale;
            RewardDayNumber?.Color = ActiveReward;
            ClickTrigger?.Interactable = true;
        }
        else if (isLast)
            RewardCompleteIcon?.SceneObject.Active = true;
        else
            RewardCanvasGroup?.Alpha = Faded;
    }

    private void ResetTemplate()
    {
        RewardBorder?.BorderColor = Color.White.WithAlpha(0.15f);
        RewardBorder?.BorderWidth = BorderPixels / IdleBorderScale;
        RewardDayNumber?.Color = Color.White;
        ClickTrigger?.Interactable = false;
    }

    /// <summary>Brings the row of the next day into view, once the list is laid out.</summary>
    private IEnumerable<Wait> Scroll()
    {
        yield return Wait.Frame;
        if (scrollRect is null || content is null)
            yield break;

        // Rounds up to a row counted from 1: day 4 is in row 1, day 5 in row 2.
        var row = (DailyMain.DailyRewardInfo.NextDay + DaysInRow - 1) / DaysInRow;
        var rows = (DailyMain.DaysCount + DaysInRow - 1) / DaysInRow;
        // The first two rows go to the start and the last two to the end; with 28 days in 7 rows,
        // only rows 3 to 5 are revealed by card.
        if (row <= 2)
            scrollRect.ScrollToStart();
        else if (row > rows - 2)
            scrollRect.ScrollToEnd();
        else if (content.Children.ElementAtOrDefault(DailyMain.DailyRewardInfo.NextDay - 1) is { } card)
            scrollRect.Reveal(card.Ui);
    }
}

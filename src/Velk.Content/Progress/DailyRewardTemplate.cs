/*
 * Builds the daily rewards window: a status line over a scrolling grid of day cards. The InfoPopUP
 * runs the window alone, while a DailyUi on the same root holds the labels, the grid and the card
 * that days are copied from. Build makes the DailyUi first, because AddDay writes the card's parts
 * into it and wires the card's click to it. Activating the root then calls Initialize.
 */
using DailyRewards;
using UI.Messages;
using Velk.Content.PopUps;
using Velk.Content.Widgets;

namespace Velk.Content.Progress;

/// <summary>The daily pop-up: a card for each day of the cycle, the day to claim lit, and the time to the next one.</summary>
internal sealed class DailyRewardTemplate() : TemplateBuilder(PopUpName)
{
    public const string PopUpName = "Daily_Reward";

    /// <summary>
    /// Room for four cards in a row: 4 × 156 = 624, three gaps of twice Theme.Gap, the window's
    /// margin on both sides, and 24 over. It follows CardWidth when that changes.
    /// </summary>
    private const float Width = 4 * CardWidth + 3 * 2 * Theme.Gap + 2 * Theme.Margin + 24f;
    private const float Height = 560f;
    private const float CardWidth = 156f;
    private const float CardHeight = 184f;
    private const float PictureSize = 72f;

    protected override SceneObject Build()
    {
        var popUp = new InfoPopUP();
        var frame = PopUpFrame.For(PopUpName, popUp, Width, Height);

        var line = frame.Body.AddRow("Status", 2 * Theme.Gap).Stretching();
        var day = line.AddHeading("", 26f).Colored(Theme.Action).Named("Current day");
        line.AddSpacer();
        line.AddIcon(Icon.Clock, 20f, Theme.Muted);
        var timer = line.AddText("").Colored(Theme.Muted).Named("Reward timer");

        var grid = frame.Body.AddScrollGrid("Days", CardWidth, CardHeight).Growing();
        // Added to the grid itself and not to its content, so emptying the list leaves it in
        // place.
        var cover = grid.SceneObject.AddShape("Loading", Theme.Scrim).Filling().SceneObject.Hidden();
        cover.AddSpinner().Inside(Anchor.Center, 0f);

        var daily = frame.Root.Add(new DailyUi
        {
            RewardTimer = timer,
            CurrentDayText = day,
            content = grid.Content.SceneObject,
            scrollRect = grid,
            LoadScrren = cover,
            CurrentPopUp = popUp,
            ActiveReward = Theme.Action,
        });
        AddDay(frame.Body, daily);
        // Wired after AddDay, when the fields that DailyUi needs for its cards are set.
        frame.Root.Add<LifeEvents>().Activated.Wire(daily, static d => d.Initialize());
        return frame.Root;
    }

    /// <summary>The card that each day is a copy of. It stands outside the list, which is emptied on each rebuild.</summary>
    private static void AddDay(SceneObject body, DailyUi daily)
    {
        var card = body.AddUi("Day").Sized(CardWidth, CardHeight).Hidden();
        var face = card.Add(new Image { Color = Theme.Raised, CornerRadius = Theme.Radius });
        // Clear at first, so no border shows until it is given a colour.
        var border = card.AddShape("Border", Color.Clear).Filling();
        var parts = card.AddUi("Parts").Filling();
        var gifts = parts.Add<UiGroup>();
        var number = parts.AddHeading("", 20f).Named("Day number").At(Anchor.Top, 0f, -12f);
        var picture = parts.AddPicture("Picture").Sized(PictureSize).At(Anchor.Center, 0f, 4f);
        var amount = parts.AddHeading("", 24f).Named("Amount").At(Anchor.Bottom, 0f, 14f);

        // A sibling of Parts with a group of its own, so the tick and the day's contents can be
        // faded apart from each other.
        var done = card.AddUi("Done").Filling();
        var doneGroup = done.Add<UiGroup>();
        var tick = done.AddShape("Tick", Theme.Good, Theme.Round).Sized(40f).Inside(Anchor.TopRight, 10f);
        tick.SceneObject.AddIcon(Icon.Check, 26f, Theme.Ground).Inside(Anchor.Center, 0f);

        // The whole card is the button. GetReward is told no day, so the claim doesn't depend on
        // which card was clicked.
        var button = card.AsButton();
        button.Clicked.Wire(daily, static d => d.GetReward());
        (daily.DayTemplate, daily.RewardDayNumber, daily.RewardAmmount) = (card, number, amount);
        (daily.RewardImage, daily.RewardBgGradient, daily.RewardBorder) = (picture, face, border);
        (daily.RewardCompleteIcon, daily.RewardCanvasGroup, daily.RewardCGSecond, daily.ClickTrigger) = (tick, doneGroup, gifts, button);
    }
}

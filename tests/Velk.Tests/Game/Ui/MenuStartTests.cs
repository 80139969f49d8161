/*
 * Checks what the menu presents when it starts: running events first, then unread news, then the
 * count towards the rate prompt. The constructor swaps the menu scene for one holding just the
 * UIMain and supplies an empty news list, so a test adds only the storage it needs. Reloading that
 * scene stands for another visit, while coins, preferences and saved event states carry over
 * between visits. Tests start with 100 coins, and an event grants 100 more.
 */
using InGameEventsSystem;
using DataBaseSystem;
using Marketplace;
using UI.Messages;
using Velk.Game;

namespace Velk.Tests.Game.Ui;

public sealed class MenuStartTests : EconomyTest
{
    private const string PopUp = MessageManager.ErrorPopUp;

    public MenuStartTests()
    {
        Assets.UnregisterScene("Menu");
        Assets.RegisterScene("Menu", static scene => scene.Add("UIManager").Add<UIMain>());
        UseAsset(NewsStorage.Path, new NewsStorage());
        Step();
    }

    [Fact]
    public void EventsComeBeforeTheNewsAndTheNewsBeforeTheRatePrompt()
    {
        var (hourAgo, day, lastWeek) = (StartTime.AddHours(-1), StartTime.AddDays(1), StartTime.AddDays(-7));
        UseAsset(InGameEventsStorage.Path, new InGameEventsStorage
        {
            _events = [Event("past", lastWeek, hourAgo), Event("spring", lastWeek, day), Event("summer", hourAgo, day)],
        });
        UseAsset(NewsStorage.Path, new NewsStorage { news = [new() { id = "patch" }] });

        // The first start grants both running events, 100 + 100 + 100 = 300, but shows just the
        // spring pop-up. The second start shows summer without paying again. The past event ended
        // an hour ago and gives nothing.
        StartMenu();
        Assert.Equal(("SPRING", 300), (MessageManager.LastPopUp?.headerField?.Text, Coins));

        StartMenu();
        Assert.Equal(("SUMMER", 300), (MessageManager.LastPopUp?.headerField?.Text, Coins));

        StartMenu();
        Assert.Equal(NewsManager.PopUpName, MessageManager.lastPopUpRequested);
        Assert.Equal(0, Preferences.GetInt("VoteLaunches"));

        // With the news marked as shown, nothing is left ahead of the rate prompt, so its launch
        // counter moves from 0 to 1.
        NewsStorage.NewsAreShown(NewsStorage.News);
        StartMenu();
        Assert.Equal(1, Preferences.GetInt("VoteLaunches"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEventWithNewDatesCountsAsNewAndItsOldStateIsDroppedOnlyWithTheServersTable(bool serverDataLoaded)
    {
        if (serverDataLoaded)
            Place(new ServerStorageLoader { CanLoad = false }).StartLoading(connectionReached: false);
        var storage = UseAsset(InGameEventsStorage.Path, new InGameEventsStorage { _events = [Event("spring", StartTime.AddHours(-1), StartTime.AddHours(1))] });
        StartMenu();
        // Read before the end date changes, because the new dates give the event another id. The
        // event then pays a second time, 200 to 300, and this old id shows whether the earlier
        // state was dropped.
        var oldState = storage._events[0].CalculatedId;

        storage._events[0]._endDate = $"{StartTime.AddDays(1)}";
        StartMenu();
        Assert.Equal(300, Coins);
        Assert.Equal(serverDataLoaded, Utility.SavingStorage.TryGetValue(oldState) is null);
    }

    [Fact]
    public void AnUnreadableStateCountsAsShownAndARowGrantsAnEventThatBeganWhileTheMenuWasOpen()
    {
        var (spring, summer) = (Event("spring", StartTime.AddHours(-1), StartTime.AddDays(1)), Event("summer", StartTime.AddHours(-1), StartTime.AddDays(1)));
        UseAsset(InGameEventsStorage.Path, new InGameEventsStorage { _events = [spring, summer] });
        // A saved text that does not parse as a state is read as Shown, so a damaged save cannot
        // pay the reward again.
        Utility.SavingStorage.Save(new Utility.SaveContainer { id = spring.CalculatedId, info = "Seen?" }, Batched, Utility.FilterUpdateType.Replace);
        Assert.Equal(EventState.Shown, spring.State);

        var row = Place(new InGameEventUiBlock());
        row.GenerateUI(summer);
        // Displaying the row twice grants the reward once: 100 + 100 = 200.
        row.DisplayEvent();
        row.DisplayEvent();
        Assert.Equal((EventState.Shown, 200), (summer.State, Coins));
    }

    /// <summary>
    /// An unreadable begin date makes the event unavailable rather than throwing, and the menu
    /// start carries on to the rate prompt.
    /// </summary>
    [Fact]
    public void AnEventWithAnUnreadableDateNeverRuns()
    {
        var broken = Event("broken", StartTime, StartTime.AddDays(1));
        broken._beginDate = "soon";
        UseAsset(InGameEventsStorage.Path, new InGameEventsStorage { _events = [broken] });

        StartMenu();
        Assert.Equal((EventState.NonAvailable, 100), (broken.State, Coins));
        Assert.Equal(1, Preferences.GetInt("VoteLaunches"));
    }

    /// <summary>
    /// Dates are stored as text in the current culture's format, which drops fractions of a second.
    /// </summary>
    private static InGameEvent Event(string name, DateTime begin, DateTime end) => new()
    {
        id = name,
        displayName = name,
        _beginDate = $"{begin}",
        _endDate = $"{end}",
        action = "add;100",
        actionInfo = $"{CostType.soft}",
        displayPopUpName = PopUp,
    };

    private static void StartMenu()
    {
        // A pop-up left from the previous visit is closed first, so the next one read belongs to
        // this start.
        MessageManager.LastPopUp?.Close(true);
        Scenes.Load("Menu");
        Step(2);
    }
}

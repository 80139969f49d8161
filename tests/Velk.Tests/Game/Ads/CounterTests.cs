/*
 * Checks how an ad counter counts towards its limit, when it shows an ad and what it keeps between
 * runs. Make builds a counter, wires its two events to a list of words and adds it to the scene;
 * the tests then drive it by enabling, by CallEvent or by ShowADS, and compare the order of those
 * words. The count is also read from the preferences, where it is stored under the prefix
 * AdsCounter_ and the counter's id.
 */
using AdsConnector;
using AdsConnector.Api;

namespace Velk.Tests.Game.Ads;

public sealed class CounterTests : GameTest
{
    [Fact]
    public void CountingEnablesReachesTheLimitShowsAndStartsAgain()
    {
        var text = UiObjects.New("Text").Add(new Label());
        var (counter, events) = Make(AdsTypes.Banner, Counter.ReactionTypes.Enabling, text);
        // Placing it was the first enable.
        for (var i = 0; i < 2; i++)
        {
            counter.SceneObject.Active = false;
            counter.SceneObject.Active = true;
        }

        // Three enables, one from the placing and two from the loop, meet the limit of 3. When
        // enables are counted the ad shows at once, so the count is back at 0 and the label offers
        // all 3 attempts again.
        Assert.Equal(["reached", "returned"], events);
        Assert.Equal(0, counter.CurrentCalls);
        Assert.Equal("3 Attempts Left!", text.Text);
        Assert.Equal(0, Preferences.GetInt("AdsCounter_menu"));
    }

    [Fact]
    public void CountingEventsReachesTheLimitAndShowsOnlyOnTheNextCall()
    {
        var (counter, events) = Make(AdsTypes.Banner, Counter.ReactionTypes.Event);

        for (var i = 0; i < 3; i++)
            counter.CallEvent();
        // With events the third call meets the limit and shows nothing, and the 3 stays saved. The
        // fourth call shows the ad and starts the count again.
        Assert.Equal(["reached"], events);
        Assert.Equal(3, Preferences.GetInt("AdsCounter_menu"));

        counter.CallEvent();
        Assert.Equal(["reached", "returned"], events);
        Assert.Equal(0, counter.CurrentCalls);
    }

    [Theory]
    [InlineData(AdsTypes.InterstitialRewarded, true)]
    [InlineData(AdsTypes.Native, false)]
    public void AKindThatCannotShowKeepsTheCountAtTheLimit(AdsTypes kind, bool returns)
    {
        var (counter, events) = Make(kind, Counter.ReactionTypes.Event);
        for (var i = 0; i < 3; i++)
            counter.CallEvent();

        // ShowADS answers true even for a kind that cannot show, so the tests below have to look
        // at the count, the events and the error lines.
        Assert.True(counter.ShowADS());
        Assert.True(counter.ShowADS());

        Assert.Equal(3, counter.CurrentCalls);
        Assert.Equal(returns ? 2 : 0, events.Count(entry => entry == "returned"));
        Assert.Equal(returns ? 0 : 2, ErrorLines.Count(line => line.Contains($"[ShowADS] Can't find case for ads type: {kind}")));
    }

    [Fact]
    public void TheSavedCountAndTheRemoteLimitComeBeforeTheFirstCount()
    {
        Preferences.SetInt("AdsCounter_menu", 1);
        var (counter, events) = Make(AdsTypes.Banner, Counter.ReactionTypes.Enabling, remoteKey: "ads_NoSuchKey");

        // The unknown remote key gives a limit of 0 in place of 3. The saved 1 was read first: had
        // the limit stayed 3, the enable on placing would have made 2 and raised no event.
        Assert.Equal(0, counter.CallsNumber);
        Assert.Equal(0, counter.CurrentCalls);
        Assert.Equal(["reached", "returned"], events);
    }

    [Fact]
    public void ADisabledOrNegativeCounterNeverCountsOrShows()
    {
        var (off, offEvents) = Make(AdsTypes.Banner, Counter.ReactionTypes.Event);
        off.Disable();
        off.CallEvent();
        off.ShowADSEvent();

        var (negative, negativeEvents) = Make(AdsTypes.Banner, Counter.ReactionTypes.Event, id: "other", limit: -1);
        negative.CallEvent();

        Assert.Empty(offEvents);
        Assert.Empty(negativeEvents);
        Assert.Equal(0, negative.CurrentCalls);
    }

    [Fact]
    public void TheRegistryKeepsTheFirstCounterOfAnIdAndNoneWithoutOne()
    {
        var (first, _) = Make(AdsTypes.Banner, Counter.ReactionTypes.Event);
        Make(AdsTypes.Banner, Counter.ReactionTypes.Event);
        var (unnamed, _) = Make(AdsTypes.Banner, Counter.ReactionTypes.Event, id: "");

        Assert.Same(first, Main.FindCounter("menu"));
        Assert.Null(Main.FindCounter(""));

        // The second counter with the same id is still in the scene, but it does not take the
        // freed place in the registry.
        first.SceneObject.Destroy();
        Step();
        Assert.Null(Main.FindCounter("menu"));
        Assert.NotNull(unnamed);
    }

    private static (Counter Counter, List<string> Events) Make(
        AdsTypes kind, Counter.ReactionTypes reaction, Label? text = null, string id = "menu", int limit = 3, string remoteKey = "")
    {
        var events = new List<string>();
        var draft = UiObjects.New("Counter");
        var counter = draft.Add(new Counter
        {
            Id = id,
            ADType = kind,
            ReactionType = reaction,
            SaveCalls = true,
            _callsNumber = limit,
            RemoteCallsCount = remoteKey,
            TextFields = [text, null],
        });
        counter.LimitReached.Wire(events, static e => e.Add("reached"));
        counter.ReturnableAction.Wire(events, static e => e.Add("returned"));
        if (text is not null)
            draft.AddChild(text.SceneObject);
        // Adding the draft is the first enable and may already count and show. The fields, both
        // listeners and the label therefore have to be in place before this line.
        Scene.Add(draft);
        return (counter, events);
    }
}

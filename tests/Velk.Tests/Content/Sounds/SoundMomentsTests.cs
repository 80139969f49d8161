/*
 * Records the names of the sounds played and compares them with what the game did: counting down,
 * buying, showing notices, spinning the roulette and claiming a reward. The constructor starts the
 * recorder and the audio services for each test, and Dispose ends the recorder before the base
 * class cleans up. Tests act, step so that listeners can react, and then read the shared list.
 */
using Customization;
using DailyRewards;
using GlobalEventSystem;
using MapsSystem;
using Marketplace.Roulette;
using SmallMessages.UI;
using Velk.Content.Economy;
using Velk.Content.Play;
using Velk.Content.Progress;
using Velk.Content.Sounds;
using Velk.Game;

namespace Velk.Tests.Content.Sounds;

/// <summary>The moments that the player hears, each once.</summary>
public sealed class SoundMomentsTests : EconomyTest
{
    private readonly HeardSounds heard;

    public SoundMomentsTests()
    {
        heard = new HeardSounds();
        AudioServices.AddTo(Scene);
        Step();
    }

    public override void Dispose()
    {
        heard.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ACountdownTicksOnceForEachNumberAndTheStartSoundsOnlyAfterACount()
    {
        int? shown = null;
        Place(new CountdownSounds { shown = () => shown });
        // Repeated values are silent, so 5, 5, 4, 3, 3, 2, 1 gives five ticks and the first 0 the
        // start sound. The 0 after null is silent because no number came before it; 2 then 0 gives
        // one more of each.
        int?[] script = [null, 5, 5, 4, 3, 3, 2, 1, 0, 0, null, 0, 2, 0];
        foreach (var value in script)
        {
            shown = value;
            Step();
        }

        var (tick, go) = (Sfx.Countdown.Name, Sfx.Go.Name);
        Assert.Equal([tick, tick, tick, tick, tick, go, tick, go], heard.Names);
    }

    /// <summary>
    /// Three cases cost exactly 900 coins, so one coin less is the nearest refusal.
    /// </summary>
    [Theory]
    [InlineData(900, "Sounds/purchase")]
    [InlineData(899, "Sounds/refusal")]
    public void APurchaseIsHeardDoneOrRefused(int coins, string sound)
    {
        Place(new PurchaseSigns());
        Coins = coins;
        Buy(Product("case_blades"), count: 3);
        Step();

        Assert.Equal([sound], heard.Names);
    }

    [Fact]
    public void ANoticeIsHeardAsItComesInAndNotBefore()
    {
        Scenes.Load(MapsManager.MainScene);
        Step();
        ges_Main.Call(PlayKeys.Loading, false);
        Step(2);
        Assert.Empty(heard.Names);

        var notices = Scenes.Find<sm_UIController>()!;
        notices.ShowMessage("Ada finished in 00:12.0", fromQueue: false);
        notices.ShowMessage("Bob finished in 00:13.0", fromQueue: false);
        Step();
        Assert.Equal([Sfx.Notice.Name, Sfx.Notice.Name], heard.Names);
    }

    [Fact]
    public void TheStripTicksForEachBlockThatPassesTheMarker()
    {
        Apply("case_arsenal", "add;1");
        CustomizationUI.OpenCase("case_arsenal");
        var panel = Scenes.Find<TNRouleteUI>()!;
        Step();
        Assert.Empty(heard.Names);

        panel.Spin();
        StepUntil(() => panel.velocity == 0f);
        Step();
        // The lower bound proves that the strip really ran, as a spin without swaps would make the
        // next check meaningless.
        Assert.InRange(panel.blocksSwapped, 10, 1000);
        // One swap goes unheard: 40 swaps give 39 ticks.
        Assert.Equal(panel.blocksSwapped - 1, heard.Count(Sfx.RouletteTick));
    }

    [Fact]
    public void AClaimIsHeardOnceHoweverOftenTheDailyPopUpWasOpened()
    {
        Scenes.Load(UIMain.MenuScene);
        StepUntil(() => Scenes.Find<DailyController>() is { });
        for (var i = 0; i < 3; i++)
        {
            // Each pop-up is destroyed as soon as it is made; a subscription left behind by one
            // would make the claim sound more than once.
            Assets.Require<SceneObject>(DailyRewardTemplate.PopUpName).Instantiate().Destroy();
            Step();
        }

        // Sounds from loading the menu and opening the pop-ups are dropped, leaving only the
        // claim's.
        heard.Names.Clear();
        DailyMain.Init();
        DailyMain.GiveOutReward();
        Step(2);
        Assert.Equal(1, heard.Count(Sfx.Reward));
    }
}

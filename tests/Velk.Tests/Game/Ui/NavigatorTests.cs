/*
 * Checks menu navigation: opening sections by path, closing them with the back key, and swiping
 * between two screens. Sections and buttons write to one shared list when they fire, so the order
 * of its entries is what most tests compare. UIMain works through a path over several frames,
 * which is why steps come between a request and its check.
 */
using Marketplace.Roulette;
using Velk.Game;

namespace Velk.Tests.Game.Ui;

public sealed class NavigatorTests : GameTest
{
    private readonly List<string> heard = [];

    /// <summary>
    /// The path names Inventory first, but Swat comes first in the section list and so opens first.
    /// It opens within the call; Inventory follows in a later frame.
    /// </summary>
    [Fact]
    public void SectionsRunOneEachFrameInTheirListedOrder()
    {
        var menu = Navigator("Swat", "Shop", "Inventory");
        menu.OpenSection("Inventory/Swat");
        Assert.Equal(["open Swat"], heard);

        Step(2);
        Assert.Equal(["open Swat", "open Inventory"], heard);
    }

    [Fact]
    public void TheBackKeyClosesOnePathForEachPress()
    {
        // The request is made before the menu exists, survives the scene load and is carried out
        // by the first navigator placed afterwards. The empty menu scene keeps another UIMain from
        // using it up.
        UIMain.OpenSectionWithNextStart("Shop");
        Assets.UnregisterScene("Menu");
        Assets.RegisterScene("Menu", static _ => { });
        Scenes.Load("Menu");
        Step();
        var menu = Navigator("Shop", "Cases");
        Step();
        menu.OpenSection("Cases");
        // Two presses close Cases and then Shop. The third finds nothing open and adds nothing.
        for (var press = 0; press < 3; press++)
            PressBack();

        Assert.Equal(["open Shop", "open Cases", "close Cases", "close Shop"], heard);
        // The request was used up by the first navigator, so a second one with the same section
        // opens nothing.
        Navigator("Shop");
        Step();
        Assert.Equal(4, heard.Count);
    }

    [Fact]
    public void TheBackKeyClosesAnOpenCasePanelBeforeTheSectionUnderIt()
    {
        var menu = Navigator("Cases");
        Step();
        menu.OpenSection("Cases");
        var strip = UiObjects.New("Case panel");
        strip.AddUi("Block").Add<RouletteBlock>();
        Scene.Add(strip).Add(new TNRouleteUI { caseRaw = strip.Ui });

        // The first press goes to the case panel and removes it, leaving the section open; the
        // next press closes the section.
        PressBack();
        Assert.Null(Scenes.Find<TNRouleteUI>());
        Assert.Equal(["open Cases"], heard);
        PressBack();
        Assert.Equal(["open Cases", "close Cases"], heard);
    }

    /// <summary>
    /// Both controllers respond to a single press, the main one last. Within a controller the first
    /// entry ends the search unless its nobrakable flag is set, in which case the next entry runs
    /// too.
    /// </summary>
    [Theory]
    [InlineData(false, "other main")]
    [InlineData(true, "other main second")]
    public void EachControllerAnswersTheBackKeyOnce(bool goesOn, string expected)
    {
        var canvas = Scene.Add(UiObjects.New("Canvas"));
        canvas.Add<Canvas>();
        canvas.Add(new UIUpgrader { maincontroller = true, EscapeEvents = [Entry("main", goesOn), Entry("second", false)] });
        canvas.Add(new UIUpgrader { EscapeEvents = [Entry("other", false)] });
        Step(2);

        PressBack();
        Assert.Equal(expected, string.Join(' ', heard));

        UIUpgrader.EscapeEventConatiner Entry(string name, bool nobrakable)
        {
            var button = canvas.AddUi(name).Add<Button>();
            button.Clicked.Wire(() => heard.Add(name));
            return new() { target_button = button, nobrakable = nobrakable };
        }
    }

    [Fact]
    public void ASwipeBringsOneScreenInAndPutsTheOtherAway()
    {
        var canvas = Scene.Add(UiObjects.New("Canvas"));
        canvas.Add<Canvas>();
        var (home, shop) = (canvas.AddUi("Home"), canvas.AddUi("Shop"));
        var back = shop.AddUi("back");
        var swiper = canvas.Add(new UIUpgrader { DefaultScreen = home.Ui });
        swiper.onfinishanim.Wire(() => heard.Add("arrived"));

        swiper.SwipeFromLast(shop.Ui);
        // The back button stays hidden while the screen is moving and returns once the swipe has
        // ended.
        Assert.False(back.Active);
        StepSeconds(2);
        Assert.Equal((false, 0f, true), (home.Active, shop.Ui.Offset.X, back.Active));

        swiper.SwipeToLast();
        StepSeconds(2);
        Assert.Equal((true, false), (home.Active, shop.Active));
        // Two swipes were made, but the finish event was heard once.
        Assert.Equal(["arrived"], heard);
    }

    private static void PressBack()
    {
        InputFeed.Press(Key.Escape);
        Step();
        // Letting go between calls makes the next call a new press instead of a held key.
        InputFeed.Release(Key.Escape);
        Step();
    }

    private UIMain Navigator(params string[] names) => Place(new UIMain { sections = [.. names.Select(Section)] });

    private UIMain.UiSection Section(string name)
    {
        var section = new UIMain.UiSection(name);
        section.open.Wire(() => heard.Add($"open {name}"));
        section.close.Wire(() => heard.Add($"close {name}"));
        return section;
    }
}

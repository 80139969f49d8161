using CommonClasses;
using UI.Messages;
using Utility;
using Velk.Content.PopUps;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Tests.Content.PopUps;

/// <summary>The coloured marks on buttons: a coin on BUY, the energy bolt on a map's Play, a video on an ad's button.</summary>
public sealed class ButtonMarkTests : UiTest
{
    public ButtonMarkTests() => MessageCanvas.AddTo(Scene);

    /// <summary>
    /// On a pop-up's button, a mark's outline (its outermost opaque pixels) stands out from what is under it: on the action
    /// colour the coin, the bolt and the video need a dark disc, which stands out from the button; the bolt stands out
    /// from a dark button as it is, and keeps its look there.
    /// </summary>
    [Theory]
    [InlineData("soft", Styles.StyleType.Positive, true)]
    [InlineData("health_icon_micro", Styles.StyleType.Positive, true)]
    [InlineData("rewarded_video", Styles.StyleType.Positive, true)]
    [InlineData("health_icon_micro", Styles.StyleType.Neutral, false)]
    public void AMarkOnABrightButtonStandsOnADarkDisc(string icon, Styles.StyleType style, bool onDisc)
    {
        var sprite = IconsLoader.GetIcon(IconType.MarketItem, icon)!;
        var button = new MessageButton { name = "BUY 525", icon = sprite }.Styled(style);
        MessageManager.GenerateMessage("Ranger", "", [button], null, 0f, MessageManager.ErrorPopUp, null);
        Step(2);

        var view = MessageManager.LastPopUp!.buttonsParent!.Children.Select(static each => each.Get<InfoMesButtonUI>()).Last(static each => each is { SceneObject.Active: true })!;
        var (face, mark) = (view.myRenderer.Color, view.valueIcon);
        Assert.Equal(onDisc ? Theme.Ground : Color.Clear, mark.DiscColor);
        CheckStandsOut(mark, face);
    }

    [Fact]
    public void TheCoinOnAnInventorysBuyButtonStandsOnADarkDiscToo()
    {
        var buy = Screen.AddButton("750", ButtonKind.Main, Icon.Coin);
        Step(2);
        var mark = buy.SceneObject.Children[0].Require<Image>();
        Assert.Equal(Theme.Ground, mark.DiscColor);
        CheckStandsOut(mark, Theme.Action);
    }

    /// <summary>The mark's outline stands out from what is under it: the disc where there is one, else the button.</summary>
    private static void CheckStandsOut(Image mark, Color face)
    {
        var behind = mark.DiscColor.A > 0f ? mark.DiscColor : face;
        var worst = MarkDisc.OutlineContrast(mark.Sprite!, behind);
        Assert.True(worst >= MarkDisc.LeastContrast, $"the mark's outline has a contrast of {worst:0.00} to what is under it");
        if (mark.DiscColor.A > 0f)
            Assert.True(Color.Contrast(mark.DiscColor, face) >= MarkDisc.LeastContrast, "the disc stands out from the button");
    }
}

using Customization;
using UI.Messages;
using Utility.UIElements;
using Velk.Content.PopUps;
using Velk.Content.Widgets;

namespace Velk.Tests.Content.PopUps;

/// <summary>The windows of one item: the inventory's, to inspect or sell it, and the shop's offer of a pack.</summary>
public sealed class ItemPopUpTests : UiTest
{
    public ItemPopUpTests() => MessageCanvas.AddTo(Scene);

    public enum Opened { Inspecting, Selling, PackOffer }

    /// <summary>
    /// On any screen, the window holds no empty band: nothing stands beside the item's picture, and the words under it end
    /// the layout's spacing above the buttons, or above the window's margin when there are none.
    /// </summary>
    [Theory]
    [InlineData(960, 540, Opened.Inspecting)]
    [InlineData(1920, 1080, Opened.Inspecting)]
    [InlineData(960, 540, Opened.Selling)]
    [InlineData(1920, 1080, Opened.Selling)]
    [InlineData(960, 540, Opened.PackOffer)]
    [InlineData(1920, 1080, Opened.PackOffer)]
    public void TheWindowFitsTheItemAndItsWords(int width, int height, Opened opened)
    {
        (Display.Width, Display.Height) = (width, height);
        var (item, picture) = (TotalItemsStorage.GetItem("swat_dune")!, "Preview");
        switch (opened)
        {
            case Opened.Inspecting:
                CustomizationUI.InspectItem(item);
                break;
            case Opened.Selling:
                CustomizationUI.SellItem(item);
                break;
            case Opened.PackOffer:
                (item, picture) = (TotalItemsStorage.GetItem("soft")!, "Picture");
                MessageManager.GenerateMessage(
                    "500 Z-IVURI", item.description, [new MessageButton { name = "BUY 10" }], null, 0f, "CurrencyPopUp",
                    [item, "NOT ENOUGH MONEY!"]);
                break;
        }

        var popUp = MessageManager.LastPopUp!;
        StepUntil(() => popUp.State == ShowHideWindow.States.Stop);

        var unitsPerPixel = Screen.Ui.Size.Y / height;
        var window = popUp.SceneObject.FindBelow("Window")!.Ui.ScreenRect;
        var view = popUp.SceneObject.FindBelow(picture)!.Ui.ScreenRect;
        var words = popUp.messageField!.Ui.ScreenRect;
        var buttons = popUp.buttonsParent!.Ui.ScreenRect;
        Assert.InRange(window.Min.Y, 0f, height);
        Assert.InRange(window.Max.Y, 0f, height);
        Assert.InRange((window.Width - view.Width) * unitsPerPixel, 2 * Theme.Margin - 1f, 2 * Theme.Margin + 1f);
        Assert.True(words.Max.Y <= view.Min.Y, "the words stand under the picture");
        var below = opened == Opened.Inspecting ? words.Min.Y - window.Min.Y - Theme.Margin / unitsPerPixel : words.Min.Y - buttons.Max.Y;
        Assert.InRange(below * unitsPerPixel, 0f, 4 * Theme.Gap + 1f);
    }
}

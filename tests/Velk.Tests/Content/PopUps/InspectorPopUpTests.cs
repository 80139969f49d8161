using Customization;
using UI.Messages;
using Utility.UIElements;
using Velk.Content.PopUps;
using Velk.Content.Widgets;

namespace Velk.Tests.Content.PopUps;

/// <summary>The window of one item, which the inventory opens to inspect it or to sell it.</summary>
public sealed class InspectorPopUpTests : UiTest
{
    public InspectorPopUpTests() => MessageCanvas.AddTo(Scene);

    /// <summary>
    /// On any screen, the window holds no empty band: nothing stands beside the item's view, and the words under it end
    /// the layout's spacing above the buttons, or above the window's margin when there are none.
    /// </summary>
    [Theory]
    [InlineData(960, 540, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(960, 540, true)]
    [InlineData(1920, 1080, true)]
    public void TheWindowFitsTheItemAndItsWords(int width, int height, bool selling)
    {
        (Display.Width, Display.Height) = (width, height);
        var item = TotalItemsStorage.GetItem("swat_dune")!;
        if (selling)
            CustomizationUI.SellItem(item);
        else
            CustomizationUI.InspectItem(item);
        var popUp = MessageManager.LastPopUp!;
        StepUntil(() => popUp.State == ShowHideWindow.States.Stop);

        var unitsPerPixel = Screen.Ui.Size.Y / height;
        var window = popUp.SceneObject.FindBelow("Window")!.Ui.ScreenRect;
        var preview = popUp.SceneObject.FindBelow("Preview")!.Ui.ScreenRect;
        var words = popUp.messageField!.Ui.ScreenRect;
        var buttons = popUp.buttonsParent!.Ui.ScreenRect;
        Assert.InRange(window.Min.Y, 0f, height);
        Assert.InRange(window.Max.Y, 0f, height);
        Assert.InRange((window.Width - preview.Width) * unitsPerPixel, 2 * Theme.Margin - 1f, 2 * Theme.Margin + 1f);
        Assert.True(words.Max.Y <= preview.Min.Y, "the words stand under the view");
        var below = selling ? words.Min.Y - buttons.Max.Y : words.Min.Y - window.Min.Y - Theme.Margin / unitsPerPixel;
        Assert.InRange(below * unitsPerPixel, 0f, 4 * Theme.Gap + 1f);
    }
}

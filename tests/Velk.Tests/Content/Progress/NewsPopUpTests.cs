/*
 * Opens the news pop-up through MessageManager at several screen sizes and compares the laid-out
 * rectangles of its window and last entry. The message canvas joins the scene in the constructor,
 * and the display size is set before the pop-up opens. Nothing is measured until the window's
 * State is Stop.
 */
using UI.Messages;
using Velk.Content.PopUps;
using Utility.UIElements;
using Velk.Content.Widgets;

namespace Velk.Tests.Content.Progress;

public sealed class NewsPopUpTests : UiTest
{
    public NewsPopUpTests() => MessageCanvas.AddTo(Scene);

    /// <summary>
    /// The window ends a margin under the last piece of news, on any screen, and a list too long for the screen scrolls
    /// inside a window that stays on it.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 2)]
    [InlineData(1920, 1080, 2)]
    [InlineData(1920, 1080, 9)]
    public void TheWindowFitsItsNews(int width, int height, int count)
    {
        (Display.Width, Display.Height) = (width, height);
        // The pop-up's arguments are an array whose one element is the whole list, hence the
        // ToList inside the brackets.
        MessageManager.GenerateMessage("News", "", null, static () => { }, 0f, NewsManager.PopUpName, [Enumerable.Range(1, count).Select(News).ToList()]);
        var popUp = (NewsManager)MessageManager.LastPopUp!;
        StepUntil(() => popUp.State == ShowHideWindow.States.Stop);

        var window = popUp.SceneObject.FindBelow("Window")!.Ui.ScreenRect;
        var list = popUp.SceneObject.FindBelow("News list")!.Get<ScrollView>()!;
        var last = list.Content.SceneObject.Children.Last(static entry => entry.Active).Ui.ScreenRect;
        // ScreenRect is compared with the display height, in pixels, but Theme.Margin is in
        // interface units, so the gap is converted first.
        var unitsPerPixel = Screen.Ui.Size.Y / height;
        Assert.InRange(window.Min.Y, 0f, height);
        Assert.InRange(window.Max.Y, 0f, height);
        // With nine entries the last one may lie outside the scrolled view, so its gap to the
        // window's edge says nothing.
        if (count == 2)
            Assert.InRange((last.Min.Y - window.Min.Y) * unitsPerPixel, Theme.Margin - 1f, Theme.Margin + 1f);
        else
            Assert.True(list.VisibleShare.Y < 1f, "a long list scrolls");
    }

    private static NewsStorage.NewsContainer News(int number) => new()
    {
        id = $"news {number}",
        displayName = $"News {number}",
        description = string.Concat(Enumerable.Repeat("Something new on the maps. ", 4)),
        actions = [new() { displayName = "SHOP", value = "GoToSection;Shop" }],
    };
}

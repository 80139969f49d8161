/*
 * Checks message pop-ups: their buttons, the close mark, the back key and the lock that delays
 * closing. The constructor adds the message canvas on which pop-ups appear. Tests open one through
 * a shared helper, act on it by click or key, then check whether it is gone and which callbacks
 * ran.
 */
using UI.Messages;
using Velk.Content.PopUps;
using Velk.Game;

namespace Velk.Tests.Game.Ui;

public sealed class PopUpTests : UiTest
{
    private readonly List<string> calls = [];

    public PopUpTests() => MessageCanvas.AddTo(Scene);

    [Fact]
    public void ACloseButtonClosesBeforeItsActionRunsEvenDuringTheLock()
    {
        MessageButton retry = new()
        {
            name = "Retry",
            isCloseButton = true,
            messageDelegate = () => calls.Add($"action {MessageManager.PopUpIsOpened}"),
        };
        var popUp = Open([new MessageButton { name = "Other" }, retry], () => calls.Add("close"), lockSeconds: 9f);
        var views = popUp.buttonsParent!.GetAllBelow<InfoMesButtonUI>();
        Assert.Equal(["Other", "Retry"], views.Select(view => view.valueField.Text));
        Assert.Equal(("HEADER", "ОШИБКА"), (popUp.headerField!.Text, popUp.messageField!.Text));

        Click(views[1]);
        Assert.Equal(["close", "action False"], calls);
        Assert.True(popUp.IsGone());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutALockTheMarkShowsOnlyWithACloseActionAndTheBackKeyAlwaysCloses(bool hasAction)
    {
        var popUp = Open(null, hasAction ? () => calls.Add("close") : null);
        Assert.Equal(hasAction, popUp.closeButton!.Ui.IsVisible);

        Press(Key.Escape);
        Assert.True(popUp.IsGone() && !MessageManager.PopUpIsOpened);
        Assert.Equal(hasAction ? 1 : 0, calls.Count);
    }

    /// <summary>
    /// The key is pressed at about 0.25 + 3.5 = 3.75 seconds, while the lock still holds and the
    /// timer reads 1. After 0.4 more it is past 4 seconds, and a click closes the pop-up although
    /// the full 5 have not passed.
    /// </summary>
    [Fact]
    public void TheLockCountsDownAndEndsASecondEarly()
    {
        var popUp = Open(null, null, lockSeconds: 5f);
        Assert.Equal("5", popUp.closeActivateTimer!.Text);
        StepSeconds(3.5f);
        Press(Key.Escape);
        Assert.Equal(("1", true, false), (popUp.closeActivateTimer.Text, popUp.IsAlive(), popUp.closeButton!.Active));

        StepSeconds(0.4f);
        Click(popUp.closeButtonInf!);
        Assert.True(popUp.IsGone());
    }

    [Fact]
    public void AnUnknownNameIsLoggedAndLeavesNothingInTheWay()
    {
        MessageManager.GenerateMessage("", "", null, null, 0f, "Nowhere", null);
        Assert.Contains(LogLines, line => line.Contains("Nowhere"));
        // A failed request must leave neither an open pop-up nor the loading panel, since either
        // would block the menu.
        Assert.False(MessageManager.PopUpIsOpened || MessageCanvasMarker.Instance!.loadPanel!.Active);
    }

    private static InfoPopUP Open(List<MessageButton>? buttons, MessageDelegate? onClose, float lockSeconds = 0f)
    {
        MessageManager.GenerateMessage("Header", "Ошибка", buttons, onClose, lockSeconds, MessageManager.ErrorPopUp, null);
        // Gives the pop-up time to appear. This wait counts towards the lock.
        StepSeconds(0.25f);
        return MessageManager.LastPopUp!;
    }
}

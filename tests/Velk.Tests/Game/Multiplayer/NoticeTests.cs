/*
 * Tests the on-screen notices: texts sent through sm_UIMain fill the free lines of a list, and the
 * rest wait in its queue until a line is released.
 */
using GlobalEventSystem;
using SmallMessages;
using SmallMessages.UI;
using Velk.Content.Widgets;

namespace Velk.Tests.Game.Multiplayer;

public sealed class NoticeTests : GameTest
{
    [Fact]
    public void ANoticeWaitsForAFreeLineAndNamesAreShownAsTheyAre()
    {
        var canvas = Scene.AddCanvas("Canvas");
        var list = canvas.Add<sm_UIController>();
        var lines = Enumerable.Range(0, 2)
            .Select(i => canvas.AddUi($"Line {i}").Add(new sm_UIMessageController { TextComponent = canvas.AddText("") }))
            .ToList();
        list.MessageGOList.AddRange(lines);
        Step();

        foreach (var text in (string[])["one", "<color=red>two</color>", "three"])
            sm_UIMain.ActivateMessage(text);
        Step();
        // Two lines take the first two notices, markup unchanged, and the third stays queued.
        Assert.Equal(["one", "<color=red>two</color>"], lines.Select(line => line.TextComponent!.Text));
        Assert.Equal(["three"], list.Queue);

        // After 7.1 seconds a line has been freed and taken by the waiting notice.
        StepSeconds(7.1f);
        Assert.Empty(list.Queue);
        Assert.Contains(lines, line => line.SceneObject.Active && line.TextComponent!.Text == "three");
    }

    [Fact]
    public void WithoutAListNoticesAreDropped()
    {
        // With no list in the scene, both ways of raising a notice must pass without an exception.
        sm_UIMain.ActivateMessage("nobody sees this");
        ges_Main.Call(sm_Mono.UserFinishedMapKey, "someone", "1.00");
        Assert.Null(sm_UIMain.Controller);
    }
}

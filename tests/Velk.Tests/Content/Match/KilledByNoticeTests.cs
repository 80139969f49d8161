/*
 * Raises the killed-by event twice and checks that the notice appears with the killer's name and
 * hides again within five seconds.
 */
using GlobalEventSystem;
using UniversalMatch;
using Velk.Content.Match;
using Velk.Content.Widgets;

namespace Velk.Tests.Content.Match;

/// <summary>The notice that names the local player's killer while the player is dead.</summary>
public sealed class KilledByNoticeTests : GameTest
{
    [Fact]
    public void EachDeathNamesItsKillerTheFirstOfTheMatchToo()
    {
        var canvas = Scene.AddCanvas("Hud");
        var reactions = new SceneObject("Reactions");
        KilledByNotice.AddTo(canvas, reactions.Add<ges_Reactor>());
        Scene.Add(reactions);
        Step();
        // Found once, before any death, so both deaths must show this same object.
        var notice = canvas.FindBelow("Killed by")!;

        // The second name proves that the notice returns after hiding and takes the new text.
        foreach (var killer in new[] { "[BOT] Rook", "Ada" })
        {
            ges_Main.Call(UMManager.KilledByKey, killer);
            Step();
            Assert.True(notice.Active);
            Assert.Contains(killer, notice.GetAllBelow<Label>().Select(label => label.Text));

            StepSeconds(5f);
            Assert.False(notice.Active);
        }
    }
}

using Gameplay;
using GlobalEventSystem;
using TutorialSystem;
using Velk.Content.MapKit;
using Velk.Content.Menu;
using Velk.Content.Play.Hud;
using Velk.Content.Race;
using Velk.Content.Widgets;

namespace Velk.Content.Progress;

/// <summary>
/// A new player's lessons: in the menu, the way to the first map; on the map, moving, jumping and the finish, one at a time.
/// </summary>
internal static class TutorialHints
{
    public const string PlayLesson = "play";
    public const string KeysLesson = "keys";

    // Beside the Play button, which is 344 units wide and 136 high in the lower right corner.
    private const float PlayLeft = Theme.Margin + 344f + 2 * Theme.Gap;
    private const float BubbleBottom = Theme.Margin + (136f - Theme.ControlHeight) / 2f;

    /// <summary>
    /// The room that the lesson leaves under the clock out of a race, for what other modes hang there, such as the line of a
    /// match that waits for its start. In a race, the race's status takes it.
    /// </summary>
    private const float RoomUnderClock = 7 * Theme.Gap;

    private const int FinishLesson = 2;

    private static readonly string[] KeyLessons =
        ["Move with W A S D and look with the mouse", "Press Space to jump, and hold it to keep jumping", "Reach the chequered gold finish"];

    public static void AddTo(MenuShell menu)
    {
        var bubble = menu.Home.Root.AddShape("Tutorial hint", Theme.Action, Theme.Radius).SceneObject
            .AsRow(Theme.Gap, Anchor.Center, Edges.Symmetric(2 * Theme.Gap, Theme.Gap))
            .Tall(Theme.ControlHeight).At(Anchor.BottomRight, -PlayLeft, BubbleBottom);
        bubble.AddText("Press PLAY to pick your first map").Colored(Theme.Ground).Named("Tutorial text");
        bubble.AddIcon(Icon.Right, 20f, Theme.Ground);

        var block = bubble.Add(new TutorialBlock { keys = [PlayLesson] });
        block.vizualization.WireActive(bubble);
        menu.Home.Play.Clicked.Wire(block, static b => b.SetMicroStep(1));
    }

    /// <summary>The lessons on a map, under the clock and whatever the mode shows there. A map without a finish skips the last.</summary>
    public static void AddTo(HudParts hud)
    {
        var room = hud.UnderClock.AddUi("Room under the clock").Tall(RoomUnderClock);
        hud.Listener.On(RaceKeys.Joined).actionBool.Wire(room, static r => r.Active = false);

        var panel = hud.UnderClock.AddColumn("Tutorial", 0f);
        var blocks = new List<TutorialBlock>();
        for (var i = 0; i < KeyLessons.Length; i++)
        {
            var plate = panel.AddShape($"Lesson {i}", Theme.Action, Theme.Radius).SceneObject
                .AsRow(0f, Anchor.Center, Edges.Symmetric(3 * Theme.Gap, 0f)).Tall(Theme.ControlHeight);
            plate.AddText(KeyLessons[i]).Colored(Theme.Ground).Named("Tutorial text");
            var block = plate.Add(new TutorialBlock { keys = [$"{KeysLesson}_{i}"], responseKey = i == 0 ? KeysLesson : "" });
            if (i == FinishLesson)
                block.vizualization.Wire(plate, static (p, shown) => p.Active = shown && MapHasFinish());
            else
                block.vizualization.WireActive(plate);
            blocks.Add(block);
        }

        var watcher = panel.Add(new LessonKeys { blocks = blocks });
        panel.Add<ges_Reactor>().On(ElementKeys.Finish).Wire(watcher, static (w, _, _) => w.Finished());
    }

    /// <summary>Whether the map being played is run to a finish; a TNT arena or a match's arena has none to reach.</summary>
    private static bool MapHasFinish() => MapFiles.Playing?.IsRun ?? true;
}

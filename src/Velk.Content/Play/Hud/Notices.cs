using Gameplay;
using SmallMessages;
using SmallMessages.UI;
using Velk.Content.Multiplayer;
using Velk.Content.Sounds;
using Velk.Content.Widgets;

namespace Velk.Content.Play.Hud;

/// <summary>Four lines of short notices at the left, such as another player's finish; and the relay that tells of ours.</summary>
internal static class Notices
{
    private const int Lines = 4;

    /// <summary>As wide as the chat under them, which keeps them clear of what shows in the middle, such as the death panel.</summary>
    private const float Width = ChatPanel.Width;
    private const float ContentTextSize = 22f;

    /// <summary>Below what hangs under the clock: in a race, its status and the tutorial's lesson under that.</summary>
    private const float Top = 31 * Theme.Gap;

    public static void AddTo(HudParts hud)
    {
        var relay = RoomsWiring.AddSceneView(hud.Scene, "Notices").SceneObject.Add<sm_Mono>();
        hud.Listener.On(ElementKeys.Finish).action.Wire(relay, static r => r.UserFinishedMap());

        AddList(hud.Canvas, Icon.Flag, Sfx.Notice, overContent: false).At(Anchor.TopLeft, 2 * Theme.Gap, -Top);
    }

    /// <summary>
    /// The scene's list of notices. Each line is heard as it shows when a sound is given. Over a scene's content, such as
    /// the menu's screens, the lines stand on opaque patches in the middle, each as wide as its words; over the world, they
    /// are see-through plates of the list's width. The list takes no clicks: what lies under it stays in reach.
    /// </summary>
    public static SceneObject AddList(SceneObject parent, Icon icon, AudioClip? sound, bool overContent)
    {
        var column = parent.AddColumn("Notices", Theme.Gap / 2, overContent ? Anchor.Top : Anchor.Left).Wide(Width)
            .Stretching(!overContent);
        column.Add(new UiGroup { BlocksPointer = false });
        var list = column.Add<sm_UIController>();
        for (var i = 0; i < Lines; i++)
        {
            // Hidden from the start, so that only a notice that comes in is heard.
            var name = $"Notice {i + 1}";
            var plate = overContent
                ? column.AddShape(name, Theme.Control).SceneObject.AsRow(Theme.Gap, Anchor.Left, Edges.Symmetric(3 * Theme.Gap, Theme.Gap))
                : column.AddPlate(name).AsRow(Theme.Gap, Anchor.Left, Edges.Symmetric(2 * Theme.Gap, Theme.Gap / 2));
            plate.Hidden();
            if (sound is not null)
                plate.Add(new ShowSound { clip = sound });
            plate.AddIcon(icon, overContent ? Theme.IconSize : 18f, overContent ? Theme.Good : Theme.Action);
            var text = plate.AddText("", overContent ? ContentTextSize : Theme.TextSize).Literal();
            list.MessageGOList.Add(plate.Add(new sm_UIMessageController { TextComponent = text }));
        }

        return column;
    }
}

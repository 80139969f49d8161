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
    private const float Width = 420f;

    /// <summary>Below the tutorial's hints, which span the top of the screen.</summary>
    private const float Top = 26 * Theme.Gap;

    public static void AddTo(HudParts hud)
    {
        var relay = RoomsWiring.AddSceneView(hud.Scene, "Notices").SceneObject.Add<sm_Mono>();
        hud.Listener.On(ElementKeys.Finish).action.Wire(relay, static r => r.UserFinishedMap());

        var column = hud.Canvas.AddColumn("Notices", Theme.Gap / 2, Anchor.Left).Wide(Width).At(Anchor.TopLeft, 2 * Theme.Gap, -Top);
        var list = column.Add<sm_UIController>();
        for (var i = 0; i < Lines; i++)
        {
            // Hidden from the start, so that only a notice that comes in is heard.
            var plate = column.AddPlate($"Notice {i + 1}").AsRow(Theme.Gap, Anchor.Left, Edges.Symmetric(2 * Theme.Gap, Theme.Gap / 2))
                .Hidden();
            plate.Add(new ShowSound { clip = Sfx.Notice });
            plate.AddIcon(Icon.Flag, 18f, Theme.Action);
            var text = plate.AddText("", Theme.TextSize).Literal();
            list.MessageGOList.Add(plate.Add(new sm_UIMessageController { TextComponent = text }));
        }
    }
}

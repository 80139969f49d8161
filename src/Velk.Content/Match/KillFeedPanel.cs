/*
 * Lays out the column of kill lines on the match canvas and joins it to the event bus. AddTo puts
 * one km_Controller on the column, bound to UMManager.CalculatedKillKey, and AddLine then gives it
 * its rows, each with a km_Item that points back to that controller. Once built, nothing here
 * touches a kill: the controller and the items carry the feed, while two bus handlers only change
 * the column's opacity.
 */
using GlobalEventSystem;
using KillMessages;
using UniversalMatch;
using Velk.Content.Widgets;
using Velk.Rooms;

namespace Velk.Content.Match;

/// <summary>The kills of the match, at the top right: killer, weapon, victim, the newest at the bottom.</summary>
internal static class KillFeedPanel
{
    private const int Lines = 5;
    private const float Width = 380f;
    private const float LineHeight = 36f;
    private const float Top = 96f;

    public static void AddTo(SceneObject canvas, ges_Reactor reactor)
    {
        // Positive offsets lead right and up, so both are negative here to bring the column
        // inwards from the top right corner: two gaps to the left and 96 down.
        var feed = canvas.AddColumn("Kill feed", Theme.Gap / 2, Anchor.TopRight).Wide(Width).At(Anchor.TopRight, -2 * Theme.Gap, -Top);

        // The results take the top of the screen between matches; the lines go on fading out behind them unseen.
        var shown = feed.Add<UiGroup>();
        // Alpha, unlike Active, leaves the column switched on, so the controller and the items on
        // it keep running between matches.
        reactor.On(UMManager.MatchFinishedKey).Wire(shown, static (group, _, _) => group.Alpha = 0f);
        reactor.On(UMManager.StartedKey).Wire(shown, static (group, _, _) => group.Alpha = 1f);

        var view = feed.Add(new NetworkView { sceneKey = "KillFeed" });
        var controller = feed.Add(new km_Controller
        {
            ReactionEvent = UMManager.CalculatedKillKey, View = view, teamColors = MatchColors.Teams, Icons = Icons(),
        });
        for (var i = 0; i < Lines; i++)
            AddLine(feed, controller, i);
    }

    private static void AddLine(SceneObject feed, km_Controller controller, int index)
    {
        var line = feed.AddRow($"Line {index}", Theme.Gap, Anchor.Right, Edges.Symmetric(1.5f * Theme.Gap, 0f)).Tall(LineHeight);
        var background = line.Add(new Image { Color = Theme.Glass, CornerRadius = Theme.Radius / 2 });
        // An initializer runs from top to bottom and each Add call appends to the row, so the
        // order of these assignments is the order on the screen: killer, weapon, skull, victim.
        // Moving one of them moves its element.
        line.Add(new km_Item
        {
            controller = controller,
            OwnerBackground = background,
            ownerColor = Theme.Panel,
            othersColor = Theme.Glass,
            body = line.Add(new UiGroup()),
            KillerText = line.AddHeading("", Theme.TextSize).Literal(),
            Icon = line.AddIcon(Icon.Ammo, 20f, Theme.Text),
            HeadIcon = line.AddIcon(Icon.Skull, 18f, Theme.Action),
            VictimText = line.AddHeading("", Theme.TextSize).Literal(),
        });
    }

    /// <summary>Firearms, blades and claws, the grenade, and the zombies' other skills.</summary>
    private static List<km_Controller.IconsClass> Icons() =>
    [
        new() { Sprite = Icon.Ammo.ToSprite(), Skills = [1, 2] },
        new() { Sprite = Icon.Crosshair.ToSprite(), Skills = [3, 5] },
        new() { Sprite = Icon.Bomb.ToSprite(), Skills = [4] },
        new() { Sprite = Icon.Energy.ToSprite(), Skills = [6, 7, 8, 9, 10] },
    ];
}

using DataManagingSystem;
using GlobalEventSystem;
using UniversalMatch;
using UniversalMatch.UI;
using Velk.Content.Play.Hud;
using Velk.Content.Widgets;

namespace Velk.Content.Match;

/// <summary>While the local player is dead: who killed it, and that it is back in a moment.</summary>
internal static class KilledByNotice
{
    private const float RespawnSeconds = 4f;
    private const float Below = 140f;

    public static void AddTo(SceneObject canvas, ges_Reactor reactor)
    {
        var notice = canvas.AddPanel("Killed by").AsColumn(Theme.Gap / 2, Anchor.Center, Edges.Symmetric(4 * Theme.Gap, 2 * Theme.Gap))
            .At(Anchor.Center, 0f, -Below);
        notice.AddIcon(Icon.Skull, 36f, Theme.Bad);
        notice.AddCaption("KILLED BY");
        var name = notice.AddHeading("", Theme.TitleSize).Colored(Theme.Bad).Literal();
        notice.AddText("Back in the fight in a moment").Colored(Theme.Muted);

        // Beside the notice, not on it: a hidden object starts nothing, so the name of the first killer would be missed.
        canvas.Add(new UMKilledByUI { killedByText = name });
        var timer = canvas.Add(new HideAfter { target = notice, seconds = RespawnSeconds });
        reactor.On(UMManager.KilledByKey).Wire(timer, static (t, _, _) => t.Show());

        // The player may be back a moment before the timer runs out: the notice goes with the return.
        canvas.Add(new DCREvents { id = WeaponHud.AimsId }).boolEvent.Wire(notice, static (n, aims) =>
        {
            if (aims)
                n.Active = false;
        });
        notice.Active = false;
    }
}

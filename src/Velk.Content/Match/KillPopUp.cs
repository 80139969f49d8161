using KillMessages;
using UniversalMatch;
using Velk.Content.Widgets;
using Velk.Rooms;

namespace Velk.Content.Match;

/// <summary>A skull and "Kill" or "Assist" just above the crosshair, for the local player's part in a kill.</summary>
internal static class KillPopUp
{
    private const float Above = 120f;

    public static void AddTo(SceneObject canvas)
    {
        var pop = canvas.AddColumn("Kill pop-up", Theme.Gap / 2, Anchor.Center).At(Anchor.Center, 0f, Above);
        pop.Add(new NetworkView { sceneKey = "KillReaction" });
        pop.Add(new kr_Main
        {
            reactionKey = UMManager.KillReactionKey,
            skullImage = pop.AddIcon(Icon.Skull, 44f),
            infoText = pop.AddHeading("", Theme.HeadingSize).Outlined(),
            group = pop.Add(new UiGroup { Alpha = 0f }),
            colorVariations = [Theme.Bad, Theme.Action],
        });
    }
}

using GlobalEventSystem;
using Velk.Content.MapKit;
using Velk.Content.Widgets;
using static MultiplierSystem.RaceGameManager;

namespace Velk.Content.Play.Hud;

/// <summary>
/// Shows after a death until the player is back in play. The respawn mostly follows at once; when an ad or an offer opens
/// in its place, the panel's button is the way on. The map is known when the panel is built, as "Main" is loaded for each.
/// </summary>
internal static class DeathPanel
{
    private const float Width = 420f;

    public static void AddTo(HudParts hud)
    {
        var panel = hud.Canvas.AddPanel("Death panel").Wide(Width).AsColumn(2 * Theme.Gap, Anchor.Center, Theme.Margin)
            .At(Anchor.Center).Hidden();
        panel.Add<CursorRelease>();
        panel.AddIcon(Icon.Skull, 48f, Theme.Bad);
        panel.AddTitle("YOU FELL");

        // A TNT arena has no checkpoints: a fall there puts the player out of the round, to watch the others until the
        // next one gathers everybody at the start again.
        if (MapFiles.Playing?.Mode == MapFile.TntMode)
        {
            panel.AddText("You are out until the next round starts.").Colored(Theme.Muted);
            panel.AddButton("CONTINUE", ButtonKind.Main, Icon.Play).Clicked.Wire(panel, static p => p.Active = false);
            panel.Add<WhileOutOfTheRound>();
        }
        else
        {
            panel.AddText("Back to the last checkpoint, and on you go.").Colored(Theme.Muted);
            panel.AddButton("RESPAWN", ButtonKind.Main, Icon.Restart).Clicked.Wire(static () => ges_Main.Call(PlayKeys.Respawn));
        }

        hud.Listener.On(PlayKeys.Died).action.Wire(panel, static p => p.Active = true);
        hud.Listener.On(PlayKeys.Respawned).action.Wire(panel, static p => p.Active = false);
        hud.IsLoading.OnlyTrue().Wire(panel, static p => p.Active = false);
    }

    /// <summary>
    /// Takes the panel away once the round that the player fell out of is over: the next one has put the player back at the
    /// start, even while an ad was open.
    /// </summary>
    private sealed class WhileOutOfTheRound : Component
    {
        protected override void OnLateUpdate()
        {
            if (Info is { } race && !(race.IsUnderWay && LocalParticipant is { spectator: true }))
                SceneObject.Active = false;
        }
    }
}

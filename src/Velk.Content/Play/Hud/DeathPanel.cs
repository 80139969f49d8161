using GlobalEventSystem;
using Velk.Content.Widgets;

namespace Velk.Content.Play.Hud;

/// <summary>
/// Shows after a death until the player is back in play. The respawn mostly follows at once; when an ad or an offer opens
/// in its place, the panel's button is the way on.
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
        panel.AddText("Back to the last checkpoint, and on you go.").Colored(Theme.Muted);
        panel.AddButton("RESPAWN", ButtonKind.Main, Icon.Restart).Clicked.Wire(static () => ges_Main.Call(PlayKeys.Respawn));

        hud.Listener.On(PlayKeys.Died).action.Wire(panel, static p => p.Active = true);
        hud.Listener.On(PlayKeys.Respawned).action.Wire(panel, static p => p.Active = false);
        hud.IsLoading.OnlyTrue().Wire(panel, static p => p.Active = false);
    }
}

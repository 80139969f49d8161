using GlobalEventSystem;
using Velk.Content.MapKit;
using Velk.Content.Widgets;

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

        // A TNT arena has no checkpoints: a fall there puts the player out of the round.
        var isTnt = MapFiles.Playing?.Mode == MapFile.TntMode;
        var (line, button, icon) = isTnt
            ? ("You are out until the next round starts.", "CONTINUE", Icon.Play)
            : ("Back to the last checkpoint, and on you go.", "RESPAWN", Icon.Restart);
        panel.AddText(line).Colored(Theme.Muted);
        panel.AddButton(button, ButtonKind.Main, icon).Clicked.Wire(static () => ges_Main.Call(PlayKeys.Respawn));

        hud.Listener.On(PlayKeys.Died).action.Wire(panel, static p => p.Active = true);
        hud.Listener.On(PlayKeys.Respawned).action.Wire(panel, static p => p.Active = false);
        hud.IsLoading.OnlyTrue().Wire(panel, static p => p.Active = false);
    }
}

using Gameplay;
using GlobalEventSystem;

namespace Velk.Content.Play.Hud;

/// <summary>The pause menu. It stands on the HUD, so it cannot be opened while a map is being entered or left.</summary>
internal static class Pause
{
    public static PauseMenu AddTo(HudParts hud)
    {
        var menu = hud.Canvas.Add(new PauseMenu { popUpName = PausePopUpTemplate.LoadPath });
        menu.onPaused.Wire(static isPaused => ges_Main.Call(PlayKeys.Pause, isPaused));
        menu.onLeave.Wire(static () => ges_Main.Call(PlayKeys.Exit));
        return menu;
    }
}

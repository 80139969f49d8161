using CustomDebugger;
using RemoteSettingsStr;

namespace Velk.Game;

/// <summary>Lets the remote settings choose full screen.</summary>
public sealed class NavBarHider : Component
{
    private const string FullScreenKey = "settings_fullscreen";
    private const string ModeKey = "settings_fullscreenMode";

    /// <summary>The window has one kind of full screen, so the mode is only reported.</summary>
    private enum Mode
    {
        Exclusive,
        Borderless,
        Maximized,
        Windowed,
    }

    protected override void OnStarted()
    {
        if (!rms_Main.Exist(FullScreenKey) || !rms_Main.Exist(ModeKey))
            return;

        var mode = (Mode)rms_Main.GetInt(ModeKey);
        Display.FullScreen = rms_Main.GetBool(FullScreenKey);
        Debugger.Log($"<NavBarHider> [Start] Mode: {mode}; FullScreen: {Display.FullScreen}");
    }
}

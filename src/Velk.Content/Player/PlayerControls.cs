using CharacterModule;

namespace Velk.Content.Player;

/// <summary>
/// All that a scene needs for a player to be steered: the input sources, what feeds them, and the third-person camera.
/// </summary>
public static class PlayerControls
{
    /// <summary>Call it before the spawn: a character looks for its sources once.</summary>
    public static void AddTo(Scene scene)
    {
        var sources = new SceneObject("Input");
        var touch = new TouchControls();

        // Sideways input is weakened, so that a diagonal is hardly faster than straight ahead.
        sources.Add(new SimpleJoysticInterlayer
        {
            variableType = VariableType.MoovingDirection,
            joystick = touch.Stick,
            sensivity = new(0.7f, 1f),
        });
        var adapter = sources.Add(new KeyboardAndMouse
        {
            stick = touch.Stick,
            look = sources.Add(new JoystickInput { variableType = VariableType.CameraLook, sensivity = new(0.2f, -0.2f) }),
            brake = sources.Add(new JoystickInput
            {
                variableType = VariableType.ForceStop,
                autoClean = false,
                sensivity = new(0f, -1f),
            }),
        });
        sources.Add<CursorCapture>();

        touch.LookZone.onDrag.Wire(adapter, static (a, pixels) => a.Look(pixels));
        touch.Brake.HeldChanged.Wire(adapter, static (a, held) => a.Brake(held));
        touch.View.Clicked.Wire(KeyboardAndMouse.SwapView);
        touch.Jump.HeldChanged.Wire(KeyboardAndMouse.Jump);

        scene.Add(sources);
        scene.Add(touch.Root);
        FollowCamera.AddTo(scene);
    }
}

using Gameplay;

namespace CharacterModule;

/// <summary>
/// Feeds the keys and the captured mouse into the sources that the on-screen controls use. Movement reads Space itself.
/// </summary>
[UpdatesBefore(typeof(CharacterInputController))]
public sealed class KeyboardAndMouse : Component
{
    /// <summary>A greater pitch in one step could carry the view past its limit, round to the opposite one.</summary>
    private const float MostPitchDegrees = 90f;

    public Joystick stick = null!;
    public JoystickInput look = null!;

    /// <summary>Keeps its value: 1 on its y axis while braking.</summary>
    public JoystickInput brake = null!;

    private bool isBraking;

    private static SceneObject? Player => GameplayManager.LocalPlayer.OrNull();

    /// <summary>For the on-screen button, which jumps as it goes down.</summary>
    public static void Jump(bool isDown)
    {
        if (isDown)
            Player?.Get<CharacterManager>()?.ForceJump();
    }

    public static void SwapView() => Player?.Get<ViewChange>()?.SwapView();

    /// <summary>Turns the view by some pixels, with y up.</summary>
    public void Look(Vector2 pixels)
    {
        var degreesPerPixel = MathF.Abs(look.sensivity.Y * (BasicCamera.ActiveCamera?.Sensitivity ?? 1f));
        var most = MostPitchDegrees / degreesPerPixel;
        look.SetTemp(pixels with { Y = Maths.Clamp(pixels.Y, -most, most) });
    }

    public void Brake(bool braking) => brake.SetTempY(braking ? 1f : 0f);

    protected override void OnUpdate()
    {
        // Not normalised: forward input below 0.9 never starts to gather speed.
        stick.Deflect(new Vector2(Input.Axis(Key.A, Key.D), Input.Axis(Key.S, Key.W)));
        if (Cursor.IsCaptured)
            Look(Input.LookDelta);
        if (isBraking != Input.IsHeld(Key.Shift))
            Brake(isBraking = !isBraking);
        if (Input.WasPressed(Key.V))
            SwapView();
    }
}

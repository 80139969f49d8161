/*
 * Sets up the movement that PlayerParts made and adds the controller that feeds it input. Copies
 * of other players get the same settings, but only the local player's controller is enabled and
 * only its movement is activated here.
 */
using CharacterModule;
using static CharacterModule.CharacterInputController;

namespace Velk.Content.Player;

/// <summary>How the player runs and hops, and which input steers it.</summary>
internal static class PlayerMovement
{
    private static readonly CharacterSettings Settings = new()
    {
        floatSettings = [new() { type = CharacterVariableType.maxRollVelocity, value = 10f }],
    };

    public static void AddTo(PlayerParts player)
    {
        var movement = player.Movement;
        movement.Settings = Settings;
        movement.surfEnabled = true;
        movement.surfLayer = LayerMask.Of(Layers.Surf);
        // Borders rise, and each step holds from its own border up to the next: at a speed of 10
        // the acceleration is 1, from the border of 8.
        movement.acelerationSteps =
        [
            // Braking counts the speed as negative, so it alone gets the first step.
            new() { speedBorder = -1000f, aceleration = 12f },
            new() { speedBorder = 0f, aceleration = 2f },
            new() { speedBorder = 8f, aceleration = 1f },
            new() { speedBorder = 12f, aceleration = 0.5f },
            new() { speedBorder = 20f, aceleration = 0.1f },
        ];

        // Look input is crossed over: a sideways drag turns about Y, which is yaw, and an upright
        // one about X, which is pitch.
        player.AddIfLocal(new CharacterInputController
        {
            inputContainers =
            [
                new() { variableType = VariableType.MoovingDirection, JoystickXValueTo = AxType.X, JoystickYValueTo = AxType.Z },
                new() { variableType = VariableType.CameraLook, JoystickXValueTo = AxType.Y, JoystickYValueTo = AxType.X },
                new() { variableType = VariableType.ForceStop, JoystickYValueTo = AxType.Z },
            ],
        });
        player.IfLocal.OnlyTrue().Wire(movement, static m => m.Activate(true));
    }
}

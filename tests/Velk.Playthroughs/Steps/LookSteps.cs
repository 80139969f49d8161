using Gameplay;

namespace Velk.Playthroughs;

/// <summary>Turning the view with the captured mouse.</summary>
public static class LookSteps
{
    private const float PixelsPerDegree = 10f;

    /// <summary>The turn is made in the next step.</summary>
    public static void Turn(this Player player, float degreesRight, float degreesUp = 0f) =>
        player.MoveMouse(new Vector2(degreesRight, degreesUp) * PixelsPerDegree);

    /// <summary>Turns the character towards a place in the next step, leaving the pitch alone.</summary>
    public static void TurnTowards(this Player player, Vector3 place)
    {
        var character = GameplayManager.LocalPlayer!.Transform;
        player.Turn(Vectors.SignedAngle(character.Forward, (place - character.Position).Flat(), Vector3.UnitY));
    }

    /// <summary>Turns the view onto a place in the next step, round and up or down, as a player aims.</summary>
    public static void AimAt(this Player player, Vector3 place)
    {
        var eyes = Camera.Main!.Transform;
        var towards = Vector3.Normalize(place - eyes.Position);
        var character = GameplayManager.LocalPlayer!.Transform;
        player.Turn(Vectors.SignedAngle(character.Forward, towards.Flat(), Vector3.UnitY), Elevation(towards) - Elevation(eyes.Forward));
    }

    /// <summary>Degrees above the horizon, of a direction of any length.</summary>
    public static float Elevation(Vector3 direction) => MathF.Asin(Math.Clamp(Vector3.Normalize(direction).Y, -1f, 1f)) * 180f / MathF.PI;
}

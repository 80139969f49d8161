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
}

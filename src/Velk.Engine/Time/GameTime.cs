namespace Velk.Engine;

/// <summary>The engine's clock. It moves in fixed steps, however fast the machine runs them.</summary>
public static class GameTime
{
    public const int StepsPerSecond = 60;

    /// <summary>Seconds in one step, whatever the <see cref="Scale"/>.</summary>
    public const float UnscaledDelta = 1f / StepsPerSecond;

    /// <summary>Seconds in one physics step.</summary>
    public const float PhysicsDelta = 0.02f;

    /// <summary>Steps begun since the game started.</summary>
    public static long Frame { get; private set; }

    /// <summary>How fast game time runs: 1 is normal, 0 stands still.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Scaled seconds in this step, or <see cref="PhysicsDelta"/> inside a physics step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsDelta : UnscaledDelta * Scale;

    /// <summary>Scaled seconds since the game started.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds since the game started, whatever the <see cref="Scale"/>.</summary>
    public static double UnscaledNow => (double)Frame / StepsPerSecond;

    internal static bool InPhysicsStep { get; set; }

    internal static void Advance()
    {
        Frame++;
        Now += (double)Scale / StepsPerSecond;
    }
}

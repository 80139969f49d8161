namespace Velk.Desktop;

/// <summary>Turns the real time between frames into whole steps, and keeps the remainder for the next frame.</summary>
internal sealed class StepClock
{
    /// <summary>After a longer stall the game falls behind instead of racing to catch up.</summary>
    public const int MostStepsInFrame = 10;

    private double stepsOwed;

    /// <summary>How far real time has gone into the next step, from 0 up to 1.</summary>
    public float Remainder => (float)stepsOwed;

    public int StepsFor(double seconds)
    {
        stepsOwed = Math.Min(stepsOwed + seconds * GameTime.StepsPerSecond, MostStepsInFrame);
        var steps = (int)stepsOwed;
        stepsOwed -= steps;
        return steps;
    }
}

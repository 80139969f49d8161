using MultiplierSystem;

namespace UniversalMatch;

/// <summary>The match's clock: the network clock, which every client of the room shares.</summary>
public static class UMExtensions
{
    /// <summary>Now, in seconds of the network clock.</summary>
    public static double TimerInitial() => MultiplierMainManager.NetworkTime;

    /// <summary>Seconds since a time of the network clock.</summary>
    public static double CalculateTimer(double initial) => TimerInitial() - initial;
}

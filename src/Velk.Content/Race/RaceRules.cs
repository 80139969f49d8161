using MultiplierSystem;

namespace Velk.Content.Race;

/// <summary>How a kind of map races.</summary>
internal sealed record RaceRules(RaceGameManager.WinCondition WinCondition, bool AlsoOffline, bool ClosesWhenUnderWay)
{
    /// <summary>A run to the finish: the first one there wins, and latecomers are kept out once the race is well under way.</summary>
    public static readonly RaceRules Run = new(RaceGameManager.WinCondition.FirstFinished, AlsoOffline: false, ClosesWhenUnderWay: true);

    /// <summary>The floor falls away: whoever stays up longest wins. It is played alone too.</summary>
    public static readonly RaceRules Survival = new(RaceGameManager.WinCondition.LastAlive, AlsoOffline: true, ClosesWhenUnderWay: false);
}

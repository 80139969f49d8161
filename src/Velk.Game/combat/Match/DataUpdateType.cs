namespace UniversalMatch;

/// <summary>What changed in the match record; also the number of the package that carries it.</summary>
public enum DataUpdateType
{
    Initialize = 0,
    StateChanged = 1,
    ParticipantsListChanged = 2,
    TimerUpdate = 3,
    MatchFinsihed = 4,
    ParticipantCharacteristicChanged = 5,
}

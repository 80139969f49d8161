namespace UniversalMatch;

/// <summary>The match as every client of the room keeps it. The master changes it and sends each change.</summary>
public sealed class UMMatchData
{
    /// <summary>True until the first match has finished.</summary>
    public bool firstLaunch = true;

    public MatchState matchState;

    /// <summary>The bots among the participants.</summary>
    public int botsCount;

    public int lastBotId;

    /// <summary>In the order they joined.</summary>
    public List<UMParticipant> participants = [];

    /// <summary>The network clock's time at which the current state's timer started.</summary>
    public double timerInitValue;

    /// <summary>The participant of that pair, or null.</summary>
    public UMParticipant? Find(int id, bool isBot)
    {
        foreach (var participant in participants)
        {
            if (participant.Is(id, isBot))
                return participant;
        }

        return null;
    }

    public void RecountBots()
    {
        var bots = 0;
        foreach (var participant in participants)
        {
            if (participant.isBot)
                bots++;
        }

        botsCount = bots;
    }

    /// <summary>Whether the record is whole: text from another client may leave holes that later frames would trip on.</summary>
    public bool IsWellFormed() =>
        participants is not null && double.IsFinite(timerInitValue) && Enum.IsDefined(matchState)
        && participants.TrueForAll(static participant => participant is { characteristics: not null });
}

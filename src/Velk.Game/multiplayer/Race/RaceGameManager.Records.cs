using Newtonsoft.Json;

namespace MultiplierSystem;

// The race information that travels between the players as JSON.
public sealed partial class RaceGameManager
{
    /// <summary>A finish time up to this counts as none.</summary>
    public const float NoTime = 0.1f;

    /// <summary>Where a race stands. Stored as its number.</summary>
    public enum RaceState
    {
        Waiting = 0,
        Preparing = 1,
        Started = 2,
        FirstFinished = 3,
        WaitingMinPlayers = 4,
    }

    /// <summary>Who wins a race.</summary>
    public enum WinCondition
    {
        FirstFinished = 0,
        LastFinished = 1,
        LastAlive = 2,
    }

    /// <summary>A player or a bot in the race, racing or watching.</summary>
    public sealed class Participant
    {
        public int id;
        public string name = "";

        /// <summary>True while not racing: after a finish, or after joining a race under way.</summary>
        public bool spectator;

        /// <summary>Seconds of racing time at the last finish; <see cref="NoTime"/> or less is none.</summary>
        public float lastTime;

        public bool isBot;

        [JsonIgnore]
        public bool IsLocal => !isBot && id == MultiplierMainManager.LocalUser.id;

        [JsonIgnore]
        public bool HasTime => lastTime > NoTime;

        public override string ToString() => $"{name} ({id}{(isBot ? ", bot" : "")}, spectator: {spectator}, time: {lastTime})";
    }

    /// <summary>The whole race as the master keeps it and every player receives it.</summary>
    public sealed class RaceInfo
    {
        [JsonProperty(Order = 0)]
        public string? lastWinner;

        [JsonProperty(Order = 1)]
        public float lastWinnerTime;

        [JsonProperty(Order = 2)]
        public List<Participant> participants = [];

        [JsonProperty(Order = 3)]
        public RaceState state = RaceState.WaitingMinPlayers;

        [JsonProperty(Order = 4)]
        public double _startTime;

        [JsonProperty(Order = 5)]
        public double _raceTimer;

        [JsonProperty(Order = 6)]
        public int SpectatorsCount;

        /// <summary>Written for the others to read at a glance; a reader works it out for itself.</summary>
        [JsonProperty(Order = 7)]
        public double TimeLeftToStart => RaceWaitingTime - (MultiplierMainManager.NetworkTime - _startTime);

        /// <inheritdoc cref="TimeLeftToStart"/>
        [JsonProperty(Order = 8)]
        public double RacingTime => IsUnderWay ? MultiplierMainManager.NetworkTime - _raceTimer : 0;

        /// <summary>Racers are on the course: from the start until the restart, the first finish included.</summary>
        [JsonIgnore]
        public bool IsUnderWay => state is RaceState.Started or RaceState.FirstFinished;

        /// <summary>Before the start: for enough players, or for the count to end.</summary>
        [JsonIgnore]
        public bool IsWaiting => state is RaceState.Waiting or RaceState.WaitingMinPlayers;

        [JsonIgnore]
        public int ActiveRacersCount => participants.Count - SpectatorsCount;

        [JsonIgnore]
        public ParticipantComparer Comparer { get; } = new();

        public void StartTimeUpdate() => _startTime = MultiplierMainManager.NetworkTime;

        public void ResetRaceTimer() => _raceTimer = MultiplierMainManager.NetworkTime;

        public void RecountSpectators() => SpectatorsCount = participants.Count(participant => participant.spectator);

        /// <summary>
        /// Finishers by time, the unfinished after them, or all of it backwards. Whoever only watched and has no time comes
        /// last either way, so that a latecomer never counts as the survivor.
        /// </summary>
        public void SortParticipants(bool reverse)
        {
            var sorted = participants.Order(Comparer).ToList();
            if (reverse)
                sorted.Reverse();
            participants = [.. sorted.Where(each => !IsIdle(each)), .. sorted.Where(IsIdle)];
        }

        public bool IsWellFormed() =>
            participants is not null
            && participants.TrueForAll(participant => participant is { name: not null } && float.IsFinite(participant.lastTime))
            && SpectatorsCount >= 0
            && SpectatorsCount <= participants.Count
            && Enum.IsDefined(state)
            && double.IsFinite(_startTime)
            && double.IsFinite(_raceTimer);

        private static bool IsIdle(Participant participant) => participant.spectator && !participant.HasTime;
    }

    /// <summary>Earliest finish first; no time counts as the latest of all.</summary>
    public sealed class ParticipantComparer : IComparer<Participant>
    {
        public int Compare(Participant? x, Participant? y) => Key(x).CompareTo(Key(y));

        private static float Key(Participant? participant) => participant is { HasTime: true } ? participant.lastTime : float.MaxValue;
    }

    /// <summary>What one finish came to.</summary>
    public sealed class FinishInfo(Participant participant)
    {
        public Participant participant = participant;
        public bool winner;
    }
}

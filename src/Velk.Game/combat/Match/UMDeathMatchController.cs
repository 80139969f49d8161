using CustomDebugger;
using DataManagingSystem;
using GlobalEventSystem;

namespace UniversalMatch;

/// <summary>Team deathmatch: each team scores its members' kills, and the end of a match names the winning team.</summary>
public sealed class UMDeathMatchController(MatchType type) : UMMatchController(type)
{
    public const string TeamScoreId = "UMMatchTeamScore_";
    public const string RewardKillKey = "UMRewardKillEvent";
    public const string WinKey = "UMMatchFinished.MatchWin";
    public const string LoseKey = "UMMatchFinished.MatchFaild";
    public const string LocalKillsKey = "UMMatchFinished.LocalKills";

    // Teams in the order they were first seen; a leaver's kills stay with its team until the match ends.
    private readonly Dictionary<int, float> _teamsScores = [];
    private readonly Dictionary<int, Dictionary<(int id, bool isBot), float>> _lastUserScores = [];

    /// <summary>Each team's kills in this match.</summary>
    public IReadOnlyDictionary<int, float> TeamsScores => _teamsScores;

    public override void DataUpdated(DataUpdateType type, bool fromMaster)
    {
        if (MatchData is not { } data || data.matchState is MatchState.FirstLaunch or MatchState.WaitingForRestart)
            return;

        if (type == DataUpdateType.ParticipantCharacteristicChanged)
            CountTeamScores(data);
        base.DataUpdated(type, fromMaster);
    }

    public override void MatchFinished()
    {
        base.MatchFinished();
        var localKills = (int)(MatchData?.participants.Find(static participant => participant.IsLocal)?.Get(UMParticipant.Kills) ?? 0);
        var localTeam = UMConfigurator.LocalTeam;
        if (localTeam == UMConfigurator.NoTeam)
            Debugger.Log("<UMDeathMatchController> [MatchFinished] Can't Find Local User Team");
        else if (WinningTeam() is { } winner)
            ges_Main.Call(localTeam == winner ? WinKey : LoseKey);

        if (localKills > 0)
            ges_Main.Call(LocalKillsKey, localKills);
        _teamsScores.Clear();
        _lastUserScores.Clear();
    }

    /// <summary>The first team, in the order seen, of the highest score; none before any team has scored.</summary>
    public int? WinningTeam()
    {
        int? winner = null;
        var best = float.NegativeInfinity;
        foreach (var (team, score) in _teamsScores)
        {
            if (score > best)
                (winner, best) = (team, score);
        }

        return winner;
    }

    private void CountTeamScores(UMMatchData data)
    {
        foreach (var participant in data.participants)
        {
            if (!_lastUserScores.TryGetValue(participant.team, out var members))
                _lastUserScores[participant.team] = members = [];
            var kills = participant.Get(UMParticipant.Kills);
            members[(participant.id, participant.isBot)] = kills;
            if (participant.IsLocal)
                ges_Main.Call(RewardKillKey, (int)kills);
        }

        foreach (var (team, members) in _lastUserScores)
        {
            var sum = 0f;
            foreach (var kills in members.Values)
                sum += kills;
            _teamsScores[team] = sum;
            DataManager.UpdateData(TeamScoreId + team, sum);
        }
    }
}

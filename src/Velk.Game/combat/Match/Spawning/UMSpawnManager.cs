using GlobalEventSystem;
using MapsSystem;
using MultiplierSystem;

namespace UniversalMatch;

/// <summary>Spawns the local player at a point of its team, and on the master asks for bots while a match is prepared.</summary>
public sealed class UMSpawnManager
{
    public const string BotSpawnRequestKey = "BotSpawnRequest";
    public const string BotRemoveRequestKey = "BotRemoveRequest";

    private const string LocalPlayerName = "local_player";
    private const int FirstBotDelayMin = 3;
    private const int FirstBotDelayMax = 10;
    private const int BotDelayMin = 1;
    private const int BotDelayMax = 3;

    private readonly int[] teamCounts;

    /// <param name="type">The kind of match whose settings hold.</param>
    public UMSpawnManager(MatchType type)
    {
        MatchInfo = UMSettings.MatchInfos.GetValueOrDefault(type) ?? new UMMatchInfo { type = type };
        Team = UMSettings.TeamAt(UMConfigurator.LocalTeam);
        teamCounts = new int[UMSettings.TeamsList.Count];
        nextSpawnBotTime = Utility.Random.Range(FirstBotDelayMin, FirstBotDelayMax);
    }

    public UMMatchInfo MatchInfo { get; }

    /// <summary>The local player's team as it was when the match began; none when its number names no team.</summary>
    public UMTeamInfo? Team { get; }

    /// <summary>The team that the next draw of several leaves out.</summary>
    public int lastTeam { get; private set; }

    public double spawnBotRequestTimer { get; private set; }

    public double nextSpawnBotTime { get; private set; }

    /// <summary>The spawn group of the local player's team.</summary>
    public string SpawnGroup => Team?.id ?? SpawnPoint.DefaultTag;

    /// <summary>The player's character at a free point of its team, or none while there is no such point.</summary>
    public SceneObject? SpawnLocalPlayer(string characterResourceName)
    {
        if (SpawnPoint.GetAvailableSpawnPoint(SpawnGroup, true) is not { } point)
            return null;

        var character = MultiplierMainManager.MPInstantiate(
            characterResourceName, point.GetPointInRadius(), point.Transform.Rotation, group: 0, isSceneObject: false);
        character?.Name = LocalPlayerName;
        return character;
    }

    /// <summary>The master's step: a bot for each frame of the preparation while there is room, and one less when too many.</summary>
    public void Refresh(UMMatchData data)
    {
        if (data.participants.Count < MultiplierMainManager.CurrentRoomMaxPlayers && data.matchState == MatchState.PrepareTime)
            SpawnBotImmediately(data);
        if (MultiplierMainManager.CurrentRoomMaxPlayers < data.participants.Count)
            RemoveBot(data);
    }

    public void SpawnBotImmediately(UMMatchData data)
    {
        if (FindAvailableTeam(data) is { } team)
            ges_Main.Call(BotSpawnRequestKey, team.id);
    }

    /// <summary>Like <see cref="SpawnBotImmediately"/>, one or two seconds apart.</summary>
    public void SpawnBot(UMMatchData data)
    {
        spawnBotRequestTimer += GameTime.Delta;
        if (spawnBotRequestTimer <= nextSpawnBotTime)
            return;

        nextSpawnBotTime = Utility.Random.Range(BotDelayMin, BotDelayMax);
        spawnBotRequestTimer = 0;
        SpawnBotImmediately(data);
    }

    /// <summary>Asks the fullest team, the first of a tie, for one bot less.</summary>
    public void RemoveBot(UMMatchData data)
    {
        var teams = UMSettings.TeamsList;
        if (teams.Count == 0)
            return;

        CountTeams(data);
        var fullest = 0;
        for (var team = 1; team < teams.Count; team++)
        {
            if (teamCounts[team] > teamCounts[fullest])
                fullest = team;
        }

        ges_Main.Call(BotRemoveRequestKey, teams[fullest].id);
    }

    /// <summary>A random team below its size, leaving out the last one when there is a choice; none when all are full.</summary>
    public UMTeamInfo? FindAvailableTeam(UMMatchData data)
    {
        var teams = UMSettings.TeamsList;
        CountTeams(data);
        var candidates = 0;
        var lastIsCandidate = false;
        for (var team = 0; team < teams.Count; team++)
        {
            if (teamCounts[team] >= teams[team].maxPlayers)
                continue;

            candidates++;
            lastIsCandidate |= team == lastTeam;
        }

        if (candidates == 0)
            return null;

        var left = lastTeam;
        var excluded = candidates > 1 && lastIsCandidate;
        if (candidates > 1)
            lastTeam = (lastTeam + 1) % teams.Count;

        var pick = Utility.Random.Range(0, excluded ? candidates - 1 : candidates);
        for (var team = 0; team < teams.Count; team++)
        {
            if (teamCounts[team] >= teams[team].maxPlayers || (excluded && team == left))
                continue;
            if (pick-- == 0)
                return teams[team];
        }

        return null;
    }

    private void CountTeams(UMMatchData data)
    {
        Array.Clear(teamCounts);
        foreach (var participant in data.participants)
        {
            if (participant.team >= 0 && participant.team < teamCounts.Length)
                teamCounts[participant.team]++;
        }
    }
}

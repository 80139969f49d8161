using Leaderboards;
using Leaderboards.Classes.Responser;
using RankAndExperience;
using SocialSystem;
using Velk.Game;

namespace MapsSystem;

// Finished runs: records and rewards.
public static partial class MapsManager
{
    private const string ExperienceRewardId = "rank";
    private const float ExperiencePerFinish = 1f;

    /// <summary>Reports the run if it is the player's best, and pays its rewards.</summary>
    /// <param name="time">In seconds.</param>
    public static MapFinishInfo CalculateMapFinish(string id, float time)
    {
        var best = GetMapBestTime(id);
        var isFirst = best == 0f;

        // Asked before the run counts: once it does, that map waits for nothing more and so opens by itself.
        var opened = GetPotentionalMapToOpen(id);
        if (isFirst || time < best)
        {
            SocialApiMain.ReportScore(id, RecordedMilliseconds(time), null);
            best = (float)Math.Round((double)time, 2);
        }

        var rewards = CalculateMapRewards(id, isFirst, updateRank: true, opened);
        foreach (var reward in rewards)
            MainVelkManager.RewardParse(reward, parse: true);

        return new MapFinishInfo { firstFinish = isFirst, bestTime = MapBestTimeFormated(best), rewards = rewards };
    }

    /// <summary>What a finish pays: the map's own rewards, the map that it opens, and the new experience total.</summary>
    /// <param name="updateRank">Saves that total; without it this is a preview.</param>
    public static List<RewardInfo> CalculateMapRewards(string id, float time, bool firstFinish, bool updateRank) =>
        CalculateMapRewards(id, firstFinish, updateRank, GetPotentionalMapToOpen(id));

    private static List<RewardInfo> CalculateMapRewards(string id, bool firstFinish, bool updateRank, MapInfo? opened)
    {
        var rewards = MapsList.Storage.GetMap(id)?.FinishReward.FindAll(reward => reward.firstFinish == firstFinish) ?? [];
        if (opened is not null)
            rewards.Add(new RewardInfo { itemId = opened.itemId });

        var experience = RankSystemMain.IncreaseExperience(ExperiencePerFinish, updateRank);
        rewards.Add(new RewardInfo { itemId = ExperienceRewardId, ammount = (int)experience });
        return rewards;
    }

    /// <summary>The callback gets the formatted record. It is not called for an unknown map, or when no reply comes.</summary>
    public static void TryGetMapWorldRecord(string mapId, SocialSystemDeleagte onSuccess)
    {
        if (MapsList.Storage.GetMap(mapId) is null)
            return;

        SocialApiMain.GetLeaderboardValues(mapId, 1, Answer, forLocalUser: false);

        void Answer(object? reply, string? text)
        {
            if (reply is lb_GetBoardClass page)
                onSuccess(MapBestTimeFormated(page.status ? ReadRecord(mapId, page) : 0f), null);
        }
    }

    private static float ReadRecord(string mapId, lb_GetBoardClass firstPage)
    {
        if (SocialDataBase.Items.Find(board => board.id == mapId) is { } board)
            lb_Main.UpdateUserPosInBoard(board.key, firstPage.localUserPos);

        return (firstPage.users.FirstOrDefault()?.value ?? 0) / MillisecondsPerSecond;
    }

    /// <summary>The outcome of a finished run.</summary>
    public sealed class MapFinishInfo
    {
        public bool cheatDetected;
        public bool firstFinish;

        /// <summary>The player's best after this run, formatted.</summary>
        public string bestTime = "";

        public List<RewardInfo> rewards = [];
    }
}

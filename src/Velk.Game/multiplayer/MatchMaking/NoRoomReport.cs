/*
 * Turns the lobby's rooms into one analytics entry when mm_Main.PickRoom is left without a
 * candidate. Each room gets a line that mostly sets the local value beside the room's, as in
 * version or map, so a mismatch shows.
 */
using AnalyticsStratum;
using MultiplierSystem;
using SocialSystem;
using Velk.Rooms.Protocol;

namespace MatchMaking;

/// <summary>Tells analytics why a search has found nothing although the lobby lists rooms.</summary>
internal static class NoRoomReport
{
    private const string Missing = "NotContains";

    public static void NoSelectRoomLog(IReadOnlyCollection<RoomEntry> rooms, int rank, string map)
    {
        if (rooms.Count == 0)
            return;

        // PickRoom calls this just before it returns null, so an exception here would break the
        // search; it is reported instead.
        try
        {
            var now = WallClock.UtcNow;
            var lines = string.Concat(rooms.Select(room => Describe(room, rank, map)));
            am_Stratum.Error($"NoSelectRoomLog{now.Hour}-{now.Minute}-{now.Second}", $"Rooms Count: {rooms.Count}\n{lines}");
        }
        catch (Exception failure)
        {
            am_Stratum.Error("mm_Main.GetRoom:137", failure.Message);
        }
    }

    private static string Describe(RoomEntry room, int rank, string map)
    {
        object Property(string key) => room.Properties[key] ?? Missing;

        return $"{Property("Name")} [ConnectedPrev:{(room.Properties.Contains("Name") ? "Yes" : "No")}"
            + $"; VersionCompare:{mm_Main.LocalVersion}/{Property(RoomKeys.Version)}"
            + $"; Map: {map}/{Property(RoomKeys.Map)}"
            + $"; CanConnect: {Property("CanConnect")}"
            + $"; SocialAutorized: {SocialApiMain.Authenticated}/{Property(RoomKeys.SocialAuthorized)}"
            + $"; RoomLevel: {DescribeLevel(room, rank)}"
            + $"; PlayersCount: {room.PlayerCount}/{room.MaxPlayers}] \n";
    }

    /// <summary>
    /// The cast drops the fraction. With rank 5 and a SoloPlayMaxLvl of 3, an experience of 7.9
    /// gives "5/7" and 2.6 gives "SoloPlay (2)".
    /// </summary>
    private static string DescribeLevel(RoomEntry room, int rank)
    {
        if (!room.Properties.TryGet(RoomKeys.Level, out float experience))
            return Missing;

        var level = (int)experience;
        return level > mm_Main.Parameters.SoloPlayMaxLvl ? $"{rank}/{level}" : $"SoloPlay ({level})";
    }
}

using System.Globalization;
using CustomDebugger;
using MatchMaking.Classes;
using MatchMaking.ScriptableObjects;
using MultiplierSystem;
using RankAndExperience;
using RemoteSettingsStr;
using Velk.Rooms.Protocol;

namespace MatchMaking;

/// <summary>
/// Chooses the room for an online launch. It picks a fitting room from the lobby's list and probes it as a tester, to see
/// that its master answers, before it hands the room on. A room that fails is left out of the next try.
/// </summary>
public static class mm_Main
{
    public const int Joinable = 0;

    private const int Empty = 1;
    private const int Full = 2;
    private const int OtherVersion = 3;
    private const int NoVersion = 4;
    private const int Unavailable = 5;
    private const int NoProperties = 6;
    private const int NoRoomType = 7;
    private const string NoRoomsLogSetting = "logging_MatchMaking_NoRoomsLog";

    private static readonly FindingProcessDataCass Search = new();

    public delegate void ResponseDelegate(mm_RoomClass room);

    /// <summary>The names of the rooms handed on so far. A search for any room never picks one of them again.</summary>
    public static HashSet<string> VisitedRooms { get; } = [];

    /// <summary>Only players with the same text meet.</summary>
    public static string LocalVersion => rms_Main.GetInt("mp_Version").ToString(CultureInfo.InvariantCulture);

    internal static mm_Parameters Parameters => Assets.Require<mm_Parameters>(mm_Parameters.Path);

    public static void GetRoom(ResponseDelegate del) => GetRoom("", del, "", (int)RoomType.standardMP);

    /// <summary>Starts a search, whose result reaches <paramref name="del"/> once. An empty map or id means any.</summary>
    public static void GetRoom(string map, ResponseDelegate del, string id, int roomType)
    {
        (Search.TargetMap, Search.del, Search.id, Search.roomType) = (map, del, id, roomType);
        if (PickRoom() is { } room)
        {
            ConnectToRoomForCheck(new mm_RoomClass { Room = room, Map = room.Properties.Get(RoomKeys.Map, "") });
            return;
        }

        Search.ExceptionsList.Clear();
        del(GenerateNewRoom(map));
    }

    /// <summary><see cref="Joinable"/>, or the code of the first reason against. A wrongly typed property is one.</summary>
    public static int CheckRoomForConnect(RoomEntry room)
    {
        var properties = room.Properties;
        if (properties.Count == 0)
        {
            Debugger.Error("<MultiplierMainManager> [OnReceivedRoomListUpdate] CustomProperties is null");
            return NoProperties;
        }

        if (!properties.TryGet(RoomKeys.Type, out int _))
            return NoRoomType;
        if (room.PlayerCount == 0)
            return Empty;
        if (room.PlayerCount >= room.MaxPlayers)
            return Full;
        if (!properties.TryGet(RoomKeys.Version, out string version))
            return NoVersion;
        if (version != LocalVersion)
            return OtherVersion;

        var isAvailable = !properties.Contains(RoomKeys.Available) || properties.Get(RoomKeys.Available, false);
        var isReadable = IsTextOrAbsent(room, RoomKeys.Map) && IsTextOrAbsent(room, RoomKeys.DisplayName);
        return isAvailable && isReadable ? Joinable : Unavailable;
    }

    public static void ConnectToRoomForCheck(mm_RoomClass candidate)
    {
        ArgumentNullException.ThrowIfNull(candidate.Room);
        Search.CheckRoomClass = candidate;
        MultiplierMainManager.JoinToRoom(candidate.Room.Name, isTester: true);
    }

    /// <summary>Takes the probe's result, goes back to the lobby, and there hands the room on or searches again.</summary>
    public static void RoomTested(bool success)
    {
        if (Search is not { del: { } del, CheckRoomClass: { Room: { } room } candidate })
            return;

        if (!success)
        {
            Search.ExceptionsList.Add(room.Name);
            MultiplierMainManager.ReconectToLobby(() => GetRoom(Search.TargetMap, del, Search.id, Search.roomType));
            return;
        }

        Search.ExceptionsList.Clear();
        MultiplierMainManager.ReconectToLobby(() =>
        {
            del(candidate);
            VisitedRooms.Add(room.Name);
        });
    }

    public static mm_RoomClass GenerateNewRoom(string map) => new() { Map = map };

    /// <summary>Forgets the running search, whose result then reaches nobody.</summary>
    public static void CancelSearch()
    {
        (Search.del, Search.CheckRoomClass) = (null, null);
        Search.ExceptionsList.Clear();
    }

    private static RoomEntry? PickRoom()
    {
        var rank = RankSystemMain.CurrentRank;
        if (rank <= Parameters.SoloPlayMaxLvl || MultiplierMainManager.CurrentMode == RoomType.ofline)
            return null;

        var candidates = MultiplierMainManager.RoomsArray.Values.Where(IsCandidate).ToList();
        Debugger.Log($"[mm_Main] <GetRoom> Count Available Rooms: {candidates.Count}");
        if (Search.id.Length == 0)
            candidates.RemoveAll(room => VisitedRooms.Contains(room.Name));
        if (candidates.Count > 0)
            return Rng.Pick(candidates);

        if (!rms_Main.Exist(NoRoomsLogSetting) || rms_Main.GetBool(NoRoomsLogSetting))
            NoRoomReport.NoSelectRoomLog(MultiplierMainManager.RoomsArray.Values, rank, Search.TargetMap);
        return null;
    }

    private static bool IsCandidate(RoomEntry room)
    {
        var isWanted = !Search.ExceptionsList.Contains(room.Name)
            && room.Properties.Get(RoomKeys.Type, Search.roomType) == Search.roomType
            && (Search.id.Length == 0 || Search.id == room.Name);
        if (!isWanted)
            return false;

        var code = CheckRoomForConnect(room);
        if (code != Joinable)
            Debugger.Log($"[mm_Main] <GetRoom> Check Room {room.Name} ReturnCode: {code}");
        return code == Joinable && (Search.TargetMap.Length == 0 || Search.TargetMap == room.Properties.Get(RoomKeys.Map, ""));
    }

    private static bool IsTextOrAbsent(RoomEntry room, string key) => room.Properties[key] is null or string;

    /// <summary>The running search.</summary>
    private sealed class FindingProcessDataCass
    {
        public string TargetMap = "";
        public ResponseDelegate? del;
        public string id = "";
        public int roomType;

        /// <summary>The candidate that is being probed.</summary>
        public mm_RoomClass? CheckRoomClass;

        /// <summary>The names of the rooms whose probe has failed in this search.</summary>
        public HashSet<string> ExceptionsList { get; } = [];
    }
}

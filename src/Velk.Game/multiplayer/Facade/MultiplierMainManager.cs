using GlobalEventSystem;
using RemoteSettingsStr;
using Velk.Game;
using Velk.Rooms;

namespace MultiplierSystem;

/// <summary>
/// The one gate between the game and the rooms client: the mode, the connection, the lobby, the room with its players and
/// properties, RPCs and networked objects. Its state is process-wide; the component, which outlives the scenes, ties it to
/// the client's events and to the frame loop.
/// </summary>
public sealed partial class MultiplierMainManager : Component
{
    private const string DefaultBaseScene = UIMain.MenuScene;
    private const string MaxPlayersSetting = "networking_MaxPlayersInRoom";
    private const int DefaultMaxPlayers = 10;

    /// <summary>Where the game goes when a connection or a join fails.</summary>
    public string baseSceneName = DefaultBaseScene;

    private static readonly UserInfo SharedMaster = new();
    private static readonly UserInfo SharedLocalUser = new();
    private static MultiplierMainManager? instance;
    private static RoomType _currentMode = RoomType.standardMP;

    public static MultiplierMainManager? Instance => instance = instance.OrNull() ?? Scenes.Find<MultiplierMainManager>();

    /// <summary>Whether the player has chosen online play. Choosing it ends an offline mode left over from before.</summary>
    public static bool onlineAvailable
    {
        get;
        set
        {
            field = value;
            if (value && _currentMode == RoomType.ofline)
                _currentMode = RoomType.standardMP;
        }
    }

    /// <summary>The stored mode, but always offline while online play is not chosen.</summary>
    public static RoomType CurrentMode
    {
        get => onlineAvailable ? _currentMode : RoomType.ofline;
        set => _currentMode = value;
    }

    public static bool IsInRoom => Client.IsInRoom;

    public static bool IsConnected => Client.IsConnected;

    public static bool IsMaster => Client.IsMaster;

    public static int TotalPlayers => Client.Census.Online;

    /// <summary>Seconds on the clock that all players of a room share.</summary>
    public static double NetworkTime => Client.Time;

    public static int MaxRoomPlayers =>
        rms_Main.Exist(MaxPlayersSetting) ? rms_Main.GetInt(MaxPlayersSetting) : DefaultMaxPlayers;

    public static int CurrentRoomMaxPlayers =>
        !Client.IsOffline && Client.IsInRoom ? Client.CurrentRoom.MaxPlayers : MaxRoomPlayers;

    /// <summary>One shared object, overwritten on every read.</summary>
    public static UserInfo Master => Describe(Client.Master, SharedMaster);

    /// <inheritdoc cref="Master"/>
    public static UserInfo LocalUser => Describe(Client.LocalPlayer, SharedLocalUser);

    private static RoomsClient Client => RoomsNetwork.Client;

    private static string BaseScene => Instance?.baseSceneName ?? DefaultBaseScene;

    protected override void OnCreated()
    {
        Client.ConnectedToMaster += OnConnectedToMaster;
        Client.Disconnected += OnDisconnected;
        Client.JoinedLobby += OnJoinedLobby;
        Client.LeftLobby += OnLeftLobby;
        Client.RoomListUpdated += OnRoomListUpdate;
        Client.JoinedRoom += OnJoinedRoom;
        Client.LeftRoom += OnLeftRoom;
        Client.CreateRoomFailed += OnCreateRoomFailed;
        Client.JoinRoomFailed += OnJoinRoomFailed;
        Client.PlayerEntered += OnPlayerEnteredRoom;
        Client.PlayerLeft += OnPlayerLeftRoom;
        Client.MasterSwitched += OnMasterClientSwitched;
        Client.PlayerHeard += RoomEventReceived;
        Client.EventReceived += OnEvent;
        Client.VoiceReceived += OnVoice;
    }

    protected override void OnStarted()
    {
        SceneObject.KeepAcrossScenes();
        ges_Main.AddListener(ResetMasterTestKey, ResetMasterCheckTimer);
    }

    protected override void OnUpdate() => MasterTest();

    protected override void OnDestroyed()
    {
        ges_Main.RemoveListener(ResetMasterTestKey, ResetMasterCheckTimer);
        Client.ConnectedToMaster -= OnConnectedToMaster;
        Client.Disconnected -= OnDisconnected;
        Client.JoinedLobby -= OnJoinedLobby;
        Client.LeftLobby -= OnLeftLobby;
        Client.RoomListUpdated -= OnRoomListUpdate;
        Client.JoinedRoom -= OnJoinedRoom;
        Client.LeftRoom -= OnLeftRoom;
        Client.CreateRoomFailed -= OnCreateRoomFailed;
        Client.JoinRoomFailed -= OnJoinRoomFailed;
        Client.PlayerEntered -= OnPlayerEnteredRoom;
        Client.PlayerLeft -= OnPlayerLeftRoom;
        Client.MasterSwitched -= OnMasterClientSwitched;
        Client.PlayerHeard -= RoomEventReceived;
        Client.EventReceived -= OnEvent;
        Client.VoiceReceived -= OnVoice;
    }

    private static UserInfo Describe(RoomPlayer? player, UserInfo user)
    {
        user.id = player?.ActorNumber ?? 0;
        user.name = player?.NickName ?? "";
        return user;
    }

    /// <summary>Empties a callback's place before it runs, so that it may put another there.</summary>
    private static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);
}

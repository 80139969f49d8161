using AnalyticsStratum;
using CommonClasses.Events;
using static MultiplierSystem.MultiplierMainManager;

namespace MapsSystem;

/// <summary>The menu's way into play: it connects, online or offline, and launches maps.</summary>
public sealed class MapsMonoController : Component
{
    public BoolEventGroup onConnectToLoby = new();
    public BoolEventGroup onConnectToLobbyOffline = new();

    /// <summary>The mode of the launches that this makes.</summary>
    public MapBlock.Type autoLaunchType;

    private static MapsMonoController? _instance;

    public bool IsOnline { get; set; } = true;

    /// <summary>The one in the menu, while there is one.</summary>
    public static MapsMonoController? Instance => _instance = _instance.OrNull() ?? Scenes.Find<MapsMonoController>();

    private static bool IsBeingThrownOut =>
        ConnectionState is ConnectionStates.ForceDisconnecting or ConnectionStates.ForceDisconnected;

    public void TryConnectToLoby(bool callEvents)
    {
        am_Stratum.Event("Buttons", "Play", IsOnline ? "Online" : "Offline");
        onlineAvailable = IsOnline;
        ConnectToLobby(_ => Report(true), _ => Report(false));

        void Report(bool isConnected)
        {
            if (callEvents && !IsBeingThrownOut)
                onConnectToLoby.Invoke(isConnected);
        }
    }

    public void TryConnectOffline()
    {
        if (IsBeingThrownOut)
            return;

        if (!IsOnline)
        {
            onConnectToLoby.Invoke(false);
            return;
        }

        IsOnline = onlineAvailable = false;
        ConnectToLobby(_ => onConnectToLobbyOffline.Invoke(true), OnOfflineFailed);
    }

    public void SetLaunchMode(MapBlock.Type mode) => autoLaunchType = mode;

    /// <summary>Connects again after the scene has changed <see cref="IsOnline"/>.</summary>
    public void ForceChangeMode()
    {
        if (IsOnline)
            TryConnectToLoby(callEvents: true);
        else
            StartRoutine(ReconnectOffline());
    }

    /// <summary>Any map of the catalogue, active or not.</summary>
    public void LaunchRandomMap() => MapsManager.LauncGame(Rng.Pick(MapsList.Maps), autoLaunchType);

    /// <summary>A race in any room; the room names the map.</summary>
    public void LaunchRandomRoom()
    {
        if (!IsBeingThrownOut)
            MapsManager.LaunchGame("", MapBlock.Type.raceRandomRoomJoin);
    }

    public void LaunchMap(string id)
    {
        if (MapsList.Maps.Find(map => map.itemId == id) is { } found)
            MapsManager.LauncGame(found, autoLaunchType);
    }

    private IEnumerable<Wait> ReconnectOffline()
    {
        if (IsConnected)
            Disconnect();
        while (IsConnected)
            yield return Wait.Frame;

        yield return Wait.Frame;
        TryConnectToLoby(callEvents: true);
    }

    private void OnOfflineFailed(object cause)
    {
        Disconnect();
        onConnectToLobbyOffline.Invoke(false);
        ConnecetionErrorMessage($"{cause}");
    }
}

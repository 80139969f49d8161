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

    public bool IsOnline { get; set; } = true;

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

    public void LaunchMap(string id)
    {
        if (MapsList.Maps.Find(map => map.itemId == id) is { } found)
            MapsManager.LauncGame(found, autoLaunchType);
    }

    private void OnOfflineFailed(object cause)
    {
        Disconnect();
        onConnectToLobbyOffline.Invoke(false);
        ConnecetionErrorMessage($"{cause}");
    }
}

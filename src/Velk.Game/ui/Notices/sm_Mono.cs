using System.Globalization;
using Gameplay;
using GlobalEventSystem;
using MultiplierSystem;
using Velk.Rooms;

namespace SmallMessages;

/// <summary>Sends the short notices of this player to the others, where they become keys of the bus.</summary>
public sealed class sm_Mono : Component, IRpcReceiver
{
    public const string UserFinishedMapKey = "UserFinishedMap";

    private static readonly string[] RelayedKeys = [UserFinishedMapKey];

    /// <summary>The local player has finished: the others hear the map time.</summary>
    public void UserFinishedMap() => SendSMMesssage(
        [UserFinishedMapKey, GameplayManager.GameProgressTime.ToString("0.00", CultureInfo.GetCultureInfo("en-US"))]);

    /// <summary>Sends an id and its text to the others.</summary>
    public void SendSMMesssage(object[] data)
    {
        if (MultiplierMainManager.IsInRoom && data is [string eventId, string text, ..])
            MultiplierMainManager.SendRPC(Transform, nameof(RPC_SM_Event), Receivers.Others, eventId, text);
    }

    public void DeclareRpcs(RpcTable rpcs) => rpcs.Add<string?, string?>(nameof(RPC_SM_Event), RPC_SM_Event);

    private void RPC_SM_Event(string? eventId, string? data)
    {
        if (!MultiplierMainManager.RecieveRpcAllowed || MultiplierMainManager.MessageSender is not { } sender)
            return;
        if (eventId is not null && RelayedKeys.Contains(eventId))
            ges_Main.Call(eventId, sender, data ?? "");
    }
}

using MultiplierSystem;
using Velk.Rooms;

namespace ZidEzuVa.Network;

/// <summary>How the character framework asks who controls a character, names characters on the network and sends events.</summary>
public static class ZARNetworkMain
{
    private static readonly List<ZARNetEvent> repeatEvents = [];

    public static bool IsMaster => MultiplierMainManager.IsMaster;

    /// <summary>Whether this client controls the character; false for one without an adapter.</summary>
    public static bool OwnerIsController(Transform target) => ZARNetworkAdapter.FindByTransform(target)?.IsMaster ?? false;

    /// <summary>Whether the character is the local player's; true for one without an adapter.</summary>
    public static bool OwnerIsLocalUser(Transform target) => ZARNetworkAdapter.FindByTransform(target)?.IsLocal ?? true;

    /// <summary>The view's id, else the object's own number, which differs between clients.</summary>
    public static int GetId(Transform target) =>
        target.Get<NetworkView>() is { ViewId: not 0 } view ? view.ViewId : target.SceneObject.InstanceId;

    public static bool TryGetIdFromTransform(Component? target, out int value)
    {
        value = 0;
        if (target.IsGone() || target.Get<NetworkView>() is not { } view)
            return false;

        value = view.ViewId;
        return true;
    }

    public static bool TryGetTransformById(int sourceId, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Transform? value)
    {
        value = sourceId == 0 ? null : MultiplierMainManager.GetTransform(sourceId);
        return value is not null;
    }

    public static void SendEvent(ZARNetEvent netEvent)
    {
        if (netEvent.repeatOnAnotherJoin && !repeatEvents.Contains(netEvent))
            repeatEvents.Add(netEvent);

        if (netEvent.toJson)
        {
            for (var i = 0; i < netEvent.infos.Length; i++)
                netEvent.infos[i] = Json.Write(netEvent.infos[i]);
            netEvent.toJson = false;
        }

        Send(netEvent);
    }

    /// <summary>
    /// Whether the client whose message is being handled controls the character; true for a character that no client
    /// controls, such as one outside a room.
    /// </summary>
    public static bool SentByController(Component character) =>
        character.Get<NetworkView>() is not { Controller: { } controller }
        || MultiplierMainManager.MessageSender?.ActorNumber == controller.ActorNumber;

    /// <summary>Sends every kept event again, for a player who has joined.</summary>
    public static void OnPlayerConnected()
    {
        foreach (var kept in repeatEvents)
        {
            kept.repeatOnAnotherJoin = false;
            Send(kept);
        }
    }

    private static void Send(ZARNetEvent netEvent)
    {
        if (netEvent.eventSender.IsGone() || !MultiplierMainManager.IsInRoom)
            return;
        if (ZARNetworkAdapter.FindByTransform(netEvent.eventSender.Transform) is null)
            return;

        var name = netEvent.eventType.ToString();
        var target = netEvent.eventSender.Transform;
        if (netEvent.eventType is ZARNetEventType.Died or ZARNetEventType.Respawn)
            MultiplierMainManager.SendRPC(target, name, Receivers.Others);
        else
            MultiplierMainManager.SendRPC(target, name, Receivers.Others, netEvent.infos.FirstOrDefault());
    }
}

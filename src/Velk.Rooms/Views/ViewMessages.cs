/*
 * Relays RPCs and component state to the other players, and hands what arrives to the local views.
 * Call sends an RPC and, where this player is a receiver too, runs it here through the same Run
 * that handles RPCs from the client. SendStreams packs the state of this player's running views
 * into one batch, and Read feeds such a batch to the matching views. Sender holds the player being
 * handled during both Run and Read.
 */
using Velk.Rooms.Protocol;

namespace Velk.Rooms;

/// <summary>Carries RPCs and streams between the views of this player and those of the others.</summary>
internal sealed class ViewMessages
{
    private readonly RoomsClient client;
    private readonly ViewRegistry views;
    private readonly List<NetworkView> streaming = [];

    public ViewMessages(RoomsClient client, ViewRegistry views)
    {
        this.client = client;
        this.views = views;
        client.RpcReceived += Run;
        client.StreamsReceived += Read;
    }

    public RoomPlayer? Sender { get; private set; }

    public void Call(RpcCall call, Receivers to)
    {
        if (client.CurrentRoom is not { } room)
            return;

        if (to == Receivers.Master)
        {
            // When this player is the master, the overload runs the call here at once and relays
            // nothing.
            Call(call, room.Master);
            return;
        }

        // Sent first, so that whatever the local receivers send in turn reaches the others after it.
        client.Relay(call, Receivers.Others);
        if (to == Receivers.All)
            Run(call, client.LocalPlayer);
    }

    public void Call(RpcCall call, RoomPlayer to)
    {
        if (!to.IsLocal)
            client.Relay(call, Receivers.Others, [to.ActorNumber]);
        else if (client.IsInRoom)
            Run(call, to);
    }

    /// <summary>Streams go reliably, because some components send only what has changed.</summary>
    public void SendStreams()
    {
        if (client.CurrentRoom is not { PlayerCount: > 1 })
            return;

        // The views are collected before any is written, because WriteStream is component code: a
        // view registered from there would break the enumeration of the registry.
        streaming.Clear();
        foreach (var view in views.All)
        {
            if (view.IsRunning && view.observed.Count > 0 && view.IsMine)
                streaming.Add(view);
        }

        if (streaming.Count > 0)
            client.Relay(new StreamBatch(client.Time, [.. streaming.Select(Write)]), Receivers.Others);
    }

    private static ViewState Write(NetworkView view)
    {
        var lists = new ValueList[view.observed.Count];
        for (var i = 0; i < lists.Length; i++)
        {
            var writer = new StateWriter();
            if (view.observed[i] is var component && IsAlive(component))
                Guard.Run((component, writer), static call => call.component.WriteStream(call.writer));
            // A dead component still gets an empty list, because Read pairs lists with components
            // by index. If the second of three is dead, leaving its list out would hand the third
            // one's items to the second.
            lists[i] = writer.ToList();
        }
        return new ViewState(view.ViewId, lists);
    }

    private void Read(StreamBatch batch, RoomPlayer sender)
    {
        Sender = sender;
        foreach (var state in batch.Views)
        {
            // Only the controller may set a view's state. A view that is unknown, not running or
            // under another controller here is skipped, and the rest of the batch is still read.
            if (views.Find(state.ViewId) is not { IsRunning: true } view || view.Controller != sender)
                continue;

            // The shorter side sets the end: with two observed components and three lists, the
            // third list is ignored.
            for (var i = 0; i < Math.Min(view.observed.Count, state.Components.Length); i++)
                Read(view.observed[i], new StateReader(state.Components[i], sender, batch.SentAt));
        }
        Sender = null;
    }

    private static void Read(INetworkObserved component, StateReader reader)
    {
        try
        {
            if (IsAlive(component))
                component.ReadStream(reader);
        }
        catch (InvalidDataException malformed)
        {
            DeviceLog.Warning($"<ViewMessages> [Read] Dropped a malformed stream for {component}: {malformed.Message}");
        }
        catch (Exception failure)
        {
            DeviceLog.Exception(failure, component as Entity);
        }
    }

    private void Run(RpcCall call, RoomPlayer sender)
    {
        if (views.Find(call.ViewId) is not { } view)
            return;

        // Runs can nest, as an RPC may call another one that also runs here. Putting back the
        // outer sender instead of null keeps Sender right for the remainder of the outer handler.
        var outerSender = Sender;
        Sender = sender;
        var isKnown = view.Rpcs.Run(call, isMaster: sender == client.Master, isController: sender == view.Controller);
        Sender = outerSender;
        if (!isKnown)
            DeviceLog.Warning($"<ViewMessages> [Run] Nothing on {view.SceneObject} takes \"{call.Name}\" with those arguments");
    }

    private static bool IsAlive(INetworkObserved component) => component is not Entity entity || entity.IsAlive();
}

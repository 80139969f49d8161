/*
 * Connects a controller with its counterparts on other devices. Outgoing RPCs pass through
 * SyncEvent, while WriteStream writes tables of floats that ReadStream has to take back in the
 * same order. What arrives goes to the methods that local code uses, such as SetState and
 * UpdateCustomParameter, with sync or isRPC off so that it does not leave again as an RPC.
 */
using CustomDebugger;
using MultiplierSystem;
using Velk.Rooms;

namespace Gameplay;

// States travel as RPCs and parameters in the stream. Only the device that controls the character sends, or is believed.
public sealed partial class StatesController : IRpcReceiver, INetworkObserved
{
    public bool syncEnabled = true;

    private bool IsMine => MultiplierMainManager.IsMine(Transform.Root);

    /// <summary>Calls an RPC on the character's copies.</summary>
    public void SyncEvent(string key, params object[] infos)
    {
        // Callers may ask for a sync anywhere, as a child controller or a copy sends nothing here.
        // CallOutOpperation relies on this when it passes sync: true to its children.
        if (baseController && syncEnabled && IsMine)
            MultiplierMainManager.SendRPC(Transform.Root, key, Receivers.Others, infos);
    }

    public void DeclareRpcs(RpcTable rpcs)
    {
        rpcs.Add<StateType, string?>(nameof(RPC_SyncState), RPC_SyncState, RpcFrom.Controller);
        rpcs.Add<StateType, string?>(nameof(RPC_SyncOperation), RPC_SyncOperation, RpcFrom.Controller);
        rpcs.Add<string?, float>(nameof(SyncCustomParameter), SyncCustomParameter, RpcFrom.Controller);
    }

    public void WriteStream(StateWriter stream)
    {
        if (!syncEnabled)
            return;

        WritePairs(stream, updateParameters);
        if (!enableCustomParameters)
            return;

        // Unlike the table above, which goes out whole each time, this one holds only changes and
        // is emptied once written.
        WritePairs(stream, dispatchedCPData);
        dispatchedCPData.Clear();
    }

    public void ReadStream(StateReader stream)
    {
        if (!syncEnabled)
            return;

        // Both tables are read before either is applied, so a bad count in the second leaves the
        // stored values as they were. How much is read depends on syncEnabled and
        // enableCustomParameters, so both flags must match the writer's.
        var parameters = ReadPairs(stream);
        var customValues = enableCustomParameters ? ReadPairs(stream) : [];
        foreach (var (key, value) in parameters)
            UpdateParameter(key, value);
        foreach (var (key, value) in customValues)
            UpdateCustomParameter(key, value, isRPC: false);
    }

    private static void WritePairs(StateWriter stream, Dictionary<string, float> pairs)
    {
        stream.Write(pairs.Count);
        foreach (var (key, value) in pairs)
        {
            stream.Write(key);
            stream.Write(value);
        }
    }

    private static (string Key, float Value)[] ReadPairs(StateReader stream)
    {
        var count = stream.Read<int>();
        // Checked before the count sizes the array: a negative one, or one above stream.Count,
        // ends the read with an exception.
        if (count < 0 || count > stream.Count)
            throw new InvalidDataException($"it cannot hold {count} parameters");

        var pairs = new (string, float)[count];
        for (var i = 0; i < count; i++)
            pairs[i] = (stream.Read<string>(), stream.Read<float>());

        return pairs;
    }

    private static void Drop(string rpc) => Debugger.Warning($"<StatesController> [{rpc}] Dropped a message without a name");

    private void RPC_SyncState(StateType stateType, string? stName)
    {
        if (stName is null)
            Drop(nameof(RPC_SyncState));
        else
            SetState(stateType, stName, sync: false);
    }

    private void RPC_SyncOperation(StateType stateType, string? stateName)
    {
        // Only null is dropped. An empty name goes through, and CallOutOpperation takes it as the
        // current state.
        if (stateName is null)
            Drop(nameof(RPC_SyncOperation));
        else
            CallOutOpperation(stateType, stateName, sync: false);
    }

    private void SyncCustomParameter(string? key, float value)
    {
        if (key is null)
            Drop(nameof(SyncCustomParameter));
        else
            UpdateCustomParameter(key, value, isRPC: false);
    }
}

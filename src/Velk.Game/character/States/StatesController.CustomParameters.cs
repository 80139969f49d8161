/*
 * Keeps a store of floats by key, dispatchedCPDataCash, between the components of a character and
 * those of its copies. In each frame StepCustomParameters lets the owner's parameters read their
 * components into UpdateCustomParameter, while a copy's parameters write stored floats to theirs.
 * A changed value leaves at once as an RPC or waits in dispatchedCPData for WriteStream. Values
 * that arrive enter through the same UpdateCustomParameter.
 */
using CustomDebugger;
using GlobalEventSystem;
using MultiplierSystem;

namespace Gameplay;

// Chosen values of the character's components, kept equal on all devices. Each travels as one float for each of its keys.
public sealed partial class StatesController
{
    public bool enableCustomParameters;
    public List<CustomParameterInfo> customParameterInfos = [];

    /// <summary>The changed values that the stream has not carried yet.</summary>
    private readonly Dictionary<string, float> dispatchedCPData = [];

    /// <summary>The last known value of every key.</summary>
    private readonly Dictionary<string, float> dispatchedCPDataCash = [];

    /// <summary>Stores one value, and sends it on if it has changed.</summary>
    public void UpdateCustomParameter(string key, float value, bool isRPC)
    {
        // The first value of a key counts as a change even if it is 0, since there is no entry to
        // compare it with.
        var hasChanged = !dispatchedCPDataCash.TryGetValue(key, out var known) || known != value;
        dispatchedCPDataCash[key] = value;
        if (hasChanged && isRPC)
            SyncEvent(nameof(SyncCustomParameter), key, value);
        else if (hasChanged)
            dispatchedCPData[key] = value;

        // Children get the value even when it has not changed, so one that was added later is
        // filled by the next update of the key.
        foreach (var child in childControllers)
        {
            if (child.IsAlive() && child.enableCustomParameters)
                child.UpdateCustomParameter(key, value, isRPC: false);
        }
    }

    /// <summary>Sends every value, so that a player who has just joined gets those that no longer change.</summary>
    public void SendCurrentCustomParameters(object[] data, string key)
    {
        // SyncEvent addresses all other devices, not just the new one; where the value is known
        // already, it counts as unchanged. On a copy nothing is sent.
        foreach (var (valueKey, value) in dispatchedCPDataCash)
            SyncEvent(nameof(SyncCustomParameter), valueKey, value);
    }

    public void DeleteCustomParameter(CustomParameterInfo customParameter) => customParameterInfos.Remove(customParameter);

    public bool TryGetFloatValue(string id, out float value) => dispatchedCPDataCash.TryGetValue(id, out value);

    public bool TryGetIntValue(string id, out int value)
    {
        // An unknown key gives 0 along with false. The cast drops the fraction, so 2.9 becomes 2.
        var isKnown = TryGetFloatValue(id, out var stored);
        value = (int)stored;
        return isKnown;
    }

    public bool TryGetBoolValue(string id, out bool value)
    {
        var isKnown = TryGetFloatValue(id, out var stored);
        value = stored != 0f;
        return isKnown;
    }

    public bool TryGetVectorValue(string id, VectorPoint point, out float value) =>
        TryGetFloatValue(ParameterKeys.Of(id, point), out value);

    public bool TryGetTransformElementValue(string id, TransformElement element, out float value) =>
        TryGetFloatValue(ParameterKeys.Of(id, element), out value);

    protected override void OnCreated()
    {
        if (!enableCustomParameters)
            return;

        ges_Main.AddListener(MultiplierMainManager.PlayerJoinedKey, SendCurrentCustomParameters);
        DropUnusableParameters();
    }

    protected override void OnDestroyed() =>
        ges_Main.RemoveListener(MultiplierMainManager.PlayerJoinedKey, SendCurrentCustomParameters);

    private void DropUnusableParameters()
    {
        // A repeated id costs all its holders their place, not just the later ones, because they
        // would write to the same key: ids "a", "a", "b" leave only "b".
        var unusableIds = customParameterInfos.CountBy(parameter => parameter.id)
            .Where(uses => uses.Key.Length == 0 || uses.Value > 1).Select(uses => uses.Key).ToList();
        foreach (var id in unusableIds)
            Debugger.Error($"[StatesController][CustomParameters] Id \"{id}\" empty or busy item delete!");

        customParameterInfos.RemoveAll(parameter => unusableIds.Contains(parameter.id));
        // These are only reported and stay in the list; StepCustomParameters passes over them
        // while they have no component.
        foreach (var parameter in customParameterInfos.Where(parameter => parameter.currentComponent is null))
            Debugger.Error($"[StatesController][CustomParameters] Id: {parameter.id} Object is null!");
    }

    private void StepCustomParameters()
    {
        // Ownership is looked up once for the whole list, and not at all when the list is empty.
        var isMine = customParameterInfos.Count > 0 && IsMine;
        foreach (var parameter in customParameterInfos)
        {
            if (parameter.currentComponent.IsGone())
                continue;

            if (isMine)
                parameter.ReadInto(this);
            else if (parameter.synchronize)
                parameter.WriteFrom(this);
        }
    }
}

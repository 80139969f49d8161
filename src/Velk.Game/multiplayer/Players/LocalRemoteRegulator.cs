using CommonClasses.Events;
using CustomDebugger;

namespace MultiplierSystem;

/// <summary>
/// Tells its object once whether this client controls it, and at every change whether this client is the master.
/// </summary>
public sealed class LocalRemoteRegulator : Component
{
    /// <summary>Asks about the root object's view instead of this one's.</summary>
    public bool checkRoot;

    public BoolEventGroup ifLocal = new();
    public BoolEventGroup ifMaster = new();

    private bool lastMaster;
    private bool isDirty = true;

    protected override void OnStarted()
    {
        var isLocal = MultiplierMainManager.IsMine(checkRoot ? Transform.Root : Transform);
        Debugger.Log($"[LocalRemoteRegulator](Start){SceneObject.Root.Name}: isLocal = {isLocal}"
            + $" : isMaster = {MultiplierMainManager.IsMaster}");
        ifLocal.Invoke(isLocal);
    }

    protected override void OnUpdate()
    {
        if (!isDirty && lastMaster == MultiplierMainManager.IsMaster)
            return;

        lastMaster = MultiplierMainManager.IsMaster;
        isDirty = false;
        ifMaster.Invoke(lastMaster);
    }
}

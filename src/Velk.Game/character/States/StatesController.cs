using CustomDebugger;

namespace Gameplay;

/// <summary>
/// A character's state machine: it turns named states and float parameters into scene events. The base controller, on the
/// root, repeats everything to the controllers of the character's models and to its copies on other devices.
/// </summary>
public sealed partial class StatesController : StatesComtrollerAnimator
{
    public bool baseController;
    public List<ParameterInfo> parameterInfos = [];

    public StatesCluster[] stateModes =
        [new() { type = StateType.Mooving }, new() { type = StateType.Reactions }, new() { type = StateType.SkillCasting }];

    private readonly List<StatesController> childControllers = [];
    private StatesController? _baseController;

    public enum StateType
    {
        Mooving,
        SkillCasting,
        Reactions,
    }

    /// <summary>This one, or the nearest base controller above it.</summary>
    public StatesController? BaseController =>
        baseController ? this : _baseController = _baseController.OrNull() ?? FindBase(SceneObject);

    public IReadOnlyList<StatesController> ChildControllers => childControllers;

    /// <summary>The first cluster of that type, or null.</summary>
    public StatesCluster? Cluster(StateType stateType)
    {
        foreach (var cluster in stateModes)
        {
            if (cluster.type == stateType)
                return cluster;
        }

        return null;
    }

    public string GetState(StateType stateType) => ClusterOrComplain(stateType, nameof(GetState))?.SwithcedState ?? "";

    /// <summary>Does nothing when the cluster is in that state already.</summary>
    public void SetState(StateType stateType, string name, bool sync)
    {
        if (ClusterOrComplain(stateType, nameof(SetState)) is not { } cluster || (cluster.SwithcedState ?? "") == name)
            return;

        if (sync)
            SyncEvent(nameof(RPC_SyncState), stateType, name);
        foreach (var child in childControllers)
            child.OrNull()?.SetState(stateType, name, sync: false);

        cluster.Select(name);
    }

    /// <summary>"Mooving;run".</summary>
    public void SetState(string parseData)
    {
        var fields = parseData.Split(';');
        SetState(Enum.Parse<StateType>(fields[0]), fields[1], sync: true);
    }

    /// <summary>Raises the out-called operations of a state; an empty name means the current one.</summary>
    public void CallOutOpperation(StateType stateType, string stateName, bool sync)
    {
        foreach (var cluster in stateModes.Where(cluster => cluster.type == stateType))
        {
            var effectiveName = stateName.Length > 0 ? stateName : cluster.SwithcedState ?? "";
            if (sync)
                SyncEvent(nameof(RPC_SyncOperation), stateType, effectiveName);
            foreach (var child in childControllers)
                child.OrNull()?.CallOutOpperation(stateType, stateName, sync: true);

            cluster.CallOut(effectiveName);
        }
    }

    /// <summary>"Reactions;Injured;True".</summary>
    public void CallOutOpperation(string parseData)
    {
        var fields = parseData.Split(';');
        CallOutOpperation(Enum.Parse<StateType>(fields[0]), fields[1], bool.Parse(fields[2]));
    }

    /// <summary>Stores a float parameter through its response table, if it has one.</summary>
    public void UpdateParameter(string key, float value)
    {
        var mapped = TableOf(key)?.Respond(value) ?? value;
        updateParameters[key] = mapped;
        foreach (var child in childControllers)
            child.OrNull()?.UpdateParameter(key, mapped);
    }

    /// <summary>Forgets the current states without raising anything, so that whichever is set next fires.</summary>
    public void Reset()
    {
        foreach (var cluster in stateModes)
            cluster.SwithcedState = null;
    }

    /// <summary>Returns the cluster of that name to its default state.</summary>
    public void ResetState(string state)
    {
        if (BaseController?.Cluster(Enum.Parse<StateType>(state)) is { } cluster)
            BaseController.SetState(cluster.type, cluster.defaultState, sync: true);
    }

    public void ResetAllStates()
    {
        Reset();
        if (BaseController is not { } root)
            return;

        foreach (var cluster in root.stateModes)
            root.SetState(cluster.type, cluster.defaultState, sync: true);
    }

    public void AddController(StatesController controller)
    {
        childControllers.RemoveAll(static child => child.IsGone());
        if (!childControllers.Contains(controller))
            childControllers.Add(controller);
    }

    protected override void OnStarted()
    {
        if (!baseController)
            BaseController?.AddController(this);
    }

    protected override void OnUpdate()
    {
        foreach (var cluster in stateModes)
            cluster.Loop();

        if (enableCustomParameters)
            StepCustomParameters();
    }

    private static StatesController? FindBase(SceneObject? from) =>
        from is null ? null : from.GetAll<StatesController>().Find(static each => each.baseController) ?? FindBase(from.Parent);

    private ParameterInfo? TableOf(string key)
    {
        foreach (var table in parameterInfos)
        {
            if (table.id == key)
                return table;
        }

        return null;
    }

    private StatesCluster? ClusterOrComplain(StateType stateType, string operation)
    {
        if (Cluster(stateType) is { } found)
            return found;

        var known = string.Join(", ", stateModes.Select(static cluster => cluster.type));
        Debugger.Error($"Error in {operation}: No stateType={stateType}. Please use one of these: {known}.");
        return null;
    }
}

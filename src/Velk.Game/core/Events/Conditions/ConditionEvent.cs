namespace CommonClasses.Events;

/// <summary>Asks a wired listener for a bool, and passes its answer on.</summary>
public sealed class ConditionEvent
{
    public string id = "";
    public ConditionUEvent condition = new();
    public BoolEventGroup action = new();

    public void Invoke() => condition.Invoke(action.Invoke);
}

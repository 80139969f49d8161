namespace CommonClasses.Events;

/// <summary>Tests a number, and passes on both the outcome and the number.</summary>
public sealed class ConditionAction
{
    public Condition condition = new();
    public BoolEventGroup action = new();
    public IntSceneEvent baseValueEvent = new();

    public static ConditionAction When(FilterInfo comparison, float threshold) =>
        new() { condition = { filterInfo = comparison, value = threshold } };

    public void Invoke(int value)
    {
        action.Invoke(condition.Check(value));
        baseValueEvent.Invoke(value);
    }
}

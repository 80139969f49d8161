namespace CommonClasses.Events;

/// <summary>Tests of texts as a component. At start each set of tests reads its own text.</summary>
public sealed class StringCondition : Component
{
    public List<StringConditionContainer> actions = [];

    public void Invoke(string? value)
    {
        foreach (var tests in actions)
            tests.Invoke(value);
    }

    public void Invoke()
    {
        foreach (var tests in actions)
            tests.Invoke();
    }

    protected override void OnStarted() => Invoke();
}

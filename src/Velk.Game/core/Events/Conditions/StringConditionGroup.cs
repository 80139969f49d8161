namespace CommonClasses.Events;

/// <summary>Several sets of tests that are given the same text.</summary>
public sealed class StringConditionGroup
{
    public List<StringConditionContainer> actions = [];

    /// <summary>Adds a test, and answers the event of its outcome.</summary>
    public BoolEventContainer Matches(string expected)
    {
        var tests = new StringConditionContainer();
        actions.Add(tests);
        return tests.Matches(expected);
    }

    public void Invoke(string? value)
    {
        foreach (var tests in actions)
            tests.Invoke(value);
    }
}

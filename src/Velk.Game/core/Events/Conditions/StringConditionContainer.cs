namespace CommonClasses.Events;

/// <summary>Tests of one text, which is either given or read from a component.</summary>
public sealed class StringConditionContainer
{
    /// <summary>Reads the tested value from <see cref="source"/>.</summary>
    public Func<Component, object?>? propertyPath;

    public Component? source;
    public List<StringConditionAction> actions = [];

    /// <summary>Adds a test, and answers the event of its outcome.</summary>
    public BoolEventContainer Matches(string expected)
    {
        var test = new StringConditionAction { checkValue = expected };
        actions.Add(test);
        return test.result;
    }

    public void Invoke(string? value)
    {
        foreach (var action in actions)
            action.Invoke(value);
    }

    public void Invoke()
    {
        if (source.IsAlive() && propertyPath?.Invoke(source) is { } value)
            Invoke(value.ToString());
    }
}

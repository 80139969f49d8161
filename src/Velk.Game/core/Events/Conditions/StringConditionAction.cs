namespace CommonClasses.Events;

/// <summary>Reports whether a text is the expected one.</summary>
public sealed class StringConditionAction
{
    public string checkValue = "";
    public BoolEventContainer result = new();

    public void Invoke(string? value) => result.Invoke(value == checkValue);
}

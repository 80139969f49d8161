namespace CommonClasses.Events;

/// <summary>
/// Arguments that a scene wires to any number of texts, each with its own format:
/// <c>onScore.Formatted("{0} pts").Wire(label, static (l, text) => l.Value = text)</c>.
/// </summary>
public sealed class StringSceneEventGroup
{
    public List<StringSceneEventFormated> events = [];

    public void Invoke(params object?[] data)
    {
        foreach (var entry in events)
            entry.Invoke(data);
    }

    /// <summary>Adds an entry, and answers its event.</summary>
    public StringSceneEvent Formatted(string format = "{0}")
    {
        var entry = new StringSceneEventFormated { format = format };
        events.Add(entry);
        return entry.action;
    }
}

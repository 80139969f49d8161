namespace CommonClasses.Events;

/// <summary>Formats its arguments into one text, and passes that on.</summary>
public sealed class StringSceneEventFormated
{
    public string format = "{0}";
    public StringSceneEvent action = new();

    public void Invoke(params object?[] data) => action.Invoke(string.Format(format, data));
}

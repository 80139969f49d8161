namespace CommonClasses.Time;

/// <summary>A date and time that a data file holds as text.</summary>
public sealed class SerializedDateTime
{
    public string data = "";

    public static implicit operator DateTime(SerializedDateTime value) => DateTime.Parse(value.data);
}

namespace Customization;

/// <summary>A named value of a catalogue item, such as its "Parent" or its "Damage".</summary>
public sealed class ExtraOption(string optionName, ValueType type, string value)
{
    /// <summary>The option that names the base item of a variant. A base item names itself.</summary>
    public const string Parent = "Parent";

    public string OptionName = optionName;
    public ValueType Type = type;
    public string Value = value;

    public ExtraOption() : this("", ValueType.Int, "") { }
}

/// <summary>What an extra option holds. It only describes: readers convert to the type that they ask for.</summary>
public enum ValueType
{
    Int,
    Float,
    String,
}

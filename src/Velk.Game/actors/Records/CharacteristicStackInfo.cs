namespace ZidEzuVa;

/// <summary>How one characteristic of an effect stacks when the effect arrives again while it runs.</summary>
public sealed class CharacteristicStackInfo : CloneObject
{
    public CharacteristicStackType type;
    public CharacteristicType characteristicType;

    public string Name() => characteristicType.ToString();

    public CloneObject Clone() => new CharacteristicStackInfo { type = type, characteristicType = characteristicType };

    public object GetKey() => characteristicType;

    public void SetKey(object key)
    {
        if (key is CharacteristicType characteristic)
            characteristicType = characteristic;
    }

    public void SetName(string name) { }
}

using Newtonsoft.Json;

namespace ZidEzuVa;

/// <summary>One value of a characteristic, such as its maximum or its regeneration speed.</summary>
public sealed class CharacteristicValue : CloneObject
{
    public string name = "";
    public CharacteristicValueType type;
    public float value;

    /// <summary>The characteristic that hears of each change; the data files do not store it.</summary>
    [JsonIgnore]
    public Characteristic? characteristic;

    public CharacteristicValue() { }

    public CharacteristicValue(CharacteristicValueType type, float value, Characteristic? characteristic)
    {
        name = type.ToString();
        this.type = type;
        this.value = value;
        this.characteristic = characteristic;
    }

    private bool IsHealthOrArmor => characteristic?.Type is CharacteristicType.Health or CharacteristicType.Armor;

    /// <summary>
    /// Changes the value, except a bot's Health or Armor away from the master: those arrive from the master's stream.
    /// </summary>
    public void Update(float Value, CharacteristicChangeType changeType, bool isBot)
    {
        if (isBot && IsHealthOrArmor && !Network.ZARNetworkMain.IsMaster)
            return;

        ForceUpdate(Value, changeType, false);
    }

    /// <summary>Changes the value wherever this runs. Set to the same value and Change by 0 do nothing.</summary>
    public void ForceUpdate(float Value, CharacteristicChangeType changeType, bool CanBeNegative)
    {
        switch (changeType)
        {
            case CharacteristicChangeType.Set:
                if (value == Value)
                    return;
                value = Value;
                break;
            case CharacteristicChangeType.Change:
                if (Value == 0f || float.IsNaN(Value))
                    return;
                value += Value;
                break;
            case CharacteristicChangeType.Multiply:
                value *= Value;
                break;
            default:
                return;
        }

        characteristic?.SomeVariableChanged(value, type);
    }

    public string Name() => name;

    public CloneObject Clone() => new CharacteristicValue(type, value, characteristic) { name = name };

    public object GetKey() => type;

    public void SetKey(object key)
    {
        if (key is CharacteristicValueType valueType)
            type = valueType;
    }

    public void SetName(string name) => this.name = name;
}

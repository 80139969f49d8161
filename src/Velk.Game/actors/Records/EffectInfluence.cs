using Newtonsoft.Json;

namespace ZidEzuVa;

/// <summary>One change to one value of one characteristic, by Set, Change or Multiply.</summary>
public sealed class EffectInfluence : CloneObject
{
    public CharacteristicType characteristicType;
    public CharacteristicValueType changeValueType;
    public CharacteristicChangeType changeType;

    /// <summary>The magnitude; none means 0.</summary>
    public InfluenceValue? info;

    /// <summary>The key repeats the characteristic in its third part, as stored data has always had it.</summary>
    [JsonIgnore]
    public string Key => $"{characteristicType}:{changeValueType}:{characteristicType}";

    /// <summary>Whether every number in it is finite, so that it is safe to apply when it came from a peer.</summary>
    [JsonIgnore]
    public bool IsFinite => info is null || info.characteristic.Variables.TrueForAll(static v => float.IsFinite(v.value));

    public string Name() => Key;

    public CloneObject Clone() => Copy();

    public EffectInfluence Copy() => new()
    {
        characteristicType = characteristicType,
        changeValueType = changeValueType,
        changeType = changeType,
        info = (InfluenceValue?)info?.Clone(),
    };

    public object GetKey() => Key;

    public void SetKey(object key)
    {
        if (key is CharacteristicType type)
            characteristicType = type;
    }

    public void SetName(string name) { }
}

namespace ZidEzuVa;

/// <summary>
/// The magnitude of an influence. Its characteristic holds the number, and its type says what kind of number it is, so
/// that a buff of that type (Damage, say) can rescale it.
/// </summary>
public sealed class InfluenceValue : CloneObject
{
    public Characteristic characteristic = new();
    public InfluenceValueGenerateType generateType;
    public CharacteristicType generateCharacteristicType;

    /// <summary>
    /// The current value can be scaled by a characteristic of <paramref name="generateBase"/>, or by its last change; any
    /// other value type, or a custom magnitude, is the own value.
    /// </summary>
    public float GetValue(CharacteristicValueType valueType, Character? generateBase)
    {
        var own = characteristic.ValueOf(valueType);
        if (valueType != CharacteristicValueType.CurrentValue || generateType == InfluenceValueGenerateType.Custom)
            return own;

        var basis = generateBase?.Find(generateCharacteristicType);
        return generateType == InfluenceValueGenerateType.FromLastChange
            ? (basis?.lastChangeDelta ?? 0f) * own
            : (basis?.CurrentValue ?? 0f) * own;
    }

    public string Name() => characteristic.name;

    public CloneObject Clone() => new InfluenceValue
    {
        characteristic = characteristic.Copy(),
        generateType = generateType,
        generateCharacteristicType = generateCharacteristicType,
    };

    public object GetKey() => characteristic.GetKey();

    public void SetKey(object key) => characteristic.SetKey(key);

    public void SetName(string name) => characteristic.SetName(name);
}

using System.Runtime.Serialization;
using Newtonsoft.Json;
using ZidEzuVa.Collections;

namespace ZidEzuVa;

/// <summary>
/// One characteristic of a character, skill stage, effect or influence: five values, of which the current one regenerates
/// toward Buff × MaxValue at Regen units a second.
/// </summary>
public sealed class Characteristic : CloneObject
{
    public string name = "";
    public CharacteristicType Type;
    public ZARList<CharacteristicValue> Variables = [];
    public float lastChangeDelta;

    public Characteristic() { }

    public Characteristic(CharacteristicType type, float value, float regeneration, float buff)
    {
        name = type.ToString();
        Type = type;
        Variables =
        [
            new CharacteristicValue(CharacteristicValueType.Buff, buff, this),
            new CharacteristicValue(CharacteristicValueType.MaxValue, value, this),
            new CharacteristicValue(CharacteristicValueType.CurrentValue, value, this),
            new CharacteristicValue(CharacteristicValueType.Regen, regeneration, this),
            new CharacteristicValue(CharacteristicValueType.CurrentValueNormalized, 1f, this),
        ];
    }

    /// <summary>Raised with the new value and the type of the value that changed. Not stored.</summary>
    public event Action<float, CharacteristicValueType>? OnValueChange;

    [JsonIgnore]
    public float MaxValue => ValueOf(CharacteristicValueType.MaxValue);

    [JsonIgnore]
    public float CurrentValue => ValueOf(CharacteristicValueType.CurrentValue);

    /// <summary>The value of that type, or null for a characteristic that lacks it (a data error).</summary>
    public CharacteristicValue? Value(CharacteristicValueType type)
    {
        // A loop, not a keyed look-up: this runs for every characteristic in every frame, and a key would be boxed.
        foreach (var each in Variables)
        {
            if (each.type == type)
                return each;
        }

        return null;
    }

    public float ValueOf(CharacteristicValueType type) => Value(type)?.value ?? 0f;

    public void SomeVariableChanged(float val, CharacteristicValueType type)
    {
        OnValueChange?.Invoke(val, type);
        if (type is CharacteristicValueType.MaxValue or CharacteristicValueType.Buff)
        {
            lastChangeDelta = MathF.Abs(ValueOf(CharacteristicValueType.Buff) * MaxValue - CurrentValue);
        }
    }

    /// <summary>
    /// Refreshes the normalised value from the current one, then moves the current value toward Buff × MaxValue: all the
    /// way when <paramref name="once"/>, else by at most Regen × the step's time.
    /// </summary>
    public void Calculate(bool once)
    {
        var current = Value(CharacteristicValueType.CurrentValue);
        if (current is null)
            return;

        RefreshNormalized();
        var target = ValueOf(CharacteristicValueType.Buff) * MaxValue;
        var next = once ? target : Maths.MoveTowards(current.value, target, ValueOf(CharacteristicValueType.Regen) * GameTime.Delta);
        if (next != current.value)
        {
            current.value = next;
            SomeVariableChanged(next, CharacteristicValueType.CurrentValue);
        }
    }

    /// <summary>Stores CurrentValue ÷ MaxValue (0 for 0 ÷ 0) when it differs, and raises the change.</summary>
    public void RefreshNormalized()
    {
        var normalized = Value(CharacteristicValueType.CurrentValueNormalized);
        if (normalized is null)
            return;

        var share = CurrentValue / MaxValue;
        if (float.IsNaN(share))
            share = 0f;
        if (share != normalized.value)
        {
            normalized.value = share;
            SomeVariableChanged(share, CharacteristicValueType.CurrentValueNormalized);
        }
    }

    /// <summary>Announces every value once, for listeners that came after the values were made.</summary>
    public void Initialize()
    {
        foreach (var each in Variables)
            OnValueChange?.Invoke(each.value, each.type);
    }

    public string Name() => name;

    /// <summary>A fresh characteristic from the type, maximum, regeneration and buff: it starts full, whatever this holds.</summary>
    public CloneObject Clone() => new Characteristic(
        Type, MaxValue, ValueOf(CharacteristicValueType.Regen), ValueOf(CharacteristicValueType.Buff));

    public Characteristic Copy() => (Characteristic)Clone();

    public object GetKey() => Type;

    public void SetKey(object key)
    {
        if (key is CharacteristicType type)
            Type = type;
    }

    public void SetName(string name) => this.name = name;

    [OnDeserialized]
    private void LinkValues(StreamingContext context)
    {
        foreach (var each in Variables)
            each.characteristic = this;
    }
}

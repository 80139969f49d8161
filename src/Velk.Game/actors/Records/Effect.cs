using ZidEzuVa.Collections;

namespace ZidEzuVa;

/// <summary>An effect that acts over time on the character that receives it, timed by its Duration and Cooldown.</summary>
public sealed class Effect : CloneObject
{
    public string name = "";
    public int id;
    public ElementType elementType;
    public ZARList<Characteristic> characteristics = [];
    public ZARList<EffectInfluence> influences = [];
    public ZARList<CharacteristicStackInfo> characteristicStackInfos = [];

    /// <summary>Applies the influences in every frame instead of once.</summary>
    public bool loopCastEnabled;

    /// <summary>Not received, and ended, while the receiver is immortal.</summary>
    public bool ignoreIfImmortal;

    public bool Finished { get; set; }

    public bool Casted { get; set; }

    public Characteristic? Find(CharacteristicType type) => characteristics.Find(type);

    public CharacteristicStackInfo? StackRule(CharacteristicType type)
    {
        foreach (var each in characteristicStackInfos)
        {
            if (each.characteristicType == type)
                return each;
        }

        return null;
    }

    public string Name() => name;

    public CloneObject Clone() => Copy();

    public Effect Copy() => new()
    {
        name = name,
        id = id,
        elementType = elementType,
        characteristics = characteristics.Clone(),
        influences = influences.Clone(),
        characteristicStackInfos = characteristicStackInfos.Clone(),
        loopCastEnabled = loopCastEnabled,
        ignoreIfImmortal = ignoreIfImmortal,
    };

    public object GetKey() => id;

    public void SetKey(object key)
    {
        if (key is int number)
            id = number;
    }

    public void SetName(string name) => this.name = name;
}

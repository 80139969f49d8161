using Newtonsoft.Json;
using ZidEzuVa.Collections;

namespace ZidEzuVa;

/// <summary>One stage of a skill: what the caster pays, what reaches the targets, and what carries it there.</summary>
public sealed class ActivationState : CloneObject
{
    public string name = "";
    public int id;

    /// <summary>The transporter that carries this stage; none or empty: the stage strikes at once.</summary>
    public string? transpoterId;

    public ZARList<EffectInfluence> costParameters = [];
    public ZARList<Characteristic> characteristics = [];
    public ZARList<Effect> effects = [];
    public ZARList<EffectInfluence> influences = [];

    /// <summary>The normalised animation time from which the stage fires.</summary>
    public float animationPos;

    [JsonIgnore]
    public bool stateUpdated;

    public Characteristic? Find(CharacteristicType type) => characteristics.Find(type);

    public string Name() => name;

    public CloneObject Clone() => new ActivationState
    {
        name = name,
        id = id,
        transpoterId = transpoterId,
        costParameters = costParameters.Clone(),
        characteristics = characteristics.Clone(),
        effects = effects.Clone(),
        influences = influences.Clone(),
        animationPos = animationPos,
    };

    public object GetKey() => id;

    public void SetKey(object key)
    {
        if (key is int number)
            id = number;
    }

    public void SetName(string name) => this.name = name;
}

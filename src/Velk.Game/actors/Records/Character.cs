/*
 * Holds a character's characteristics and skills and drives the characteristics as a group.
 * Initialize announces their present values, so listeners must subscribe before it runs, and
 * Update then advances them by one time step.
 */
using ZidEzuVa.Collections;

namespace ZidEzuVa;

/// <summary>A character template, or a character's working copy of one.</summary>
public sealed partial class Character : CloneObject
{
    public string name = "";
    public int id;
    public SkillGenerateType skillGenerateType;
    public SkillSelectType skillSelectType;
    public ZARList<Characteristic> characteristics = [];
    public ZARList<Skill> skills = [];

    public Characteristic? Find(CharacteristicType type) => characteristics.Find(type);

    /// <summary>Moves every characteristic by its regeneration, in list order.</summary>
    public void Update()
    {
        // The false limits each step to Regen × the frame's time: at Regen 5 and 0.1 seconds, a
        // value moves by at most 0.5.
        foreach (var each in characteristics)
            each.Calculate(false);
    }

    public void Initialize()
    {
        foreach (var each in characteristics)
            each.Initialize();
    }

    public string Name() => name;

    public CloneObject Clone() => Copy();

    /// <summary>
    /// Characteristic.Clone starts at the maximum, so one standing at 40 of 100 is cloned as 100.
    /// </summary>
    public Character Copy() => new()
    {
        name = name,
        id = id,
        skillGenerateType = skillGenerateType,
        skillSelectType = skillSelectType,
        characteristics = characteristics.Clone(),
        skills = skills.Clone(),
    };

    public object GetKey() => id;

    public void SetKey(object key)
    {
        if (key is int number)
            id = number;
    }

    public void SetName(string name) => this.name = name;
}

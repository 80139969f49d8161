using ZidEzuVa.Collections;

namespace ZidEzuVa;

/// <summary>
/// The templates of all teams, characters, skills and effects, each list read once from its data asset. Play takes
/// copies of them and never changes them.
/// </summary>
public static class CharactersStorage
{
    public const string TeamsAsset = "TeamsData";
    public const string CharactersAsset = "CharactersData";
    public const string SkillsAsset = "SkilsData";
    public const string EffectsAsset = "EffectsData";

    /// <summary>The data asset of each record type.</summary>
    public static readonly IReadOnlyDictionary<Type, string> AssetNames = new Dictionary<Type, string>
    {
        [typeof(Team)] = TeamsAsset,
        [typeof(Character)] = CharactersAsset,
        [typeof(Skill)] = SkillsAsset,
        [typeof(Effect)] = EffectsAsset,
    };

    private static ZARList<Team>? teams;
    private static ZARList<Character>? characters;
    private static ZARList<Skill>? skills;
    private static ZARList<Effect>? effects;

    /// <summary>Starts loading at the first access; until the asset arrives the list is empty and not ready.</summary>
    public static ZARList<Team> Teams => teams ??= Load<Team>();

    /// <inheritdoc cref="Teams"/>
    public static ZARList<Character> Characters => characters ??= Load<Character>();

    /// <inheritdoc cref="Teams"/>
    public static ZARList<Skill> Skills => skills ??= Load<Skill>();

    /// <inheritdoc cref="Teams"/>
    public static ZARList<Effect> Effects => effects ??= Load<Effect>();

    /// <summary>
    /// A copy of the character at position <paramref name="characterNum"/> of the team at position
    /// <paramref name="teamnNum"/>; null when those positions or that character do not exist.
    /// </summary>
    public static Character? GetCharacterClone(int teamnNum, int characterNum)
    {
        if ((uint)teamnNum >= (uint)Teams.Count || (uint)characterNum >= (uint)Teams[teamnNum].charactersInfos.Count)
            return null;

        return GetCharacterClone(Teams[teamnNum].charactersInfos[characterNum].id);
    }

    public static Character? GetCharacterClone(int characterID) => Characters.GetClone(characterID);

    /// <summary>Stores an edited skill, also in every character that has it. Play never calls this.</summary>
    public static void SaveSkill(Skill skill)
    {
        Skills.Replace(skill.id, skill);
        foreach (var character in Characters.ToList())
        {
            if (!character.skills.ContainsKey(skill.id))
                continue;

            character.skills.Replace(skill.id, skill);
            Characters.Replace(character.id, character);
        }
    }

    /// <summary>Stores an edited effect, also in every skill stage that has it. Play never calls this.</summary>
    public static void SaveEffect(Effect effect)
    {
        Effects.Replace(effect.id, effect);
        foreach (var skill in Skills.ToList())
        {
            foreach (var state in skill.activationStates)
            {
                if (state.effects.ContainsKey(effect.id))
                    state.effects.Replace(effect.id, effect);
            }

            SaveSkill(skill);
        }
    }

    private static ZARList<T> Load<T>() where T : class, CloneObject
    {
        var list = new ZARList<T> { fromRecources = true };
        list.DataPath = AssetNames[typeof(T)];
        return list;
    }
}

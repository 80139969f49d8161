namespace CharacterModule;

/// <summary>A table of the movement values that a character or a scene sets differently.</summary>
public sealed class CharacterSettings : ISharedAsset
{
    public List<FloatSetting> floatSettings = [];

    public Dictionary<CharacterVariableType, float> FloatDict =>
        field ??= floatSettings.ToDictionary(each => each.type, each => each.value);

    public bool TryGetFloat(CharacterVariableType type, out float value) => FloatDict.TryGetValue(type, out value);

    /// <summary>One row of the table.</summary>
    public sealed class FloatSetting
    {
        public CharacterVariableType type;
        public float value;
    }
}

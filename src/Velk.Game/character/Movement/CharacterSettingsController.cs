/*
 * Resolves each movement value on demand from up to four tables, so nothing resolved is stored and
 * a change counts from the next read. Callers pick types through EditingVariables and then set
 * their temporary value or multiplier. Listeners for scale and size are the exception: they hear
 * of a change only when Refresh or RefreshSize is called.
 */
using CommonClasses.Events;

namespace CharacterModule;

/// <summary>
/// Looks up a character's movement values: a temporary one first, then the scene's, its own and the built-in one,
/// times any temporary multiplier.
/// </summary>
public class CharacterSettingsController : Component
{
    public CharacterSettings? _settings;
    public List<ScaleModification> scaleModifications = [];
    public FloatSceneEvent onCharacterHeightUpdate = new();
    public FloatSceneEvent onCharacterWidthUpdate = new();

    public CharacterSettings? Settings { get => _settings; set => _settings = value; }

    public Dictionary<CharacterVariableType, float> TempFloatDict { get; } = [];

    public Dictionary<CharacterVariableType, float> TempBufDict { get; } = [];

    /// <summary>The values that <see cref="UpdateTempValue"/> and <see cref="UpdateTempBuf"/> address.</summary>
    public List<CharacterVariableType> EditingVariablesTypes { get; private set; } = [];

    public string? LastEditingVariables { get; private set; }

    /// <summary>
    /// Names the <see cref="EditingVariablesTypes"/>, separated by ';'. An unknown name throws, and those before it stay.
    /// </summary>
    public string EditingVariables
    {
        set
        {
            if (value == LastEditingVariables)
                return;

            LastEditingVariables = value;
            EditingVariablesTypes = [];
            // The match is case-sensitive: "gravity;jumpSpeed" selects two values, while an empty
            // string throws.
            foreach (var name in value.Split(';'))
                EditingVariablesTypes.Add(Enum.Parse<CharacterVariableType>(name));
        }
    }

    public float Scale => GetFloat(CharacterVariableType.scale);

    public float CharacterHeight => GetFloat(CharacterVariableType.characterHeight);

    public float CharacterWidth => GetFloat(CharacterVariableType.characterWidth);

    /// <summary>
    /// A type without a multiplier counts as 1. A jumpSpeed of 4 with a multiplier of 1.5 gives 6.
    /// </summary>
    public float GetFloat(CharacterVariableType type) => GetFloatWithoutBuf(type) * TempBufDict.GetValueOrDefault(type, 1f);

    public float GetFloatWithoutBuf(CharacterVariableType type)
    {
        if (TempFloatDict.TryGetValue(type, out var value))
            return value;
        if (CharacterSettingsConfig.OverridedGlobalSettings is { } scenes && scenes.TryGetFloat(type, out value))
            return value;
        if (_settings is not null && _settings.TryGetFloat(type, out value))
            return value;

        // The last resort has no fallback: a type without a built-in row throws here.
        return CharacterSettingsConfig.DefaultSettings[CharacterSettingsConfig.FloatKind][type];
    }

    /// <summary>
    /// The value outranks the other tables until its entry leaves TempFloatDict.
    /// </summary>
    public void UpdateTempValue(float value)
    {
        foreach (var type in EditingVariablesTypes)
            TempFloatDict[type] = value;
    }

    /// <summary>
    /// Replaces the earlier multiplier instead of stacking on it: 1.5 and then 2 gives 2. Setting 1
    /// cancels the effect.
    /// </summary>
    public void UpdateTempBuf(float value)
    {
        foreach (var type in EditingVariablesTypes)
            TempBufDict[type] = value;
    }

    public void Refresh()
    {
        foreach (var modification in scaleModifications)
        {
            // Starts from the base value each time, so repeated calls do not compound: 2 at scale
            // 1.5 stays 3.
            var scaled = modification.baseValue * Scale;
            modification.onScaleVUpdate.Invoke(new Vector3(scaled));
            modification.onScaleFUpdate.Invoke(scaled);
        }
    }

    public void RefreshSize()
    {
        onCharacterHeightUpdate.Invoke(CharacterHeight);
        onCharacterWidthUpdate.Invoke(CharacterWidth);
    }

    /// <summary>
    /// An override must call this one, or the listeners miss the starting scale.
    /// </summary>
    protected override void OnStarted() => Refresh();

    /// <summary>A measure that grows with the character's scale.</summary>
    public sealed class ScaleModification
    {
        public float baseValue;
        public Vector3SceneEvent onScaleVUpdate = new();
        public FloatSceneEvent onScaleFUpdate = new();
    }
}

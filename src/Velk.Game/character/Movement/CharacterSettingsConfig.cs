/*
 * Supplies the two tables between which a character's own one ranks: the scene's, which goes
 * before it and is reached through the static Instance, and the built-in one, where the lookup
 * ends. On start it publishes itself and then refreshes the controllers it finds, so that their
 * scale listeners hear of the scene's scale.
 */
namespace CharacterModule;

/// <summary>Gives every character in its scene other movement values, and holds the built-in ones.</summary>
public sealed class CharacterSettingsConfig : Component
{
    public const string FloatKind = "float";

    /// <summary>
    /// Its rows go into a dictionary at the first lookup: later changes to the list go unseen, and
    /// two rows of one type throw.
    /// </summary>
    public CharacterSettings? overrideSettings;

    /// <summary>The one that started last.</summary>
    public static CharacterSettingsConfig? Instance { get; private set; }

    /// <summary>
    /// Null while no config has started or it has no table; the lookup then goes on to the
    /// character's own settings.
    /// </summary>
    public static CharacterSettings? OverridedGlobalSettings => Instance.OrNull()?.overrideSettings;

    /// <summary>Speeds are in metres per second and angles in degrees.</summary>
    public static Dictionary<string, Dictionary<CharacterVariableType, float>> DefaultSettings { get; } = new()
    {
        [FloatKind] = new()
        {
            [CharacterVariableType.gravity] = 10f,
            [CharacterVariableType.jumpSpeed] = 4f,
            [CharacterVariableType.slopeLimit] = 70f,
            [CharacterVariableType.slopeLimitSurf] = 90f,
            [CharacterVariableType.surfAcelerationCoef] = 1f,
            [CharacterVariableType.surfJumpBoost] = 5f,
            [CharacterVariableType.maxSurfBoost] = 10f,
            [CharacterVariableType.backMoveSpeed] = 5f,
            [CharacterVariableType.frontMoveSpeed] = 5f,
            [CharacterVariableType.baseSideSpeed] = 3f,
            [CharacterVariableType.scale] = 1f,
            [CharacterVariableType.maxRollVelocity] = 100f,
            [CharacterVariableType.minBackwardSpeed] = 1.5f,
            [CharacterVariableType.decelerationAngle] = 45f,
            [CharacterVariableType.characterHeight] = 2f,
            [CharacterVariableType.characterWidth] = 0.5f,
        },
    };

    protected override void OnStarted()
    {
        // Must precede the loop, as each Refresh reads its scale through Instance.
        Instance = this;
        foreach (var controller in Scenes.FindAll<CharacterSettingsController>())
            controller.Refresh();
    }
}

/*
 * Turns the names in the panel's parameters into live components and into accessors for their
 * values. FindComponent looks a component up by type name, and Find picks the entry that fits both
 * a member name and the holder's runtime type; its Read and Write then work on whichever holder
 * they are passed. Both tables are fixed, so a name missing from them gives null.
 */
using CharacterModule;
using CharacterModule.Velk;

namespace TestingSystem;

/// <summary>A member that the tuning panel can read and write on its holder.</summary>
public sealed record TunableMember(Type Holder, string Name, Func<object, object?> Read, Action<object, object> Write) : ISharedAsset;

/// <summary>The component types and members that the panel's parameters may name.</summary>
public static class TunableMembers
{
    /// <summary>
    /// Each entry searches anew when invoked, so no component is held here between calls. Only the
    /// camera's search asks for inactive objects too.
    /// </summary>
    private static readonly Dictionary<string, Func<Component?>> Finders = new()
    {
        [nameof(VelkCharacterManager)] = static () => Scenes.Find<VelkCharacterManager>(),
        [nameof(ThirdPersonCamera)] = static () => Scenes.Find<ThirdPersonCamera>(includeInactive: true),
        [nameof(SimpleJoysticInterlayer)] = static () => Scenes.Find<SimpleJoysticInterlayer>(),
        [nameof(KeyboardAndMouse)] = static () => Scenes.Find<KeyboardAndMouse>(),
    };

    private static readonly TunableMember[] Members =
    [
        .. Enum.GetValues<CharacterVariableType>().Select(MovementValue),
        Field(nameof(VelkCharacterManager.autoJump), static (VelkCharacterManager m) => ref m.autoJump),
        Field(nameof(VelkCharacterManager.autoRun), static (VelkCharacterManager m) => ref m.autoRun),
        Field(nameof(VelkCharacterManager.surfEnabled), static (VelkCharacterManager m) => ref m.surfEnabled),
        Field(nameof(VelkCharacterManager.acelerationEnabled), static (VelkCharacterManager m) => ref m.acelerationEnabled),
        Field(nameof(ThirdPersonCamera._preferdDistance), static (ThirdPersonCamera c) => ref c._preferdDistance),
        Field(nameof(ThirdPersonCamera.positionSpacing), static (ThirdPersonCamera c) => ref c.positionSpacing),
        Field(nameof(ThirdPersonCamera.rotationDamping), static (ThirdPersonCamera c) => ref c.rotationDamping),
        Field(nameof(KeyboardAndMouse.look), static (KeyboardAndMouse k) => ref k.look),
        Field(nameof(JoystickInput.sensivity), static (JoystickInput j) => ref j.sensivity),
    ];

    /// <summary>
    /// Returns the field by reference, so that one lambda serves Field for both reading and
    /// assigning.
    /// </summary>
    private delegate ref TValue FieldOf<THolder, TValue>(THolder holder);

    /// <summary>The first component in the scenes whose type has that name.</summary>
    public static Component? FindComponent(string typeName) => Finders.GetValueOrDefault(typeName)?.Invoke();

    /// <summary>
    /// IsInstanceOfType is false for null, so a null holder finds nothing, and it accepts
    /// subclasses of Holder. If two entries fit, the earlier one in Members wins.
    /// </summary>
    public static TunableMember? Find(object? holder, string name) =>
        Array.Find(Members, member => member.Name == name && member.Holder.IsInstanceOfType(holder));

    /// <summary>
    /// The cast unboxes to exactly TValue: a boxed int written to a float field throws
    /// InvalidCastException, so the value must already have the field's type.
    /// </summary>
    private static TunableMember Field<THolder, TValue>(string name, FieldOf<THolder, TValue> field) =>
        new(typeof(THolder), name, holder => field((THolder)holder), (holder, value) => field((THolder)holder) = (TValue)value);

    /// <summary>Written as the character's temporary value, so that the shared settings stay as they are for other maps.</summary>
    private static TunableMember MovementValue(CharacterVariableType type) => new(
        typeof(CharacterSettingsController),
        type.ToString(),
        holder => ((CharacterSettingsController)holder).GetFloatWithoutBuf(type),
        (holder, value) => ((CharacterSettingsController)holder).TempFloatDict[type] = (float)value);
}

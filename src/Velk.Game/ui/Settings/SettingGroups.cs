/*
 * Supplies the defaults that Settings copies into new containers for missing keys, so changing a
 * player's setting leaves these values alone.
 */
namespace CustomSettings;

/// <summary>Every setting's key and default value.</summary>
public sealed class SettingGroups : ISharedAsset
{
    public const string Path = "DefaultSettings";

    public List<SettingContainer> defaultSettings = [];

    public static SettingGroups Instance => Assets.Require<SettingGroups>(Path);

    public static List<SettingContainer> DefaultSettings => Instance.defaultSettings;
}

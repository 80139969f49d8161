namespace CustomSettings;

/// <summary>Lets a scene set one setting, without showing it.</summary>
public sealed class SettingsMono : Component
{
    public string Key { get; set; } = "";

    public void UpdateSetting(float value) => Settings.SetSetting(Key, value);

    public void UpdateSetting(bool value) => UpdateSetting(value ? 1f : 0f);
}

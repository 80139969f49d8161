using GlobalEventSystem;

namespace CustomSettings;

/// <summary>The player's settings on this device: named numbers, each saved as soon as it is set.</summary>
public sealed class Settings
{
    /// <summary>Raised on the bus with the key, the value and whether it changed.</summary>
    public const string UpdateEvent = "CustomSettingsUpdate";

    private const string PreferenceKey = "SavedSettings";

    private static readonly List<ISettingChangeListener> listeners = [];
    private static Settings? instance;

    public List<SettingContainer> settingsList = [];

    public static Settings Instance => instance ??= Load();

    public static List<SettingContainer> SettingsList => Instance.settingsList;

    public static SettingContainer? GetSetting(string key) => SettingsList.Find(setting => setting.key == key);

    public static bool IsOn(string key) => GetSetting(key)?.value > 0f;

    /// <summary>Does nothing for an unknown key.</summary>
    public static void SetSetting(string key, float value)
    {
        DropGoneListeners();
        if (GetSetting(key) is not { } setting)
            return;

        var force = setting.value != value;
        setting.value = value;
        foreach (var listener in listeners.ToArray())
            listener.SettingChanged(key, value, force);

        ges_Main.Call(UpdateEvent, key, value, force);
        Save();
    }

    public static void RegisterListener(ISettingChangeListener listener)
    {
        listeners.Remove(listener);
        listeners.Add(listener);
        DropGoneListeners();
        foreach (var setting in SettingsList)
            listener.SettingChanged(setting.key, setting.value, force: false);
    }

    public static void Save()
    {
        Preferences.SetString(PreferenceKey, Json.Write(Instance));
        Preferences.Flush();
    }

    /// <summary>Goes back to the defaults, without telling the listeners.</summary>
    public static void Reset()
    {
        Instance.settingsList = GenerateSettingsList(null);
        Save();
    }

    /// <summary>The saved settings, followed by the defaults of the keys that they lack.</summary>
    public static List<SettingContainer> GenerateSettingsList(List<SettingContainer>? start)
    {
        List<SettingContainer> saved = [.. (start ?? []).OfType<SettingContainer>()];
        var missing = SettingGroups.DefaultSettings.Where(standard => !saved.Exists(setting => setting.key == standard.key));
        return [.. saved, .. missing.Select(standard => new SettingContainer { key = standard.key, value = standard.value })];
    }

    private static void DropGoneListeners() => listeners.RemoveAll(static listener => listener.CheckNull());

    private static Settings Load()
    {
        var saved = Json.TryRead(Preferences.GetString(PreferenceKey), out Settings? stored) ? stored.settingsList : null;
        return new Settings { settingsList = GenerateSettingsList(saved) };
    }
}

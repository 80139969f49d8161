using CommonClasses.Events;

namespace CustomSettings;

/// <summary>Shows and edits one setting. The scene wires its events to the controls, without making them fire.</summary>
public sealed class SettingUIBlock : Component
{
    public string key = "";
    public FloatSceneEvent onDrawF = new();
    public BoolEventGroup onDrawB = new();
    public StringSceneEvent onDrawS = new();
    public IntSceneEvent onDrawInt32 = new();

    /// <summary>What <see cref="SelectObject"/> chooses among.</summary>
    public List<SceneObject> objects = [];

    /// <summary>Shows the device's id, if set.</summary>
    public Label? DeviceID;

    public void UpdateUI(float value)
    {
        onDrawF.Invoke(value);
        onDrawB.Invoke(value > 0f);
        onDrawS.Invoke(value.ToString());
        onDrawInt32.Invoke((int)value);
    }

    public void UpdateSetting(float value)
    {
        Settings.SetSetting(key, value);
        UpdateUI(value);
    }

    public void UpdateSetting(bool value) => UpdateSetting(value ? 1f : 0f);

    /// <summary>Shows the object at that position, and hides the others.</summary>
    public void SelectObject(float index)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].Active = i == (int)index;
    }

    /// <summary>Rewrites a share, such as "0.5", as "50%".</summary>
    public void ToPerctage(Label target)
    {
        if (float.TryParse(target.Text, out var share))
            target.Text = $"{Maths.RoundToInt(share * 100f)}%";
    }

    public void LoadDeviceIDToClipboard() => Device.Clipboard.Text = Device.Id;

    protected override void OnEnabled()
    {
        if (Settings.GetSetting(key) is { } setting)
            UpdateUI(setting.value);
    }

    protected override void OnStarted() => DeviceID?.Text = "DeviceID: " + Device.Id;
}

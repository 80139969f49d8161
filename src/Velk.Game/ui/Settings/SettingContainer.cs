namespace CustomSettings;

/// <summary>One setting. A switch is on when its value is above 0.</summary>
public sealed class SettingContainer
{
    public string key = "";
    public float value;
}

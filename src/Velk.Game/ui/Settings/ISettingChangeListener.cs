namespace CustomSettings;

/// <summary>Hears every setting once when it registers, and then each one that is set.</summary>
public interface ISettingChangeListener
{
    void RegisterListener();

    /// <param name="force">True when the value has really changed.</param>
    void SettingChanged(string id, float value, bool force);

    /// <summary>True once the listener is destroyed.</summary>
    bool CheckNull();
}

/*
 * Registers with Settings on start, which at once reports every setting with force false, and then
 * passes each report to the entries with that id. Entries added through On after that miss this
 * first round and wait for the next report. Settings uses CheckNull to drop the listener once it
 * is destroyed.
 */
namespace CustomSettings;

/// <summary>Turns settings into scene events.</summary>
public sealed class SettingChangeListener : Component, ISettingChangeListener
{
    public List<SettingEvent> events = [];

    /// <summary>Adds an entry for a setting.</summary>
    public SettingEvent On(string key)
    {
        var entry = new SettingEvent { id = key };
        events.Add(entry);
        return entry;
    }

    public void RegisterListener() => Settings.RegisterListener(this);

    public void SettingChanged(string id, float value, bool force)
    {
        foreach (var entry in events.Where(entry => entry.id == id))
            entry.Invoke(value, force);
    }

    public bool CheckNull() => this.IsGone();

    protected override void OnStarted() => RegisterListener();
}

/*
 * Checks how saved settings are combined with defaults, who hears of changes, and how the shadow
 * value maps to quality switches. Saved text is planted in Preferences before Settings is read,
 * and listeners are wired before the first step, which hands them the current value.
 */
using CustomSettings;
using CustomSettings.Adapters;

namespace Velk.Tests.Game.Core;

public sealed class SettingsTests : GameTest
{
    /// <summary>
    /// A saved key without a default stays in its place at the front. A null entry or unreadable
    /// text falls back to the default, which is 1 for Music.
    /// </summary>
    [Theory]
    [InlineData("""{"settingsList":[{"key":"Retired","value":7},{"key":"Music","value":0}]}""", "Retired", 0f)]
    [InlineData("""{"settingsList":[null]}""", "Music", 1f)]
    [InlineData("damaged", "Music", 1f)]
    public void SavedValuesWinAndDefaultsFillTheGaps(string saved, string firstKey, float music)
    {
        Preferences.SetString("SavedSettings", saved);

        Assert.Equal((firstKey, music), (Settings.SettingsList[0].key, Settings.GetSetting("Music")!.value));
        Assert.Equal(0.5f, Settings.GetSetting("MusicVolume")!.value);
    }

    [Fact]
    public void ListenersHearTheSavedValueThenEachSetAndChangesLastOverARestart()
    {
        List<float> all = [], changes = [];
        var listener = Place(new SettingChangeListener { events = [new() { id = "Music", onlyForce = true }] });
        listener.events[0].floatEvent.Wire(changes.Add);
        listener.On("Music").floatEvent.Wire(all.Add);
        Step();

        Settings.SetSetting("Music", 1f);
        Settings.SetSetting("Music", 0f);
        Settings.SetSetting("Unknown", 1f);
        Restart();

        // The plain event hears the current 1, the repeated 1 and then 0. The onlyForce event
        // skips the first value and the repeat, so it hears 0 alone.
        Assert.Equal([1f, 1f, 0f], all);
        Assert.Equal([0f], changes);
        Assert.False(Settings.IsOn("Music"));
        Assert.Null(Settings.GetSetting("Unknown"));
    }

    [Theory]
    [InlineData(0f, false, false, 2048)]
    [InlineData(0.5f, false, true, 2048)]
    [InlineData(2f, true, false, 512)]
    [InlineData(2.5f, true, false, 2048)]
    [InlineData(3f, true, false, 1024)]
    public void TheShadowSettingChoosesTheKindOfShadow(float value, bool sun, bool blobs, int resolution)
    {
        (Quality.BlobShadows, Quality.ShadowResolution) = (true, 2048);
        // Blob shadows start switched on, so the rows expecting false prove that the call turns
        // them off.
        RenderShadow.StaticChange(value);
        Assert.Equal((sun, blobs, resolution), (Quality.SunShadows, Quality.BlobShadows, Quality.ShadowResolution));
    }
}

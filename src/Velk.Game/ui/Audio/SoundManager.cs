/*
 * Routes one-shot effects and vibration through one component, which Instance finds in the scenes
 * and remembers. It registers for settings when it starts, SettingChanged turns them into flags,
 * mute and volume, and the static methods read these at each call. Without an instance they do
 * nothing.
 */
using CustomSettings;

namespace Velk.Game;

/// <summary>Plays sound effects and vibrates, as the settings allow. Until one has started, there is silence.</summary>
public sealed class SoundManager : Component, ISettingChangeListener
{
    private static SoundManager? instance;

    private bool smEnabled;
    private bool vibrationEnabled;
    private AudioSource? mAudio;

    public static SoundManager? Instance => instance = instance.OrNull() ?? Scenes.Find<SoundManager>();

    public AudioSource MyAudio => mAudio ??= SceneObject.Require<AudioSource>();

    public bool AudioEnabled { get; set; }

    public bool SMEnabled
    {
        get => smEnabled;
        set => MyAudio.Enabled = smEnabled = value;
    }

    /// <summary>Plays a clip once: on the manager's own source, or on the given one at the manager's volume.</summary>
    public static void PlaySound(AudioClip? clip, AudioSource? source = null)
    {
        // Both flags begin as false, so nothing plays until SMEnabled and AudioEnabled have each
        // been set to true.
        if (clip is null || Instance is not { smEnabled: true, AudioEnabled: true, MyAudio: var own })
            return;

        source = source.OrNull() ?? own;
        // A given source takes on the manager's mute and volume at each play, and keeps them
        // afterwards.
        source.Mute = own.Mute;
        source.Volume = own.Volume;
        source.PlayOneShot(clip);
    }

    public static void Mute(bool value) => Instance?.MyAudio.Mute = value;

    public static void Vibrate()
    {
        if (Instance is { vibrationEnabled: true })
            Device.Vibrator?.Invoke();
    }

    public void RegisterListener() => Settings.RegisterListener(this);

    public void SettingChanged(string id, float value, bool force)
    {
        switch (id)
        {
            // Switches arrive as floats: 0 or less is off, and anything above, such as 0.5, is on.
            case "Sounds": SMEnabled = value > 0f; break;
            case "SoundsVolume": MyAudio.Volume = value; break;
            case "Vibration": vibrationEnabled = value > 0f; break;
            case "AudioEnabled": AudioEnabled = value > 0f; break;
        }
    }

    public bool CheckNull() => this.IsGone();

    protected override void OnStarted()
    {
        SceneObject.KeepAcrossScenes();
        RegisterListener();
    }
}

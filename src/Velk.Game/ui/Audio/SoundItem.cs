namespace Velk.Game;

/// <summary>The sounds of a scene object, played through the <see cref="SoundManager"/>.</summary>
public sealed class SoundItem : Component
{
    public AudioSource? audioSource;
    public List<AudioClip> clips = [];
    public bool RandomClip;
    public SourceType Type = SourceType.Normal;
    public bool SwitcherPlay;
    public int LastPlayClip = -1;

    public enum SourceType
    {
        /// <summary>Plays when its object starts.</summary>
        Awaker,

        /// <summary>Plays on request.</summary>
        Normal,

        /// <summary>Plays clip after clip while it is switched on.</summary>
        Switcher,
    }

    public void Play()
    {
        if (Type == SourceType.Switcher)
            SwitcherPlay = true;
        if (SceneObject.ActiveInScene)
            PlayNext();
    }

    /// <summary>A switcher lets the clip that it plays run to its end.</summary>
    public void StopPlay()
    {
        if (Type == SourceType.Switcher)
            SwitcherPlay = false;
        else
            audioSource?.Stop();
    }

    public void PlayAudio(int index)
    {
        LastPlayClip = index;
        PlayAudio(clips[index]);
    }

    public void PlayAudio(AudioClip clip)
    {
        if (SceneObject.ActiveInScene)
            SoundManager.PlaySound(clip, audioSource);
    }

    public void Mute(bool value) => SoundManager.Mute(value);

    protected override void OnStarted()
    {
        if (Type == SourceType.Awaker)
            Play();
    }

    protected override void OnUpdate()
    {
        if (Type == SourceType.Switcher && SwitcherPlay && audioSource is { IsPlaying: false })
            PlayNext();
    }

    private void PlayNext()
    {
        if (clips.Count > 0)
            PlayAudio(RandomClip ? Rng.Range(0, clips.Count) : (LastPlayClip + 1) % clips.Count);
    }
}

namespace Velk.Engine;

/// <summary>
/// Plays a clip or a stream, and any number of one-shots beside it. It counts as playing by the game's unscaled clock, whether
/// or not anything is heard. Disabling it stops everything, and a disabled one plays nothing.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>How much quieter the far ear hears a source that is right beside the listener.</summary>
    private const float PanDepth = 0.7f;
    private const float LowestPitch = 0.01f;

    private readonly List<Voice> voices = [];
    private Voice? mainVoice;
    private double mainSecondsLeft;
    private double oneShotSecondsLeft;

    public AudioClip? Clip { get; set; }

    /// <summary>Played instead of <see cref="Clip"/> when set.</summary>
    public AudioStream? Stream { get; set; }

    /// <summary>Read when it starts to play.</summary>
    public bool Loop { get; set; }

    public bool PlayWhenEnabled { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>The speed of its clips: 2 is an octave up.</summary>
    public float Pitch { get; set => field = MathF.Max(value, LowestPitch); } = 1f;

    public bool Mute { get; set; }

    /// <summary>It is heard from where it is, fading with distance.</summary>
    public bool IsSpatial { get; set; }

    /// <summary>Metres within which a spatial source has its full volume.</summary>
    public float NearDistance { get; set; } = 4f;

    /// <summary>Metres from which a spatial source is silent.</summary>
    public float FarDistance { get; set; } = 60f;

    public bool IsPlaying => mainSecondsLeft > 0 || oneShotSecondsLeft > 0;

    /// <summary>Raised for every one-shot that any source starts, heard or not, for whoever follows what the game plays.</summary>
    public static event Action<AudioClip>? OneShotStarted;

    /// <summary>Starts the stream, or the clip from its beginning.</summary>
    public void Play()
    {
        StopMain();
        if (!IsRunning || (Stream is null && Clip is null))
            return;

        mainSecondsLeft = Stream is not null || Loop ? double.PositiveInfinity : Clip!.Seconds;
        if (!AudioMixer.IsOpen)
            return;

        mainVoice = Stream is null
            ? new ClipVoice(Clip!, Loop) { IsLasting = true }
            : new StreamVoice(Stream) { IsLasting = true };
        Sound(mainVoice);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (!IsRunning || clip is null)
            return;

        oneShotSecondsLeft = Math.Max(oneShotSecondsLeft, clip.Seconds);
        OneShotStarted?.Invoke(clip);
        if (AudioMixer.IsOpen)
            Sound(new ClipVoice(clip, loops: false) { Volume = volume });
    }

    /// <summary>Stops the one-shots too.</summary>
    public void Stop()
    {
        StopMain();
        oneShotSecondsLeft = 0;
        voices.ForEach(static voice => voice.Stop());
        voices.Clear();
    }

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnLateUpdate()
    {
        var played = GameTime.UnscaledDelta * Pitch;
        mainSecondsLeft = Math.Max(0, mainSecondsLeft - played);
        oneShotSecondsLeft = Math.Max(0, oneShotSecondsLeft - played);
        voices.RemoveAll(static voice => voice.IsOver);
        foreach (var voice in voices)
            Steer(voice);
    }

    protected override void OnDisabled() => Stop();

    private void StopMain()
    {
        mainVoice?.Stop();
        mainVoice = null;
        mainSecondsLeft = 0;
    }

    private void Sound(Voice voice)
    {
        Steer(voice);
        voices.Add(voice);
        AudioMixer.Add(voice);
    }

    private void Steer(Voice voice)
    {
        voice.Gains = Mute ? Vector2.Zero : Placement() * Maths.Clamp01(Volume) * voice.Volume;
        voice.Pitch = Pitch;
    }

    /// <summary>What distance and direction leave for the left and the right ear.</summary>
    private Vector2 Placement()
    {
        if (!IsSpatial || AudioListener.Current is not { } listener)
            return Vector2.One;

        var offset = listener.Transform.ToLocalDirection(Transform.Position - listener.Transform.Position);
        if (!offset.IsFinite())
            return Vector2.Zero;

        var distance = MathF.Max(offset.Length(), NearDistance);
        var loudness = MathF.Sqrt(NearDistance / distance) * Maths.InverseLerp(FarDistance, NearDistance, distance);
        var pan = offset.X / distance * PanDepth;
        return new Vector2(1f - MathF.Max(0f, pan), 1f + MathF.Min(0f, pan)) * loudness;
    }
}

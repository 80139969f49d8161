namespace Velk.Engine;

/// <summary>One sound in the mixer. Its source steers it from the main thread while the mixer reads it.</summary>
internal abstract class Voice
{
    // Gains glide instead of jumping, which would click: from full to silent takes 5 ms.
    private const float GlidePerFrame = 1f / (AudioMixer.SampleRate * 0.005f);

    private Vector2? heardGains;
    private volatile bool isStopping;
    private volatile bool isOver;

    /// <summary>Left and right.</summary>
    public Vector2 Gains { get; set; }

    public float Pitch { get; set; } = 1f;

    /// <summary>Its share of its source's volume.</summary>
    public float Volume { get; init; } = 1f;

    /// <summary>Music, a loop or a stream, which never gives way to other sounds.</summary>
    public bool IsLasting { get; init; }

    public bool IsOver => isOver;

    public void Stop() => isStopping = true;

    public void Drop() => isOver = true;

    public void MixInto(Span<Vector2> output, Span<Vector2> scratch)
    {
        var target = isStopping ? Vector2.Zero : Gains;
        var gains = heardGains ?? target;
        var hasMore = Read(scratch);
        for (var i = 0; i < output.Length; i++)
        {
            gains += Vector2.Clamp(target - gains, new Vector2(-GlidePerFrame), new Vector2(GlidePerFrame));
            output[i] += scratch[i] * gains;
        }

        heardGains = gains;
        if (!hasMore || (isStopping && gains == Vector2.Zero))
            Drop();
    }

    /// <summary>Fills all frames, and answers false once the sound has run out.</summary>
    protected abstract bool Read(Span<Vector2> frames);
}

/// <summary>Plays a clip, from the moment that its samples are there.</summary>
internal sealed class ClipVoice(AudioClip clip, bool loops) : Voice
{
    private readonly Task<float[]> rendering = clip.Prepare();
    private double position;

    protected override bool Read(Span<Vector2> frames)
    {
        frames.Clear();
        if (!rendering.IsCompleted)
            return true;

        var samples = rendering.Result;
        var length = clip.IsStereo ? samples.Length / 2 : samples.Length;
        for (var i = 0; i < frames.Length && position < length; i++)
        {
            var index = (int)position;
            var next = index + 1 < length ? index + 1 : loops ? 0 : index;
            frames[i] = Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(position - index));
            position += Pitch;
            if (loops)
                position %= length;
        }

        return position < length;
    }

    private Vector2 FrameAt(float[] samples, int index) =>
        clip.IsStereo ? new Vector2(samples[index * 2], samples[index * 2 + 1]) : new Vector2(samples[index]);
}

/// <summary>Plays whatever a stream has, until it is stopped.</summary>
internal sealed class StreamVoice(AudioStream stream) : Voice
{
    protected override bool Read(Span<Vector2> frames)
    {
        stream.Read(frames);
        return true;
    }
}

namespace Velk.Engine;

/// <summary>
/// Mono sound that arrives piece by piece, such as a voice, at <see cref="AudioMixer.SampleRate"/>. It gathers a little before it
/// plays, to ride out uneven arrivals, and drops the oldest when it falls behind. Any thread may write.
/// </summary>
public sealed class AudioStream : ISharedAsset
{
    private const int Capacity = AudioMixer.SampleRate / 2;
    private const int SamplesToGather = AudioMixer.SampleRate * 60 / 1000;

    private readonly Queue<float> waiting = new(Capacity);
    private readonly Lock gate = new();
    private bool isFlowing;

    /// <summary>All samples that were ever written.</summary>
    public long SamplesWritten { get; private set; }

    public void Write(ReadOnlySpan<float> samples)
    {
        lock (gate)
        {
            SamplesWritten += samples.Length;
            foreach (var sample in samples)
            {
                if (waiting.Count == Capacity)
                    waiting.Dequeue();

                waiting.Enqueue(sample);
            }
        }
    }

    /// <summary>Fills stereo frames, with silence where nothing has arrived.</summary>
    internal void Read(Span<Vector2> frames)
    {
        lock (gate)
        {
            isFlowing |= waiting.Count >= SamplesToGather;
            for (var i = 0; i < frames.Length; i++)
            {
                isFlowing &= waiting.Count > 0;
                frames[i] = new Vector2(isFlowing ? waiting.Dequeue() : 0f);
            }
        }
    }
}

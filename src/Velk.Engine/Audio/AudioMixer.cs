using System.Runtime.InteropServices;

namespace Velk.Engine;

/// <summary>Adds up everything that sounds. A host with a sound device opens it and pulls samples, on any thread.</summary>
public static class AudioMixer
{
    public const int SampleRate = 48_000;

    private const int MostVoices = 48;
    private const int FramesPerBlock = 256;

    /// <summary>Samples up to this level pass unchanged; louder ones are rounded off below 1.</summary>
    private const float LimiterKnee = 0.7f;

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();

    /// <summary>While it is closed, sources keep time and nothing is made or mixed.</summary>
    public static bool IsOpen { get; private set; }

    public static void Open() => IsOpen = true;

    public static void Close()
    {
        lock (Gate)
        {
            IsOpen = false;
            Voices.ForEach(voice => voice.Drop());
            Voices.Clear();
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (Gate)
        {
            for (var start = 0; start < frames.Length; start += FramesPerBlock)
                MixBlock(frames.Slice(start, Math.Min(FramesPerBlock, frames.Length - start)));
        }

        foreach (ref var sample in samples)
            sample = Limit(sample);
    }

    /// <summary>When too much sounds at once, the quietest gives way.</summary>
    internal static void Add(Voice voice)
    {
        lock (Gate)
        {
            Voices.Add(voice);
            if (Voices.Count <= MostVoices)
                return;

            var quietest = Voices.Where(each => !each.IsLasting).MinBy(each => each.Gains.LengthSquared()) ?? voice;
            quietest.Drop();
            Voices.Remove(quietest);
        }
    }

    private static void MixBlock(Span<Vector2> frames)
    {
        Span<Vector2> scratch = stackalloc Vector2[frames.Length];
        foreach (var voice in Voices)
            voice.MixInto(frames, scratch);

        Voices.RemoveAll(static voice => voice.IsOver);
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1f - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0f ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}

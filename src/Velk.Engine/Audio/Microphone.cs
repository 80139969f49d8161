namespace Velk.Engine;

/// <summary>The sound that a recording device takes in, mono, at the rate that it was opened with.</summary>
public interface IMicrophone : IDisposable
{
    /// <summary>Moves what has come in since the last call into <paramref name="samples"/>, and answers how many it moved.</summary>
    int Read(Span<float> samples);
}

/// <summary>Where the game finds a microphone. The host puts its recording devices here; without one there is none.</summary>
public static class Microphone
{
    /// <summary>Opens the default recording device at a rate in hertz, or answers null when there is none.</summary>
    public static Func<int, IMicrophone?>? Opener { get; set; }

    public static IMicrophone? TryOpen(int sampleRate)
    {
        try
        {
            return Opener?.Invoke(sampleRate);
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException or DllNotFoundException)
        {
            DeviceLog.Warning($"No microphone could be opened: {failure.Message}");
            return null;
        }
    }
}

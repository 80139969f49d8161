namespace Velk.Engine;

/// <summary>
/// A sound of a known length, at <see cref="AudioMixer.SampleRate"/>. Its samples are made on a worker thread when it is first
/// to be heard, so a game without a sound device never makes them.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render, bool isStereo = false) : ISharedAsset
{
    private readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(() => RenderOrStaySilent(render)));

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Its samples alternate between left and right.</summary>
    public bool IsStereo => isStereo;

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task<float[]> Prepare() => rendering.Value;

    public override string ToString() => name;

    private static float[] RenderOrStaySilent(Func<float[]> render)
    {
        try
        {
            return render();
        }
        catch (Exception failure)
        {
            DeviceLog.Exception(failure);
            return [];
        }
    }
}

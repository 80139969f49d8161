namespace ZidEzuVa;

/// <summary>A skill's run-time timer, in seconds. It ticks only when asked, once per call.</summary>
public sealed class RTCooldownInfo(float length)
{
    public float current = length;
    public float max = length;

    public float Normal => current / max;

    /// <summary>Counts one frame's time down; it may end a little below 0, and then becomes 0.</summary>
    public void Update()
    {
        if (current > 0f)
            current -= GameTime.Delta;
        else
            current = 0f;
    }

    public void Reset() => current = max;

    public void Clear() => current = 0f;
}

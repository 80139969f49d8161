namespace Velk.Engine;

/// <summary>How one channel changes over a clip, whose time runs from 0 to 1.</summary>
internal abstract class Track(Channel channel)
{
    public Channel Channel => channel;

    public abstract Vector4 Sample(float time);
}

/// <summary>A number that follows a curve.</summary>
internal sealed class CurveTrack(Channel channel, Curve curve) : Track(channel)
{
    public override Vector4 Sample(float time) => new(curve.Evaluate(time), 0f, 0f, 0f);
}

/// <summary>
/// A smooth line through keyed values. In a loop it runs on from the last key to the first; else it rests at both.
/// </summary>
internal sealed class KeyedTrack : Track
{
    private readonly (float Time, Vector4 Value)[] keys;
    private readonly Vector4[] slopes;

    public KeyedTrack(Channel channel, IEnumerable<(float Time, Vector4 Value)> points, bool loops) : base(channel)
    {
        keys = [.. points];
        if (loops && keys[^1].Time < 1f)
            keys = [.. keys, (keys[0].Time + 1f, keys[0].Value)];
        if (channel.Kind == ChannelKind.Rotation)
            TakeShortWays();

        slopes = new Vector4[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = Slope(Chord(i - 1), Chord(i));
        if (loops && keys.Length > 1)
            slopes[0] = slopes[^1] = Slope(Chord(keys.Length - 2), Chord(0));
    }

    public override Vector4 Sample(float time)
    {
        var value = Interpolate(time);
        return Channel.Kind == ChannelKind.Rotation ? Vector4.Normalize(value) : value;
    }

    /// <summary>Flat wherever the line turns back or pauses, so that it never swings past a key.</summary>
    private static Vector4 Slope(Vector4 before, Vector4 after)
    {
        var slope = Vector4.Zero;
        for (var i = 0; i < 4; i++)
        {
            if (before[i] * after[i] > 0f)
                slope[i] = 2f * before[i] * after[i] / (before[i] + after[i]);
        }

        return slope;
    }

    private Vector4 Chord(int from) => (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time);

    private void TakeShortWays()
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (Vector4.Dot(keys[i - 1].Value, keys[i].Value) < 0f)
                keys[i].Value = -keys[i].Value;
        }
    }

    private Vector4 Interpolate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            var span = keys[i].Time - keys[i - 1].Time;
            var t = (time - keys[i - 1].Time) / span;
            var bend = t * (1f - t) * span * ((1f - t) * slopes[i - 1] - t * slopes[i]);
            return Vector4.Lerp(keys[i - 1].Value, keys[i].Value, Maths.SmoothStep(0f, 1f, t)) + bend;
        }

        return keys[^1].Value;
    }
}

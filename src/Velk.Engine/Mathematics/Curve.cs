namespace Velk.Engine;

/// <summary>A value that changes over time, through keys joined by cubic pieces. It never changes, so any thread may read it.</summary>
public sealed class Curve(params CurveKey[] keys) : ISharedAsset
{
    /// <summary>In order of time.</summary>
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0f : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        float SlopeAfter(int i) =>
            i < 0 || i + 1 == points.Length ? 0f : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);

        return new Curve([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, SlopeAfter(i - 1), SlopeAfter(i)))]);
    }

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    /// <summary>Outside its keys it holds the nearest one's value; without keys it is 0.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1f - t) * span * ((1f - t) * from.OutSlope - t * to.InSlope);
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }
}

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

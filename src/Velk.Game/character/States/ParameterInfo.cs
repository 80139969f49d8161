namespace Gameplay;

/// <summary>Maps the values of one float parameter through a table.</summary>
public sealed class ParameterInfo
{
    public string id = "";

    /// <summary>In ascending order of their base values.</summary>
    public List<Border> borders = [];

    /// <summary>Exact at each border. Between two it scales by the ratio of their sums, which is not a straight line.</summary>
    public float Respond(float value)
    {
        if (borders.Count == 0)
            return 0f;

        var limited = MathF.Min(MathF.Max(value, borders[0].baseValue), borders[^1].baseValue);
        Border? lower = null, upper = null;
        foreach (var border in borders)
        {
            if (border.baseValue <= limited)
                lower = border;
            if (border.baseValue >= limited)
                upper ??= border;
        }

        var bases = lower.GetValueOrDefault().baseValue + upper.GetValueOrDefault().baseValue;
        var targets = lower.GetValueOrDefault().targetValue + upper.GetValueOrDefault().targetValue;
        return bases * targets == 0f ? 0f : targets * (limited / bases);
    }

    /// <summary>One row of the table.</summary>
    public readonly record struct Border(float baseValue, float targetValue);
}

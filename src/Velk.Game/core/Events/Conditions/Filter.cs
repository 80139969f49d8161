namespace CommonClasses.Events;

/// <summary>A bound on a value: "more" is a lower one and "less" an upper one.</summary>
public sealed class Filter
{
    public bool active;
    public FilterInfo filterInfo;
    public float value;

    public float FilterData(float data) => (active, filterInfo) switch
    {
        (true, FilterInfo.more) => MathF.Max(data, value),
        (true, FilterInfo.less) => MathF.Min(data, value),
        _ => data,
    };
}

namespace CommonClasses.Events;

/// <summary>A test of a value against a threshold.</summary>
public sealed class Condition
{
    public FilterInfo filterInfo;
    public float value;

    public bool Check(float data) => filterInfo switch
    {
        FilterInfo.less => data < value,
        FilterInfo.more => data > value,
        _ => data == value,
    };
}

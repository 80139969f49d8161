namespace CommonClasses.Events;

/// <summary>How a value is compared with a threshold.</summary>
public enum FilterInfo
{
    less,
    more,
    equals,
}

namespace Utility;

/// <summary>
/// What a write does to the tags of a container that is already stored. Only <see cref="Replace"/> changes them.
/// </summary>
public enum FilterUpdateType
{
    Merge,
    Replace,
    DontChange,
}

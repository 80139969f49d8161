namespace Utility;

/// <summary>How soon a change of the save reaches the backend.</summary>
public enum SavePriority
{
    /// <summary>At once.</summary>
    Important,

    /// <summary>With the next batch.</summary>
    NotImportant,

    /// <summary>No listener is told.</summary>
    NoSync,
}

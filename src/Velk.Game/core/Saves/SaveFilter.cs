namespace Utility;

/// <summary>A tag to look for in the save's containers.</summary>
public sealed class SaveFilter
{
    public string value = "";

    /// <summary>Rules out the containers that lack the tag.</summary>
    public bool strictCheck;
}

namespace ZidEzuVa.UI;

/// <summary>Whose values a display shows.</summary>
public enum LinkType
{
    /// <summary>The character at the root of the display's own object, as a bar over a bot.</summary>
    RootTransform = 0,

    /// <summary>The local player.</summary>
    LocalUser = 1,

    /// <summary>An id that a linker hands over later.</summary>
    FromLink = 2,
}

namespace ZidEzuVa;

/// <summary>A character template that a team holds, and how many.</summary>
public sealed class TeamCharacterInfo
{
    /// <summary>The id of a character template.</summary>
    public int id;

    public int count;
}

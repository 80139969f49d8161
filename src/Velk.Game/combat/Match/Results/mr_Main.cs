namespace MatchResaults;

/// <summary>Names the key of the match's results.</summary>
public sealed class mr_Main : Component
{
    public string keyReaction = "";
}

namespace SocialSystem;

/// <summary>The span of time that a list of scores covers.</summary>
public enum TimeScope
{
    Today,
    Week,
    AllTime,
}

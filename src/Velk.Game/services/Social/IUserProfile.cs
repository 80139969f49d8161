namespace SocialSystem;

/// <summary>A player as the rest of the game sees them.</summary>
public interface IUserProfile
{
    string userName { get; }

    /// <summary>The account's id; empty for a guest.</summary>
    string id { get; }

    bool isFriend { get; }

    UserState state { get; }
}

/// <summary>Whether a player is signed in.</summary>
public enum UserState
{
    Online,
    Offline,
}

/// <summary>A signed-in player.</summary>
public sealed record UniversalUser(string userName, string id, bool isFriend = false, UserState state = UserState.Online)
    : IUserProfile;

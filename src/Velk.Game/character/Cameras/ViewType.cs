namespace CharacterModule;

/// <summary>The ways of seeing a character. <see cref="Remote"/> is another player's, seen from outside.</summary>
public enum ViewType
{
    FirstPerson,
    ThirdPerson,
    Remote,
}

namespace ZidEzuVa;

/// <summary>The zone of a character that a hit fell into.</summary>
public enum BodyPoint
{
    Body = 0,
    Head = 1,
}

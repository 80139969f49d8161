namespace MapsSystem;

/// <summary>How far the player has come with a map.</summary>
public enum MapProgresState
{
    closed,
    opened,
    completed,
}

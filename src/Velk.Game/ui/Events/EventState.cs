namespace InGameEventsSystem;

/// <summary>Where an event stands. The names are stored.</summary>
public enum EventState
{
    NonAvailable,
    Available,
    Parsed,
    Shown,
}

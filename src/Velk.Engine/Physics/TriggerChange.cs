namespace Velk.Engine;

/// <summary>What has happened between a trigger and another collider.</summary>
internal enum TriggerChange
{
    Entered,
    Stayed,
    Exited,
}

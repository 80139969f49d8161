namespace Velk.Engine;

/// <summary>The calls that the engine makes into a component. The first four recur in every step.</summary>
internal enum Callback
{
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
    PauseChanged,
}

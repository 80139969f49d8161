namespace Velk.Game;

/// <summary>A component that does nothing, for test scenes.</summary>
public sealed class NewBehaviourScript : Component;

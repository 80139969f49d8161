namespace ShootingSystem;

/// <summary>A scene-wired event that carries a bus event's arguments.</summary>
public sealed class TEvent : SceneEvent<object[]>;

/// <summary>A listener of a weapon controller's action, told the controller's transform.</summary>
public sealed class IEvent : SceneEvent<Transform>;

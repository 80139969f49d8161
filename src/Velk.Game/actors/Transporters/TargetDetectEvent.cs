namespace ZidEzuVa.BasicObjects;

/// <summary>A scene event that carries a target.</summary>
public sealed class TargetDetectEvent : SceneEvent<TargetInfo>;

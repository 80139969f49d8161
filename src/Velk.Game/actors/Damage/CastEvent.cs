namespace ZidEzuVa;

/// <summary>A scene event that carries a cast.</summary>
public sealed class CastEvent : SceneEvent<CastInfo>;

namespace AudioManager;

/// <summary>The name of the music's module. Its sources are <see cref="am_Source"/> components, so it holds nothing.</summary>
public sealed class am_Main;

namespace SelfMetrica;

/// <summary>The holder of the session metrics. They are kept by <see cref="sm_Behavior"/>, so it holds nothing.</summary>
public static class sm_Main;

namespace AnalyticsStratum;

/// <summary>A mark that a scene may put on the object of the analytics queue. It holds nothing and does nothing.</summary>
public sealed class am_Parameters : Component;

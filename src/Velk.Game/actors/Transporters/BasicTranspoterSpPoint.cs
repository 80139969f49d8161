namespace ZidEzuVa.BasicObjects;

/// <summary>Where the transporters of one description appear: a spawn area of their own kind.</summary>
public sealed class BasicTranspoterSpPoint : BasicSpawnPoint;

namespace Velk.Platform;

/// <summary>A notification that is to appear at a moment in universal time.</summary>
public sealed record ScheduledNotification(int Id, string Title, string Text, DateTime DueUtc);

namespace Velk.Platform;

/// <summary>Keeps the scheduled notices in memory: a desktop has no place to show them while the game is closed.</summary>
public sealed class LocalNotificationService : ILocalNotificationService
{
    private readonly Dictionary<int, Notice> scheduled = [];

    public IReadOnlyDictionary<int, Notice> Scheduled => scheduled;

    public void Schedule(int id, string title, string text, TimeSpan after) =>
        scheduled[id] = new Notice(title, text, WallClock.UtcNow + after);

    public void Cancel(int id) => scheduled.Remove(id);

    /// <summary>One scheduled notice, and when it is due.</summary>
    public sealed record Notice(string Title, string Text, DateTime Due);
}

/*
 * Holds the pending list in memory and rewrites the whole file after each change. The constructor
 * loads the file and hooks the game loop, whose steps compare due times with the wall clock. File
 * errors are only logged, so the list in memory still works for the rest of the run.
 */
namespace Velk.Platform;

/// <summary>Keeps the pending notifications in a file of the data folder and raises each when the wall clock reaches it.</summary>
public sealed class LocalNotificationScheduler : INotificationScheduler
{
    public const string FileName = "notifications.json";

    private readonly string path;
    private readonly List<ScheduledNotification> pending;

    public LocalNotificationScheduler(string directory)
    {
        path = Path.Combine(directory, FileName);
        pending = Read();
        // Overdue entries wait for a step, since nobody can have subscribed to Due while the
        // constructor runs.
        GameLoop.StepBeginning += DeliverDue;
    }

    public event Action<ScheduledNotification>? Due;

    /// <summary>
    /// This is the live list: calling Schedule while enumerating it makes the enumeration throw.
    /// </summary>
    public IReadOnlyList<ScheduledNotification> Pending => pending;

    public void Schedule(ScheduledNotification notification)
    {
        pending.RemoveAll(entry => entry.Id == notification.Id);
        pending.Add(notification);
        Write();
    }

    public void Cancel(int id)
    {
        if (pending.RemoveAll(entry => entry.Id == id) > 0)
            Write();
    }

    public void CancelAll()
    {
        pending.Clear();
        Write();
    }

    private void DeliverDue()
    {
        // Checked in every step, so nothing is made until something is due.
        var now = WallClock.UtcNow;
        if (AnyDueAt(now))
            DeliverDueAt(now);
    }

    private void DeliverDueAt(DateTime now)
    {
        // Entries due at 10:00 and 10:05 that are found at 10:10 are raised in that order. They
        // leave the list and the file before any handler runs, so a handler may schedule the same
        // id again without its new entry being removed.
        var due = pending.Where(entry => entry.DueUtc <= now).OrderBy(entry => entry.DueUtc).ToList();
        pending.RemoveAll(due.Contains);
        Write();
        foreach (var notification in due)
            Due?.Invoke(notification);
    }

    private bool AnyDueAt(DateTime now)
    {
        foreach (var entry in pending)
        {
            if (entry.DueUtc <= now)
                return true;
        }

        return false;
    }

    private List<ScheduledNotification> Read()
    {
        try
        {
            // A missing file or a JSON null gives an empty list, as does an unreadable one, which
            // the next Write then replaces.
            return File.Exists(path) ? Json.Read<List<ScheduledNotification>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException || Json.IsMistake(e))
        {
            DeviceLog.Warning($"<LocalNotificationScheduler> [Read] {e.Message}");
            return [];
        }
    }

    private void Write()
    {
        try
        {
            AtomicFile.Write(path, Json.Write(pending));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DeviceLog.Warning($"<LocalNotificationScheduler> [Write] {e.Message}");
        }
    }
}

namespace Velk.Platform;

/// <summary>Keeps notifications until they are due, across restarts of the game.</summary>
public interface INotificationScheduler
{
    /// <summary>Raised on the main thread when a notification is due; a notification that fell due while the game was
    /// closed is raised soon after the next start.</summary>
    event Action<ScheduledNotification>? Due;

    IReadOnlyList<ScheduledNotification> Pending { get; }

    /// <summary>Schedules the notification; one pending under the same id is replaced.</summary>
    void Schedule(ScheduledNotification notification);

    void Cancel(int id);

    void CancelAll();
}

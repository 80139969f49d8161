namespace Velk.Platform;

/// <summary>Notices that the system shows the player later, by id, even while the game is closed.</summary>
public interface ILocalNotificationService
{
    /// <summary>Replaces any notice of the same id.</summary>
    void Schedule(int id, string title, string text, TimeSpan after);

    void Cancel(int id);
}

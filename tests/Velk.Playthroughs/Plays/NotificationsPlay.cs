/*
 * Follows a push token and a daily reminder over two starts. In the first the token must reach the
 * backend's database and the reminder must be scheduled; in the second, 25 hours later, the
 * reminder shows, is dismissed, and turning notifications off must clear the token. Direct reads
 * the database after each start, so both scripts wait for the backend's reply in the log before
 * they end.
 */
using CloudMessaging;
using Dapper;
using LocalNotifications;
using Microsoft.Data.Sqlite;
using Velk.Content.Sounds;

namespace Velk.Playthroughs;

internal sealed class NotificationsPlay() : Playthrough(
    "notifications", "The push token reaches the backend and is withdrawn when notifications go off; the daily reminder shows when due.")
{
    private const int DailyReminder = 1868;

    public override void Direct(Stage stage)
    {
        stage.Play("Ada", FirstStart);
        Check.That(PushToken(stage) is { Length: > 1 }, "the backend holds a push token");

        // 25 hours is past a full day, so the daily reminder has fallen due.
        stage.Play("Ada", NextDay, new PlayerOptions { TimeAway = TimeSpan.FromHours(25) });
        Check.That(PushToken(stage) is null, "the backend's push token is withdrawn");
    }

    /// <summary>After the first upload of the save the token is sent; the daily reward schedules its reminder.</summary>
    private static void FirstStart(Player ada)
    {
        ada.LaunchToMenu();
        ada.WaitUntil(() => cm_Main.UserToken != cm_Main.NoToken, what: "a push token arrives");
        ada.WaitUntil(() => ada.LogLines.Any(line => line.Contains("Get Response Type SendPushToken")), what: "the backend takes the token");
        // Comes after the wait for a real token, as there is nothing to search for before that.
        Check.That(!ada.LogLines.Any(line => line.Contains(cm_Main.UserToken)), "the token is in no log line");
        ada.WaitUntil(() => ln_Main.Scheduler.Pending.Any(notification => notification.Id == DailyReminder), what: "the daily reminder is scheduled");
    }

    /// <summary>The reminder fell due while the game was closed, and shows; then notifications go off.</summary>
    private static void NextDay(Player ada)
    {
        ada.Launch();
        // Listens before the wait, so that a sound played as the toast appears is counted.
        using var ears = new SoundWatch();
        ada.WaitUntil(() => Scenes.Find<ln_Toast>()?.Shown is not null, what: "the reminder shows");
        ada.Idle(0.2f);
        Check.Equal(1, ears.Count(Sfx.Notice), "the reminder is heard as it shows");
        ada.Shot("reminder");
        ada.Click(Scenes.Find<ln_Toast>()!.panel!);
        ada.WaitUntil(() => Scenes.Find<ln_Toast>()?.Shown is null, what: "the reminder is dismissed");

        // The question may or may not stand in the way of the menu, so it is answered only if it
        // can be clicked.
        if (ada.CanClick("Play as guest"))
            ada.Click("Play as guest");
        ada.WaitForScene("Menu");
        // Without this wait the token could still be NoToken, and the check for its withdrawal
        // below would pass before anything was withdrawn.
        ada.WaitUntil(() => cm_Main.UserToken != cm_Main.NoToken, what: "the saved token is sent again");

        ada.Click("Settings");
        ada.Click("PushNotifications");
        ada.WaitUntil(() => cm_Main.UserToken == cm_Main.NoToken, what: "the token is withdrawn");
        // The token sent again has a reply of its own, so the withdrawal needs a second one.
        ada.WaitUntil(
            () => ada.LogLines.Count(line => line.Contains("Get Response Type SendPushToken")) >= 2, what: "the backend hears of it");
        Check.That(ln_Main.Scheduler.Pending.Count == 0, "nothing more is pending");
    }

    private static string? PushToken(Stage stage)
    {
        // With pooling off, disposing the connection really closes the database file, which
        // belongs to the server.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(stage.ServerFolder, "velk.db")};Pooling=False");
        // Looks across all players, and gives null when no row has a token.
        return connection.QuerySingleOrDefault<string?>("SELECT push_token FROM players WHERE push_token IS NOT NULL LIMIT 1");
    }
}

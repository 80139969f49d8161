using System.Diagnostics.CodeAnalysis;
using CommonClasses.Events;
using CustomDebugger;
using GlobalEventSystem;
using HttpNetworking;

namespace Helpers;

/// <summary>
/// The clock of every timed feature: the backend's time as last fetched plus the seconds since, so that setting the
/// device's clock gains nothing. Until the first fetch it is the device's UTC time.
/// </summary>
public sealed partial class ServerTimePinger : Component
{
    public const string PausedEvent = "AplicationPaused";

    private const string LastUpdateKey = "DateLastUpdate";

    private static ServerTimePinger? instance;
    private static DateUpdate? _lastUpdate;

    public BoolEventGroup onTimeRequestFinish = new();

    private DateTime? currentServerTime;
    private double localTimer;
    private long? pausedAtMs;

    public static ServerTimePinger? Instance => instance.IsAlive() ? instance : instance = Scenes.Find<ServerTimePinger>();

    /// <summary>When the game was last saved, or null if it never was.</summary>
    public static DateUpdate? LastUpdate => _lastUpdate ??= LoadLastUpdate();

    public static DateTime GetDateTime() =>
        Instance is { currentServerTime: { } fetched } clock ? fetched.AddSeconds(clock.localTimer) : WallClock.UtcNow;

    /// <summary>Stamps the time of a save, and flushes the preferences to disk.</summary>
    public static void UpdateLastDate()
    {
        _lastUpdate = new DateUpdate { dateTime = GetDateTime() };
        Preferences.SetString(LastUpdateKey, Json.Write(_lastUpdate));
        Preferences.Flush();
    }

    public void GetTime()
    {
        Debugger.Log("<ServerTimePinger> [GetTime]");
        hnet_Main.Send(hnet_Parameters.RequestTypes.GetTime, GetTimeResponse);
    }

    public void GetTimeResponse(string? reply)
    {
        Debugger.Log($"<ServerTimePinger> [GetTimeResponse] {reply}");
        if (!TryReadTime(reply, out var time))
        {
            Debugger.Error($"<ServerTimePinger> [GetTimeResponse] The reply is not a time: {reply}");
            onTimeRequestFinish.Invoke(false);
            return;
        }

        currentServerTime = time;
        localTimer = 0;
        onTimeRequestFinish.Invoke(true);
    }

    protected override void OnCreated() => SceneObject.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (currentServerTime.HasValue && pausedAtMs is null)
            localTimer += (double)GameTime.Scale / GameTime.StepsPerSecond;
    }

    protected override void OnPauseChanged(bool pause)
    {
        if (pause)
            BeginPause();
        else
            EndPause();
        ges_Main.Call(PausedEvent, [pause]);
    }

    private static bool TryReadTime([NotNullWhen(true)] string? reply, out DateTime time) =>
        DateTime.TryParse(reply, out time) && !reply.Contains("error");

    private static DateUpdate? LoadLastUpdate() =>
        Json.TryRead(Preferences.GetString(LastUpdateKey), out DateUpdate? stored) ? stored : null;

    private void BeginPause()
    {
        Debugger.Log("<ServerTimePinger> [OnPauseChanged] Game paused");
        pausedAtMs ??= Environment.TickCount64;
        if (_lastUpdate is null)
            return;

        _lastUpdate.dateTime = GetDateTime();
        Debugger.Error(_lastUpdate.dateTime.ToString());
    }

    // The pause's length comes from a monotonic clock: the device's date may have been set meanwhile.
    private void EndPause()
    {
        if (pausedAtMs is { } start)
            localTimer += TimeSpan.FromMilliseconds(Environment.TickCount64 - start).TotalSeconds;
        pausedAtMs = null;
        Debugger.Log("<ServerTimePinger> [OnPauseChanged] Game resumed");
    }

    /// <summary>The stored stamp of the last save.</summary>
    public sealed class DateUpdate
    {
        public DateTime dateTime;
    }
}

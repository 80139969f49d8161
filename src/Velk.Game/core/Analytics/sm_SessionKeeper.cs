/*
 * Each Update step counts down a timer and, when it runs out, queues a Session request telling
 * whether it is the first from this instance. A remote setting gives the interval; while it is
 * missing or zero, nothing is sent and the timer stands still.
 */
using CustomDebugger;
using HttpNetworking;
using RemoteSettingsStr;

namespace SelfMetrica.Behaviors;

/// <summary>Starts the player's session on the backend and keeps it alive.</summary>
public sealed class sm_SessionKeeper
{
    private const string IntervalKey = "metrics_SessionKeepLength";
    private const float FallbackIntervalSeconds = 30f;

    private float SendTimer;
    private bool IsNewSession = true;

    public void Update()
    {
        var interval = rms_Main.Exist(IntervalKey) ? rms_Main.GetFloat(IntervalKey) : 0f;
        if (interval == 0f)
            return;

        SendTimer -= GameTime.Delta;
        if (SendTimer > 0f)
            return;

        Debugger.Log($"<sm_SessionKeeper> [Update] Keep Message Sending As NewSession: {IsNewSession}");
        // A negative setting, such as -5, gives 30 seconds.
        SendTimer = interval > 0f ? interval : FallbackIntervalSeconds;
        hnet_Main.Send(hnet_Parameters.RequestTypes.Session, null, new sm_SessionData(IsNewSession));
        IsNewSession = false;
    }

    private sealed record sm_SessionData(bool newSession);
}

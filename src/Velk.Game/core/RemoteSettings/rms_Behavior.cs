namespace RemoteSettingsStr;

/// <summary>Starts the remote settings from a launch step, reports their first load, and refreshes them now and then.</summary>
public sealed class rms_Behavior : Component
{
    private const string IntervalKey = "settings_ReRequestSettingsTimer";

    public SceneEvent onLoadingFinsih = new();

    private bool firstLoaded;

    /// <summary>Seconds between requests; 0 or less switches them off.</summary>
    private static float Interval => rms_Main.Exist(IntervalKey) ? rms_Main.GetFloat(IntervalKey) : 0f;

    public void Initialize(bool connectionReached) => rms_Main.Init(connectionReached);

    protected override void OnStarted() => SceneObject.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (!rms_Main.Loaded)
            return;

        if (!firstLoaded)
        {
            firstLoaded = true;
            onLoadingFinsih.Invoke();
        }

        if (Interval > 0f)
            CountDown();
    }

    private static void CountDown()
    {
        rms_Main.UpdateTimer -= GameTime.Delta;
        if (rms_Main.UpdateTimer > 0f)
            return;

        rms_Main.RequestData();
        rms_Main.UpdateTimer = Interval is > 0f and var interval ? interval : rms_Main.DefaultIntervalSeconds;
    }
}

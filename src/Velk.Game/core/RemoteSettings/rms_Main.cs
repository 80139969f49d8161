using CustomDebugger;
using RemoteSettingsStr.Storages;
using Velk.Platform;

namespace RemoteSettingsStr;

/// <summary>
/// Tuning values that an operator changes without a new build. A missing key reads as zero and is logged, so test
/// <see cref="Exist"/> first; and read each key as one type only.
/// </summary>
public sealed class rms_Main
{
    public const float DefaultIntervalSeconds = 900f;

    private const float FollowUpSeconds = 5f;

    private static IRemoteStorage? StorageObject;
    private static rms_Parameters? _parameters;

    public event EventHandler<LoadCompleteEventArgs>? LoadComplete;

    /// <summary>Null until <see cref="Init"/>.</summary>
    public static rms_Main? Instance { get; private set; }

    /// <summary>True once the first load has ended, well or not.</summary>
    public static bool Loaded { get; private set; }

    /// <summary>Seconds until the settings are asked for again.</summary>
    public static float UpdateTimer { get; set; } = DefaultIntervalSeconds;

    public static rms_Parameters ParametersAsset => _parameters = Assets.Load<rms_Parameters>(rms_Parameters.AssetPath)
        ?? _parameters
        ?? new rms_Parameters { Storage = rms_Parameters.Storages.SelfStorage };

    private static IRemoteStorage Storage => StorageObject ??= GetStorage();

    public static void Init(bool connectionReached)
    {
        Instance = new rms_Main();
        Storage.Init(connectionReached);
        UpdateTimer = ParametersAsset.DataUpdateTimer;
    }

    public static bool Exist(string key) => Storage.Exist(key);

    public static int GetInt(string key) => Storage.GetInt(key);

    public static float GetFloat(string key) => Storage.GetFloat(key);

    public static bool GetBool(string key) => Storage.GetBool(key);

    public static string GetString(string key) => Storage.GetString(key);

    public static void RequestData()
    {
        UpdateTimer = ParametersAsset.DataUpdateTimer;
        Storage.RequestData();
    }

    /// <summary>Called by the storage when a load has ended.</summary>
    public static void LoadHandler(object? source, bool status)
    {
        Loaded = true;
        if (Instance?.LoadComplete is not { } handler)
        {
            UpdateTimer = FollowUpSeconds;
            Debugger.Log("<rms_Main> [LoadHandler] Handler is null");
            return;
        }

        UpdateTimer = ParametersAsset.DataUpdateTimer;
        handler(source, new LoadCompleteEventArgs(status));
    }

    private static IRemoteStorage GetStorage() => ParametersAsset.Storage == rms_Parameters.Storages.EngineStorage
        ? new rms_EngineStorage(new LocalRemoteSettingsService(Device.DataFolder))
        : new rms_SelfStorage();

    /// <summary>Tells how a load ended.</summary>
    public sealed record LoadCompleteEventArgs(bool wasUpdatedFromServer);
}

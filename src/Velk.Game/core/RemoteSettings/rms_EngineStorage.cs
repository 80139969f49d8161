using CustomDebugger;
using Velk.Platform;

namespace RemoteSettingsStr.Storages;

/// <summary>Remote settings from the platform's own service, for a build that has no backend.</summary>
public sealed class rms_EngineStorage(IRemoteSettingsService service) : IRemoteStorage
{
    public void Init(bool connectionReached)
    {
        service.Completed += CompleteListener;
        service.Updated += () => Debugger.Log("<rms_EngineStorage> [UpdateListener]");

        // The service does not fetch by itself, and the launch waits for a first load.
        service.Fetch();
    }

    public void RequestData()
    {
        service.Fetch();
        Debugger.Log("<rms_EngineStorage> [RequestData]");
    }

    public bool Exist(string key)
    {
        var hasKey = service.Values.ContainsKey(key);
        DeviceLog.Info($"<rms_EngineStorage> [Exist] Key: {key}; HasKey: {hasKey}");
        return hasKey;
    }

    public int GetInt(string key) => int.TryParse(Read(key, nameof(GetInt)), out var value) ? value : 0;

    public float GetFloat(string key) => float.TryParse(Read(key, nameof(GetFloat)), out var value) ? value : 0f;

    public bool GetBool(string key) => bool.TryParse(Read(key, nameof(GetBool)), out var value) && value;

    public string GetString(string key) => Read(key, nameof(GetString));

    private static void CompleteListener(bool wasUpdatedFromServer, bool settingsChanged, int serverResponse)
    {
        Debugger.Log($"<rms_EngineStorage> [CompleteListener] wasUpdatedFromServer: {wasUpdatedFromServer}; "
            + $"settingsChanged: {settingsChanged}; serverResponse: {serverResponse}");
        rms_Main.LoadHandler(null, wasUpdatedFromServer);
    }

    private string Read(string key, string operation)
    {
        if (service.Values.TryGetValue(key, out var value))
            return value;

        Debugger.Error($"<rms_EngineStorage> [{operation}] Key {key} doesn't exist.");
        return "";
    }
}

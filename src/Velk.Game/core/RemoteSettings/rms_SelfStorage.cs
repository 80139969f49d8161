/*
 * Holds the settings as key and value pairs and hands them out by type. Init fills in the defaults
 * and then either asks the backend or reports that there is no reply; both ways lead to
 * ResponseData, which passes a new reply to Apply and then calls rms_Main.LoadHandler. A usable
 * reply replaces the whole set, and the typed getters other than GetString share Read, which
 * parses a text once and keeps the result.
 */
using CustomDebugger;
using HttpNetworking;

namespace RemoteSettingsStr.Storages;

/// <summary>
/// Remote settings from the game's backend. Lookups write straight to the device log, because the logger itself looks a key up.
/// </summary>
public sealed class rms_SelfStorage : IRemoteStorage
{
    private const string FrameRateKey = "settings_TargetFrameRate";

    /// <summary>Each value is its text until its first typed read, and the parsed value from then on.</summary>
    private readonly Dictionary<string, object> Storage = [];

    /// <summary>
    /// Holds the last reply handed to Apply, readable or not, so that the same text is not applied
    /// twice in a row.
    /// </summary>
    private string? LastLoadedString;

    public void Init(bool connectionReached)
    {
        // The defaults go in first, so lookups have answers before a reply comes.
        foreach (var parameter in rms_Main.ParametersAsset.Parameters)
            Storage[parameter.Key] = parameter.Value;

        DeviceLog.Info($"<rms_SelfStorage> [Init] connectionReached {connectionReached}");
        if (connectionReached)
            RequestData();
        else
            ResponseData(null);
    }

    public void RequestData()
    {
        DeviceLog.Info("<rms_SelfStorage> [RequestData]");
        hnet_Main.Send(hnet_Parameters.RequestTypes.GetSettings, ResponseData);
    }

    public void ResponseData(string? reply)
    {
        DeviceLog.Info($"<rms_SelfStorage> [ResponseData] Data: {reply}");
        if (reply is null)
            Debugger.Error("<rms_SelfStorage> [ResponseData] Response is null");
        else if (reply == LastLoadedString)
            return;
        else
            Apply(reply);

        rms_Main.LoadHandler(null, true);
    }

    public bool Exist(string key) => Storage.ContainsKey(key);

    public int GetInt(string key) =>
        Read<int>(key, nameof(GetInt), whenMissing: DeviceLog.Error, whenUnreadable: DeviceLog.Warning);

    public bool GetBool(string key) =>
        Read<bool>(key, nameof(GetBool), whenMissing: DeviceLog.Error, whenUnreadable: DeviceLog.Warning);

    public float GetFloat(string key) =>
        Read<float>(key, nameof(GetFloat), whenMissing: DeviceLog.Warning, whenUnreadable: DeviceLog.Error);

    public string GetString(string key)
    {
        if (!Storage.TryGetValue(key, out var value))
            DeviceLog.Warning($"<rms_Main> [GetString] Key {key} doesn't exist.");
        else if (value is not string)
            DeviceLog.Error($"<rms_Main> [GetString] Value of Key {key} is not string.");
        // A missing key and a value already parsed by another getter both give an empty text.
        return value as string ?? "";
    }

    private void Apply(string reply)
    {
        LastLoadedString = reply;
        // An unreadable reply, or one without GlobalArray, leaves the current settings in force.
        if (!BackendReply.TryRead(reply, out RemoteData? data) || data.GlobalArray is null)
            return;

        // Keys that the reply lacks disappear, defaults included.
        Storage.Clear();
        foreach (var (key, value) in data.GlobalArray)
            Storage[key] = value ?? "";

        if (Exist(FrameRateKey))
            Display.TargetFrameRate = GetInt(FrameRateKey);
    }

    private T Read<T>(string key, string operation, Action<string> whenMissing, Action<string> whenUnreadable)
        where T : struct, IParsable<T>
    {
        if (!Storage.TryGetValue(key, out var value))
        {
            whenMissing($"<rms_Main> [{operation}] Key {key} doesn't exist.");
            return default;
        }

        // After GetInt has turned "60" into the number 60, another GetInt returns it without
        // parsing, while GetFloat gets 0 and nothing is logged.
        if (value is not string text)
            return value is T typed ? typed : default;

        // A failed parse gives the default and leaves the text in place, so the next read tries
        // and logs again.
        if (T.TryParse(text, null, out var parsed))
            Storage[key] = parsed;
        else
            whenUnreadable($"<rms_Main> [{operation}] Key {key} parsing failed.");
        return parsed;
    }

    /// <summary>The backend's reply.</summary>
    public sealed class RemoteData
    {
        public Dictionary<string, string?>? GlobalArray;
    }
}

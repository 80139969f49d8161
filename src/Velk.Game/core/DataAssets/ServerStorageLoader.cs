using CommonClasses.Events;
using CommonClasses.Json;
using Helpers;
using HttpNetworking;

namespace DataBaseSystem;

/// <summary>
/// A step of the launch: fetches the backend's versions of data assets, and remembers them for starts without it.
/// </summary>
public sealed class ServerStorageLoader : Component
{
    private const string CacheKey = "DBLoaderCash";
    private const string NoVersion = "0";

    public bool CanLoad = true;

    /// <summary>A cache that was saved by this build number, or an earlier one, is discarded.</summary>
    public string ClearBuild = NoVersion;

    /// <summary>The assets that the backend may override. It knows them by their short names.</summary>
    public List<Type> storagesToLoad = [];

    /// <summary>Raised with false when the request failed.</summary>
    public BoolEventGroup onLoadFinised = new();

    private static CashedDataContainer? _cashedData;

    /// <summary>Whether this run has the server's data, or was told to do without; false while the request waits.</summary>
    public static bool ServerDataLoaded { get; private set; }

    public static CashedDataContainer CashedData => _cashedData ??=
        Json.TryRead(Preferences.GetString(CacheKey), out CashedDataContainer? stored) ? stored : new CashedDataContainer();

    private bool CacheIsOutdated => CashedData.version == NoVersion
        || (int.TryParse(ClearBuild, out var build) && int.TryParse(CashedData.version, out var version) && build >= version);

    public void StartLoading(bool connectionReached)
    {
        if (!CanLoad)
        {
            ServerDataLoaded = true;
            onLoadFinised.Invoke(true);
            return;
        }

        if (CacheIsOutdated)
        {
            Preferences.Delete(CacheKey);
            CashedData.data.Clear();
        }

        if (connectionReached)
            hnet_Main.Send(hnet_Parameters.RequestTypes.GetScriptables, OnServerReply, DescribeRequest());
        else
            OnReply("");
    }

    protected override void OnCreated() => SceneObject.KeepAcrossScenes();

    private static void SaveCache()
    {
        CashedData.lastUpdate = ServerTimePinger.GetDateTime();
        CashedData.version = Device.AppVersion;
        Preferences.SetString(CacheKey, JsonManager.ToJson(CashedData));
        Preferences.Flush();
    }

    private DataUpdateSettings DescribeRequest() =>
        new(storagesToLoad.ConvertAll(type => type.Name), CashedData.lastUpdate.ToString("yyyy-MM-dd HH:mm:ss"));

    private void OnServerReply(string? reply)
    {
        ServerDataLoaded = reply is not null;
        OnReply(reply);
    }

    /// <summary>A start without a connection answers itself with nothing, and so has only what was cached.</summary>
    private void OnReply(string? reply)
    {
        if (reply is null)
        {
            onLoadFinised.Invoke(false);
            return;
        }

        var cacheChanged = false;
        foreach (var type in storagesToLoad)
        {
            if (DBExtensions.ParseData(reply, type.Name) is { Length: > 0 } fresh)
                (CashedData.data[type.Name], cacheChanged) = (fresh, true);
            if (CashedData.data.TryGetValue(type.Name, out var payload))
                DBExtensions.TryRegisterStorageData(payload, type);
        }

        if (cacheChanged)
            SaveCache();

        onLoadFinised.Invoke(true);
    }

    /// <summary>What the backend is asked for.</summary>
    public sealed record DataUpdateSettings(List<string> targetIds, string lastDataUpdate);

    /// <summary>The backend's last answers, as JSON by short type name.</summary>
    public sealed class CashedDataContainer
    {
        public DateTime lastUpdate;
        public string version = NoVersion;

        [Newtonsoft.Json.JsonRequired]
        public Dictionary<string, string> data = [];
    }
}

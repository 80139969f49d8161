/*
 * Downloads asset bundles and answers the requests queued in RequestResource, whose queue and stop
 * flag it shares through the static import. BundleLoader starts SynchronizeVersions once, and
 * after syncState is finished it starts ServeNext whenever isLoading is false and the queue holds
 * something. ServeNext passes the oldest request to Download, which fills loaded_bundles, and then
 * to Answer, which reads from there and calls back. A bundle that is already in loaded_bundles is
 * not downloaded again.
 */
using static ResourcesLoader.RequestResource;

namespace ResourcesLoader;

/// <summary>Keeps the bundles' versions in step with the host, and serves the queued requests one at a time.</summary>
public static class BundleLoadingManager
{
    private const string VersionsKey = "LB_Versions";
    private const string SyncStep = "SynchronizingVersions";

    private static readonly Dictionary<string, Bundle> loaded_bundles = [];
    private static BundlesList.Container? localContainer;
    private static BundlesList.Container? serverContainer;
    private static float localDownloadProggres;

    public static SyncState syncState { get; private set; }

    /// <summary>True while a request is being served.</summary>
    public static bool isLoading { get; private set; }

    /// <summary>Of the current download, from 0 to 1.</summary>
    public static float CalculateLoadingProgress() => localDownloadProggres;

    /// <summary>Makes the current download fail.</summary>
    public static void ForceStop() => stopDowloading = true;

    public static IEnumerable<Wait> SynchronizeVersions()
    {
        syncState = SyncState.begin;
        Log(SyncStep, "Begin");
        // Read before the fetch, so that Download has versions to fall back on when the host gives
        // none.
        localContainer = LoadLocalVersions();
        SaveLocalVersions();

        using var call = HttpCall.Get(BundlesList.Instance.versionsURL).Send();
        yield return Wait.Until(() => call.IsDone);

        if (call.Error is null && BundlesList.Container.TryRead(call.Text, out var published))
        {
            serverContainer = published;
            Log(SyncStep, "Success");
        }
        else
        {
            Log(SyncStep, "Error", call.Error ?? "The version list cannot be read.");
        }

        // Reached after a failed fetch too, since BundleLoader serves nothing before this state.
        syncState = SyncState.finished;
    }

    /// <summary>Serves the oldest request.</summary>
    internal static IEnumerable<Wait> ServeNext()
    {
        isLoading = true;
        // The request stays queued while it downloads, so that RequestResource.Load still sees it
        // and drops a duplicate.
        var cluster = loadClusters.Peek();
        // A bundle that is not listed is not downloaded, but the request still gets its callback,
        // with null.
        if (!BundlesList.Instance.Contains(cluster.bundle_name))
        {
            Log("BundleNotInBase", cluster);
        }
        else if (!loaded_bundles.ContainsKey(cluster.bundle_name))
        {
            foreach (var wait in Download(cluster))
                yield return wait;
        }

        // Queue and flags are settled before the callback, which may queue the same asset again or
        // throw.
        loadClusters.Dequeue();
        (isLoading, localDownloadProggres) = (false, 0f);
        Answer(cluster);
    }

    private static IEnumerable<Wait> Download(LoadCluster cluster)
    {
        // Clears a stop that came while nothing was downloading, which would end this download
        // before its first poll.
        stopDowloading = false;
        Log("GetBundleBegin", cluster);
        var name = cluster.bundle_name;
        // The host's version wins, then the device's, then 0: with 7 published and 5 stored it
        // asks for 7, or for 5 if the fetch failed.
        var version = serverContainer?.GetBundleVersion(name) ?? localContainer?.GetBundleVersion(name) ?? 0;
        using var request = new BundleRequest(BundlesList.Instance.mainURL + platform + name.ToLowerInvariant(), version);
        while (!stopDowloading && !request.Poll())
        {
            localDownloadProggres = request.Progress;
            yield return Wait.Frame;
        }

        if (request.Bundle is not { } bundle)
        {
            Log("GetBundleError", cluster, request.Error);
            stopDowloading = false;
            yield break;
        }

        loaded_bundles[name] = bundle;
        // Recorded only after the bundle has arrived, so a failed download leaves the remembered
        // version as it was.
        localContainer?.SetBundleVersion(name, version);
        SaveLocalVersions();
        Log("GetBundleSuccess", cluster);
    }

    private static void Answer(LoadCluster cluster)
    {
        if (!loaded_bundles.TryGetValue(cluster.bundle_name, out var bundle))
            cluster.object_del(null, NoScene);
        else if (bundle.scenes.Count > 0)
            cluster.object_del(null, ReadSceneName(bundle, cluster));
        else
            cluster.object_del(ReadAsset(bundle, cluster), NoScene);
    }

    private static string ReadSceneName(Bundle bundle, LoadCluster cluster)
    {
        // Only the first scene counts, and the requested object name plays no part.
        var name = Path.GetFileNameWithoutExtension(bundle.scenes[0]);
        Log(string.IsNullOrEmpty(name) ? "GetSceneError" : "GetSceneSucceed", cluster);
        return string.IsNullOrEmpty(name) ? NoScene : name;
    }

    private static object? ReadAsset(Bundle bundle, LoadCluster cluster)
    {
        var asset = bundle.objects.GetValueOrDefault(cluster.object_name);
        // False for a missing asset too, as null is an instance of no type.
        var fits = cluster.objectType.IsInstanceOfType(asset);
        Log(fits ? "GetAssetSucceed" : "GetAssetError", cluster);
        return fits ? asset : null;
    }

    private static BundlesList.Container LoadLocalVersions()
    {
        var shipped = BundlesList.Instance.GenerateContainer();
        if (!BundlesList.Container.TryRead(Preferences.GetString(VersionsKey), out var stored))
            return shipped;

        // Stored versions win and shipped ones fill the gaps: A stored at 5, with A shipped at 3
        // and B at 2, gives A 5 and B 2.
        stored.bundles.AddRange(shipped.bundles.FindAll(bundle => stored.GetBundleVersion(bundle.id) is null));
        return stored;
    }

    private static void SaveLocalVersions()
    {
        Preferences.SetString(VersionsKey, Json.Write(localContainer));
        Preferences.Flush();
    }

    private static void Log(string step, object subject, string? error = null)
    {
        DeviceLog.Info($"{step}:{subject}");
        if (error is not null)
            DeviceLog.Error(error);
    }
}

using System.Security.Cryptography;
using System.Text;

namespace Velk.Engine;

/// <summary>
/// Gets one version of a bundle: from the cache in the data folder, or else by downloading it into that cache.
/// Call <see cref="Poll"/> in each frame until it answers true.
/// </summary>
public sealed class BundleRequest : IDisposable
{
    private readonly string cacheKey;
    private readonly int version;
    private readonly HttpCall? download;

    public BundleRequest(string url, int version)
    {
        // A hash, so that nothing in an address can choose where a file is written.
        cacheKey = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)));
        this.version = version;
        if (File.Exists(CachePath) && Bundle.TryRead(File.ReadAllText(CachePath), out var cached))
            Bundle = cached;
        else
            download = HttpCall.Get(url).Send();
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress => download?.Progress ?? 1f;

    public Bundle? Bundle { get; private set; }

    public string? Error { get; private set; }

    private static string CacheFolder => Path.Combine(Device.DataFolder, "bundles");

    private string CachePath => Path.Combine(CacheFolder, $"{cacheKey}.{version}");

    /// <summary>True once there is a <see cref="Bundle"/> or an <see cref="Error"/>.</summary>
    public bool Poll()
    {
        if (Bundle is null && Error is null && download is { IsDone: true })
            Take(download);

        return Bundle is not null || Error is not null;
    }

    public void Dispose() => download?.Dispose();

    private void Take(HttpCall finished)
    {
        if (finished.Error is not null || !Bundle.TryRead(finished.Text, out var bundle))
        {
            Error = finished.Error ?? "The file is not a bundle.";
            return;
        }

        Bundle = bundle;
        Store(finished.Text);
    }

    private void Store(string text)
    {
        try
        {
            Directory.CreateDirectory(CacheFolder);
            foreach (var otherVersion in Directory.GetFiles(CacheFolder, cacheKey + ".*"))
                File.Delete(otherVersion);

            AtomicFile.Write(CachePath, text);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            DeviceLog.Warning($"A bundle could not be cached: {failure.Message}");
        }
    }
}

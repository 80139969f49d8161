using CustomDebugger;

namespace Customization;

/// <summary>Takes a loaded asset, or null for a missing one.</summary>
public delegate void ResourceLoadRequest<in T>(T? asset);

/// <summary>Loads assets without keeping them.</summary>
public static class ResourceLoader
{
    /// <summary>A missing asset too is reported through <paramref name="onSuccessLoad"/>, as null.</summary>
    public static void Load<T>(string id, ResourceLoadRequest<T> onSuccessLoad, ResourceLoadRequest<T>? onFailedLoad, bool async)
        where T : class
    {
        Debugger.Log($"<ResourceLoader> [Load] {id}");
        if (async)
            Assets.LoadAsync(id, asset => onSuccessLoad(asset as T));
        else
            onSuccessLoad(Assets.Load<T>(id));
    }
}

namespace Velk.Platform;

/// <summary>Serves ads of the five kinds.</summary>
public interface IAdsService
{
    /// <summary>Starts the service; <paramref name="completed"/> gets a non-empty status later, on the main thread.</summary>
    void Initialize(Action<string> completed);

    /// <param name="width">The banner's width, in banner units; the height likewise.</param>
    IAd Create(AdKind kind, string unitId, int width = 0, int height = 0);
}

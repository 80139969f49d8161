namespace ResourcesLoader;

/// <summary>A group of assets that loads in the background.</summary>
public interface IAsyncResource
{
    bool Ready();
}

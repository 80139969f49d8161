using static HttpNetworking.hnet_Parameters;

namespace HttpNetworking;

/// <summary>The entry to the game's backend: requests are queued, sent one at a time and answered by callback.</summary>
public static class hnet_Main
{
    private static hnet_Worker? WorkerObject;
    private static hnet_Parameters? _parameters;

    /// <summary>Takes a reply's text, or null when the request failed.</summary>
    public delegate void ResponseDelegate(string? reply);

    public static hnet_Parameters ParametersAsset =>
        _parameters = Assets.Load<hnet_Parameters>(hnet_Parameters.AssetPath) ?? _parameters ?? new hnet_Parameters();

    internal static hnet_Worker Worker
    {
        get
        {
            if (!WorkerObject.IsAlive())
                WorkerObject = Scenes.Kept.Add(new SceneObject(nameof(hnet_Worker))).Add<hnet_Worker>();
            return WorkerObject;
        }
    }

    /// <summary>Queues a request. Its argument is sent as it is when it is a text, and as JSON otherwise.</summary>
    public static void Send(RequestTypes type, ResponseDelegate? del, object? argument = null) =>
        Worker.Request(type, del, argument);

    /// <summary>Tells whether the backend answers at all, without waiting for the queue.</summary>
    public static void CheckInternetConnection(Action<bool> action) => Worker.Probe(action);
}

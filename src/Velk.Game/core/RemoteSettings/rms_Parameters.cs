namespace RemoteSettingsStr;

/// <summary>Which storage serves the remote settings, and the values in force until the backend has answered.</summary>
public sealed class rms_Parameters
{
    public const string AssetPath = "RemoteSettings/ParametersAsset";

    public Storages Storage = Storages.EngineStorage;

    /// <summary>Seconds on the refresh countdown at the start and after each request.</summary>
    public float DataUpdateTimer = 30f;

    public List<ParametersClass> Parameters = [];

    /// <summary>The sources of remote settings.</summary>
    public enum Storages
    {
        /// <summary>Has no storage of its own; the backend's serves in its place.</summary>
        LocalStorage,
        EngineStorage,
        SelfStorage,
    }

    /// <summary>One default value.</summary>
    public sealed record ParametersClass(string Key, string Value);
}

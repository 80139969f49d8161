namespace Leaderboards;

/// <summary>The settings of the leaderboards client.</summary>
public sealed class lb_Parameters
{
    public const string AssetPath = "Leaderboards/ParametersAsset";

    /// <summary>Seconds for which a cached page or entry is fresh.</summary>
    public float LocalCacheTimer = 5f;
}

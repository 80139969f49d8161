namespace MatchMaking.ScriptableObjects;

/// <summary>The settings of match-making.</summary>
public sealed class mm_Parameters : ISharedAsset
{
    public const string Path = "MatchMakingParametersAsset";

    public int LevelSpread = 2;

    /// <summary>Players of this rank or a lower one always get a room of their own.</summary>
    public int SoloPlayMaxLvl = 3;
}

namespace AdsConnector.Scriptables;

/// <summary>The ad units that the game uses, one row for each kind.</summary>
public sealed class Parameters
{
    public const string AssetPath = "AdsConnector/Parameters";

    public List<AdsEntityClass> ads = [];

    private static Parameters? _instance;

    public static Parameters Instance => _instance ??= Assets.Load<Parameters>(AssetPath) ?? new Parameters();

    public static List<AdsEntityClass> ADS => Instance.ads;

    /// <summary>One ad unit.</summary>
    public sealed class AdsEntityClass
    {
        public AdsTypes Type;
        public string AndroidID = "";

        /// <summary>The unit on every platform but Android.</summary>
        public string IOSID = "";
    }
}

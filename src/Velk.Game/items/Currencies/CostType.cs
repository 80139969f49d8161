namespace Marketplace;

/// <summary>The ways to pay. The names are also the save ids of the balances and their ids on the data bus.</summary>
public enum CostType
{
    /// <summary>"Z-IVURI", the coins that maps pay.</summary>
    soft,

    /// <summary>"VOZO", the premium currency.</summary>
    real,
    energy,

    /// <summary>Watching a rewarded ad.</summary>
    ad,
}

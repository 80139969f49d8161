/*
 * Keeps two offer lists in one asset, which the static members reach through RequireStorage, so
 * lookups and both lists come from the same table.
 */
using Velk.Game;

namespace AdvertisingSystem;

/// <summary>The table of in-house offers.</summary>
public sealed class NativeAdsStorage : SortedScriptable
{
    public const string Path = "NativeAdsStorage";

    public List<AddInfo> ads = [];
    public List<AddInfo> adGroups = [];

    public static NativeAdsStorage Storage => RequireStorage<NativeAdsStorage>(Path);

    public static List<AddInfo> Ads => Storage.ads;

    public static List<AddInfo> AdGroups => Storage.adGroups;

    public static AddInfo? GetAd(string id) => Ads.Find(offer => offer.id == id);

    /// <summary>
    /// Orders ads only; adGroups stays as it was.
    /// </summary>
    public override void Sort() => ads.Sort(new ItemComparer());
}

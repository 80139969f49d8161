using Utility;
using Velk.Game;

namespace CommonClasses.Culture;

/// <summary>
/// The countries, in an order that only ever grows at its end: the player's country is stored as its position. The first is
/// everyone's until they choose.
/// </summary>
public sealed class CultureInfoStorage : SortedScriptable
{
    public const string Path = "CultureInfoStorage";
    public const string SaveId = "LocalUserCountryNumCode";

    private static CountryInfo? _localUserCountryInfo;

    public List<CountryInfo> countries = [];

    public static CultureInfoStorage? Storage => GetStorage<CultureInfoStorage>(Path);

    private static List<CountryInfo> Countries => Storage?.countries ?? [];

    /// <summary>
    /// Read from the save once, and stored as the first country when the save has none it can read; read again after a
    /// restored account replaces the save.
    /// </summary>
    public static CountryInfo? LocalUserCountryInfo
    {
        get
        {
            if (_localUserCountryInfo is null && int.TryParse(SavingStorage.TryGetValue(SaveId)?.info, out var stored)
                && stored >= 0 && stored < Countries.Count)
                Remember(Countries[stored]);
            if (_localUserCountryInfo is null && Countries.Count > 0)
                SelectLocalUserCountry(0);
            return _localUserCountryInfo;
        }
        set => _localUserCountryInfo = value;
    }

    public static CountryInfo? GetCountry(int index) => index >= 0 && index < Countries.Count ? Countries[index] : null;

    public static CountryInfo? GetCountry(string code) => Countries.Find(country => country.code == code);

    public static void SelectLocalUserCountry(int numCode)
    {
        var position = Math.Max(0, numCode);
        if (position >= Countries.Count)
            return;

        Remember(Countries[position]);
        var container = new SaveContainer { id = SaveId, info = $"{position}" };
        SavingStorage.Save(container, SavePriority.NotImportant, FilterUpdateType.DontChange);
    }

    public static void SelectLocalUserCountry(CountryInfo country) =>
        SelectLocalUserCountry(Countries.FindIndex(each => each.name == country.name));

    private static void Remember(CountryInfo country)
    {
        SavingStorage.Adopted -= Forget;
        SavingStorage.Adopted += Forget;
        _localUserCountryInfo = country;
    }

    private static void Forget()
    {
        SavingStorage.Adopted -= Forget;
        _localUserCountryInfo = null;
    }
}

using Newtonsoft.Json;
using Utility;

namespace CommonClasses.Culture;

/// <summary>A country a player can belong to: its name, its code and the name of its flag.</summary>
public sealed class CountryInfo
{
    public string name = "";
    public string code = "";

    /// <summary>Empty for a country without a flag.</summary>
    public string iconName = "";

    [JsonIgnore] public Sprite? FlagIcon => iconName.Length == 0 ? null : IconsLoader.GetIcon(IconType.CountryFlag, iconName);

    /// <summary>A search matches when either text holds the other, so an empty search matches every country.</summary>
    public bool MatchesTerms(string terms) => CheckStringTerms(name, terms);

    public bool CheckStringTerms(string checkValue, string terms)
    {
        var (value, search) = (checkValue.ToLowerInvariant(), terms.ToLowerInvariant());
        return search.Contains(value, StringComparison.Ordinal) || value.Contains(search, StringComparison.Ordinal);
    }
}

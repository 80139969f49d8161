namespace CommonClasses.Culture;

/// <summary>Ways to a country's place in the list.</summary>
public static class CultureExtenisons
{
    /// <summary>Its position in the list, or -1.</summary>
    public static int GetCountryNumCode(this CountryInfo info) => CultureInfoStorage.Storage?.countries.IndexOf(info) ?? -1;
}

using UniversalMatch;

namespace Velk.Content.Match;

/// <summary>The kinds of match, the teams, and what a match pays.</summary>
internal sealed class MatchTables : IAssetSource
{
    public void Register()
    {
        Tables.Register<UMSettings>(UMSettings.Path);
        Tables.Register<UMCurrencyData>(UMCurrencyData.Path);
    }
}

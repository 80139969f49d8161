using RewardsSystem;
using UniversalMatch;

namespace Velk.Content.Match;

/// <summary>The kinds of match, the teams, what a match pays, and the goals that pay more.</summary>
internal sealed class MatchTables : IAssetSource
{
    public void Register()
    {
        Tables.Register<UMSettings>(UMSettings.Path);
        Tables.Register<UMCurrencyData>(UMCurrencyData.Path);
        Tables.Register<RewardsDataBase>(RewardsDataBase.Path);
    }
}

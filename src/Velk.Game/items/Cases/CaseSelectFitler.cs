using Velk.Game;

namespace Marketplace.Roulette;

/// <summary>The tab of one case, which shows how many of it the player has.</summary>
public sealed class CaseSelectFitler : SectionFilterBlock
{
    public Label? casesAmmount;

    public override void UpdateFilterInfo(object? info)
    {
        if (info is int count)
            casesAmmount?.Text = $"{count}";
    }
}

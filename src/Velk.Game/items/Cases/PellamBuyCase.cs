using CustomDebugger;
using Velk.Game;

namespace Marketplace.Roulette;

/// <summary>Builds the cases' section anew by closing and opening it.</summary>
public sealed class PellamBuyCase : Component
{
    private const string CasesSection = "InventoryCases";

    public void Refresh_Cases_Section() => ReopenCases();

    /// <summary>Closes and opens the cases' section through the menu's navigator.</summary>
    public static void ReopenCases()
    {
        if (UIMain.Instance is not { } menu)
            return;

        menu.CloseSection(CasesSection);
        menu.OpenSection(CasesSection);
    }

    protected override void OnEnabled() => Debugger.Log("[PellamBuyCase] enabled");
}

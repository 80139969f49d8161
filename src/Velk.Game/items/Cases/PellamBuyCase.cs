using CustomDebugger;
using Velk.Game;

namespace Marketplace.Roulette;

/// <summary>Builds the cases' section anew by closing and opening it.</summary>
public sealed class PellamBuyCase : Component
{
    private const string Navigator = "UIManager";
    private const string CasesSection = "InventoryCases";

    public void Refresh_Cases_Section() => Reopen(Navigator, CasesSection);

    /// <summary>Closes and opens a section through the navigator on a named object.</summary>
    public static void Reopen(string navigator, string section)
    {
        if (Scenes.FindObject(navigator)?.Get<UIMain>() is not { } menu)
            return;

        menu.CloseSection(section);
        menu.OpenSection(section);
    }

    protected override void OnEnabled() => Debugger.Log("[PellamBuyCase] enabled");
}

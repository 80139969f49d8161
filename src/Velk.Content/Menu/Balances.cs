using DataManagingSystem;
using Marketplace;
using Utility;
using Velk.Content.Widgets;

namespace Velk.Content.Menu;

/// <summary>The balances, which stay in view over every screen. A click on one leads to where more of it is sold.</summary>
internal static class Balances
{
    private const string EnergyTimerId = "energy_timer";

    public static void AddTo(MenuShell menu)
    {
        var row = menu.Canvas.AddRow("Balances").At(Anchor.TopRight, -Theme.Margin, -MenuShell.BarTop);
        AddCountdown(Add(row, CostType.energy, "energy", width: 136f));
        Add(row, CostType.soft, "soft", width: 168f);
        Add(row, CostType.real, "GoldCurrency", width: 144f);
    }

    private static SceneObject Add(SceneObject row, CostType currency, string icon, float width)
    {
        var chip = row.AddPanel($"{currency} balance").Sized(width, Theme.ControlHeight);
        chip.AsButton().Opens("Shop/ShopGoldSection");
        chip.AddPicture("Icon", IconsLoader.GetIcon(IconType.MarketItem, icon)).Sized(30f).Inside(Anchor.Left, 10f);
        chip.AddIcon(Icon.Plus, 20f, Theme.Good).Inside(Anchor.Right, 12f);

        var amount = chip.AddHeading("", 24f).Named($"{currency} amount").Filling(new Edges(Left: 48f, Right: 36f));
        amount.MinFontSize = Theme.SmallestSize;
        chip.Add(new DCRTextField { id = $"{currency}", field = amount, format = "{0:N0}" });
        return chip;
    }

    /// <summary>The time to the next unit of energy, which is published only while there is room for one.</summary>
    private static void AddCountdown(SceneObject chip)
    {
        var countdown = chip.AddCaption("").Colored(Theme.Good).Named("Energy countdown").At(Anchor.Bottom, 0f, -20f);
        var receiver = chip.Add(new DCRTextField { id = EnergyTimerId, field = countdown, format = "+1 in {0}" });
        receiver.onDataUpdate.WireActive(countdown.SceneObject);
    }
}

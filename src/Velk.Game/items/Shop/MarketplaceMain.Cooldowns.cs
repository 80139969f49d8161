/*
 * Works out how long a product stays unavailable after a purchase, from purchase dates kept by
 * product id in one save container. The dates are read from the save on first use and then held in
 * memory; each new purchase changes that copy and writes all of it back. When SavingStorage raises
 * Adopted, the copy is dropped and the next use reads the save again. With a cooldown of 24 hours,
 * a purchase 5 hours ago leaves 19, and one 30 hours ago gives -6.
 */
using Customization;
using Helpers;
using Utility;

namespace Marketplace;

public static partial class MarketplaceMain
{
    /// <summary>Its info reads "id#date&amp;id#date".</summary>
    private const string ActivationsId = "ProductsLastActivateDates";

    private static Dictionary<string, DateTime>? activatedProductsData;

    private static Dictionary<string, DateTime> Activations => activatedProductsData ??= LoadActivations();

    /// <summary>How long until a product can be had again: negative once it can, and zero if it was never bought.</summary>
    public static TimeSpan ProductTimeToActivation(MarketItem product) => Activations.TryGetValue(product.id, out var bought)
        ? TimeSpan.FromHours(product.activateCooldown) - (ServerTimePinger.GetDateTime() - bought)
        : TimeSpan.Zero;

    /// <summary>Starts the cooldown of a product that has one.</summary>
    public static void TryActivateProduct(MarketItem product)
    {
        if (product.activateCooldown <= 0)
            return;

        // Going through Activations loads the stored dates first, so the rewrite below keeps those
        // of other products. Buying again replaces the date and restarts the cooldown.
        Activations[product.id] = ServerTimePinger.GetDateTime();
        // An id must contain neither "&" nor "#", which separate the entries and their fields when
        // read back.
        var info = string.Join('&', Activations.Select(entry => $"{entry.Key}#{entry.Value.ToString(GameCulture.Culture)}"));
        var container = new SaveContainer { id = ActivationsId, info = info };
        SavingStorage.Save(container, SavePriority.NotImportant, FilterUpdateType.DontChange);
    }

    private static Dictionary<string, DateTime> LoadActivations()
    {
        SavingStorage.Adopted += DropActivations;
        var dates = new Dictionary<string, DateTime>();
        var entries = SavingStorage.TryGetValue(ActivationsId)?.info.Split('&', StringSplitOptions.RemoveEmptyEntries) ?? [];
        foreach (var fields in entries.Select(entry => entry.Split('#')))
        {
            // An entry whose date reads as null is left out, so its product counts as never
            // bought.
            if (StoredValue.Read<DateTime>(ActivationsId, fields.ElementAtOrDefault(1) ?? "") is { } date)
                dates[fields[0]] = date;
        }
        return dates;
    }

    private static void DropActivations()
    {
        // Loading subscribes again, so leaving here keeps it to one subscription at a time.
        SavingStorage.Adopted -= DropActivations;
        activatedProductsData = null;
    }
}

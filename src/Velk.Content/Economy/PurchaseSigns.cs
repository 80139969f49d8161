using Marketplace;
using MenuUi;
using SmallMessages.UI;
using Velk.Content.Sounds;
using Velk.Game;

namespace Velk.Content.Economy;

/// <summary>
/// Lets every purchase be heard, done or refused, on whichever screen it was made; one that is done is also named in the
/// scene's notices.
/// </summary>
internal sealed class PurchaseSigns : Component
{
    /// <summary>
    /// What the notices say of a purchase: what it brought, with how many where that is more than one and the name does not
    /// say so itself, or the map that it opened.
    /// </summary>
    public static string? Notice(MarketItem item, int count)
    {
        if (item.BaseItem is null || string.IsNullOrEmpty(item.displayName))
            return null;

        var name = item.displayName;
        if (item.typeInfo == SectionItemType.map)
            return $"{name} is open";

        // A pack's name, such as "15 Grenades", gives the amount of one pack; another name gives none.
        var each = int.TryParse(GrenadesPeview.PackSize(item), out var amount) ? amount : 1;
        var named = each > 1 && name.StartsWith($"{each} ", StringComparison.Ordinal);
        var times = named ? count : count * each;
        return times > 1 ? $"You got {name} ×{times}" : $"You got {name}";
    }

    protected override void OnEnabled()
    {
        MarketplaceMain.Completed.AddListener(Sign);
        MarketplaceMain.Refused.AddListener(Refuse);
    }

    protected override void OnDisabled()
    {
        MarketplaceMain.Completed.RemoveListener(Sign);
        MarketplaceMain.Refused.RemoveListener(Refuse);
    }

    private static void Sign(MarketItem item, int count)
    {
        SoundManager.PlaySound(Sfx.Purchase);
        if (Notice(item, count) is { } notice)
            sm_UIMain.ActivateMessage(notice);
    }

    private static void Refuse(MarketItem item) => SoundManager.PlaySound(Sfx.Refusal);
}

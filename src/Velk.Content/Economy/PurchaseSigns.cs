using Marketplace;
using SmallMessages.UI;
using Velk.Content.Sounds;
using Velk.Game;

namespace Velk.Content.Economy;

/// <summary>
/// Lets every purchase be heard, done or refused, on whichever screen it was made; one that is done is also named in the
/// scene's notices.
/// </summary>
internal sealed class PurchaseSigns : Component, IMarketplaceCalbacks
{
    public void RegisterListener() => MarketplaceMain.RegisterListener(this);

    public void PurchaseDone(MarketItem item)
    {
        SoundManager.PlaySound(Sfx.Purchase);
        if (Notice(item) is { } notice)
            sm_UIMain.ActivateMessage(notice);
    }

    public void PurchaseFailed(MarketItem item) { }

    public bool CheckNull() => this.IsGone();

    /// <summary>What the notices say of a purchase: what it brought, or the map that it opened.</summary>
    public static string? Notice(MarketItem item)
    {
        if (item.BaseItem is null || string.IsNullOrEmpty(item.displayName))
            return null;

        return item.typeInfo == SectionItemType.map ? $"{item.displayName} is open" : $"You got {item.displayName}";
    }

    protected override void OnStarted() => RegisterListener();

    protected override void OnEnabled() => MarketplaceMain.Refused.AddListener(Refuse);

    protected override void OnDisabled() => MarketplaceMain.Refused.RemoveListener(Refuse);

    private static void Refuse(MarketItem item) => SoundManager.PlaySound(Sfx.Refusal);
}

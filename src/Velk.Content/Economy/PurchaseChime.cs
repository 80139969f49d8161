using Marketplace;
using Velk.Content.Sounds;
using Velk.Game;

namespace Velk.Content.Economy;

/// <summary>Lets every completed purchase be heard, on whichever screen it was made.</summary>
internal sealed class PurchaseChime : Component, IMarketplaceCalbacks
{
    public void RegisterListener() => MarketplaceMain.RegisterListener(this);

    public void PurchaseDone(MarketItem item) => SoundManager.PlaySound(Sfx.Purchase);

    public void PurchaseFailed(MarketItem item) { }

    public bool CheckNull() => this.IsGone();

    protected override void OnStarted() => RegisterListener();
}

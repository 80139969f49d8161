/*
 * Plays one sound for a finished purchase, reported through the listener interface, and another
 * for a refused one, reported through the Refused event while the component is enabled.
 */
using Marketplace;
using Velk.Content.Sounds;
using Velk.Game;

namespace Velk.Content.Economy;

/// <summary>Lets every purchase be heard, done or refused, on whichever screen it was made.</summary>
internal sealed class PurchaseChime : Component, IMarketplaceCalbacks
{
    public void RegisterListener() => MarketplaceMain.RegisterListener(this);

    public void PurchaseDone(MarketItem item) => SoundManager.PlaySound(Sfx.Purchase);

    /// <summary>
    /// Silent, as the refusal sound is played by Refuse, through the Refused event.
    /// </summary>
    public void PurchaseFailed(MarketItem item) { }

    public bool CheckNull() => this.IsGone();

    protected override void OnStarted() => RegisterListener();

    protected override void OnEnabled() => MarketplaceMain.Refused.AddListener(Refuse);

    protected override void OnDisabled() => MarketplaceMain.Refused.RemoveListener(Refuse);

    private static void Refuse(MarketItem item) => SoundManager.PlaySound(Sfx.Refusal);
}

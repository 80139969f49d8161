/*
 * Connects one screen to the counter named by selectedEventId. Refresh refills the counter, runs
 * the optional automatic check and publishes the amounts. Spending goes from the instance
 * DisposeEvent through the static one into CheckDispose, whose callback does the spend and whose
 * refusal leads to the refill offer. Once registered as a marketplace listener, it shows the count
 * again after a purchase, whether done or failed.
 */
using CommonClasses.Events;

namespace Marketplace;

/// <summary>Binds a consumable counter to a screen: shows what is left and needed, and checks or spends on request.</summary>
public sealed class MarketItemDisposer : Component, IMarketplaceCalbacks
{
    public string selectedEventId = "";
    public bool autoCheckOnRefresh;
    public BoolEventGroup onDisposeFinished = new();
    public BoolEventGroup onDisposeChecked = new();
    public StringSceneEventFormated onDisplayAmmount = new();
    public StringSceneEventFormated onDisplayRequiredAmmount = new();

    public static DisposeItemEvent? GetEvent(string id) => MarketplaceItems.DisposeItemEvents.Find(counter => counter.id == id);

    public static void SDisposeEvent(string id, Action<bool>? success) => DisposeEvent(GetEvent(id), success);

    /// <summary>Spends if there is enough, and otherwise offers a refill.</summary>
    public static void DisposeEvent(DisposeItemEvent? temp, Action<bool>? success)
    {
        // A missing counter reports false here, whereas CheckDispose reports true for one, so it
        // has to be caught before the check or Dispose would be called on null.
        if (temp is null)
        {
            success?.Invoke(false);
            return;
        }

        CheckDispose(temp, available =>
        {
            if (available)
                temp.Dispose();
            success?.Invoke(available);
        });
    }

    /// <summary>Reports whether a spend would succeed, and offers a refill when not. No counter means no cost.</summary>
    public static void CheckDispose(DisposeItemEvent? temp, Action<bool>? success)
    {
        var available = temp?.Available ?? true;
        // The callback runs before the offer, and DisposeEvent spends inside it. The result is
        // taken beforehand, so a spend that empties the counter is not mistaken for a refusal:
        // with a value of -3 and 3 left, 3 - 3 = 0 is available, the count drops to 0 and no offer
        // follows.
        success?.Invoke(available);
        if (!available)
            TryShowRefilPopUp(temp!);
    }

    public static void TryShowRefilPopUp(DisposeItemEvent temp)
    {
        if (MarketplaceUI.Instance is not { } shop)
            return;

        if (MarketplaceMain.GenerateSuitableProduct(temp.value - temp.ItemsLeft, temp.itemId) is { } pack)
            shop.TryBuyItem(pack, _ => { }, shop.OnFailedPurchase, [pack.Resolved, $"Not enough {pack.displayName}!"]);
    }

    /// <summary>
    /// Stores the id only; the displays keep showing the earlier counter until Refresh is called.
    /// </summary>
    public void SelectEvent(string id) => selectedEventId = id;

    public void Refresh()
    {
        if (GetEvent(selectedEventId) is not { } counter)
            return;

        // The refill comes first so that the check and the displayed count below already include
        // it.
        counter.RefreshStartValue();
        AutoCheck();
        onDisplayAmmount.Invoke(counter.ItemsLeft);
        onDisplayRequiredAmmount.Invoke(Math.Abs(counter.value));
    }

    public void CheckDisposeSeleceted() => CheckDispose(selectedEventId, onDisposeChecked.Invoke);

    public void CheckDispose(string id, Action<bool>? success) => CheckDispose(GetEvent(id), success);

    public void DisposeSeleceted() => DisposeSeleceted(onDisposeFinished.Invoke);

    public void DisposeSeleceted(Action<bool>? success) => DisposeEvent(selectedEventId, success);

    public void DisposeEvent(string id, Action<bool>? success)
    {
        var counter = GetEvent(id);
        DisposeEvent(counter, spent =>
        {
            // The count is shown after a refused spend too, but the automatic check follows only a
            // successful one. That check looks at selectedEventId, which may differ from id, and
            // can open the refill offer at once when nothing is left for another spend.
            if (counter is not null)
                onDisplayAmmount.Invoke(counter.ItemsLeft);
            if (spent)
                AutoCheck();
            success?.Invoke(spent);
        });
    }

    public void RegisterListener() => MarketplaceMain.RegisterListener(this);

    public void PurchaseDone(MarketItem item)
    {
        if (GetEvent(selectedEventId) is not { } counter)
            return;

        onDisplayAmmount.Invoke(counter.ItemsLeft);
        AutoCheck();
    }

    public void PurchaseFailed(MarketItem item) => PurchaseDone(item);

    public bool CheckNull() => this.IsGone();

    protected override void OnStarted()
    {
        if (selectedEventId.Length == 0)
            return;

        RegisterListener();
        Refresh();
    }

    private void AutoCheck()
    {
        if (autoCheckOnRefresh)
            CheckDisposeSeleceted();
    }
}

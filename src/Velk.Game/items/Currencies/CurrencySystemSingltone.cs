using DataManagingSystem;
using GlobalEventSystem;
using Helpers;

namespace Marketplace;

/// <summary>Lets the currencies grow, and publishes the balances on the data bus. There is one, from the first menu on.</summary>
public sealed class CurrencySystemSingltone : Component
{
    private const float PublishCooldownSeconds = 1f;

    private static CurrencySystemSingltone? instance;

    public static CurrencySystemSingltone? Instance => instance = instance.OrNull() ?? Scenes.Find<CurrencySystemSingltone>();

    public void AplicationPausedChanged(object[] data, string key)
    {
        if (data is not [false, ..])
            return;

        CurrencyGrowth.NoteTimeAway();
        foreach (var currency in CurrencyMain.CurrenciesInfos.Values)
            currency.Refresh();
    }

    protected override void OnStarted()
    {
        // Every return to the menu brings another, which would speed the growth up.
        if (Instance != this)
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        SceneObject.KeepAcrossScenes();
        ges_Main.AddListener(ServerTimePinger.PausedEvent, AplicationPausedChanged);
    }

    protected override void OnUpdate()
    {
        // A pause is counted as time away, when it ends.
        if (GameLoop.IsPaused)
            return;

        foreach (var currency in CurrencyMain.CurrenciesInfos.Values)
        {
            currency.UpdateChanges();
            DataManager.UpdateData(currency.Name, CurrencyMain.GetCurrency(currency.type), PublishCooldownSeconds);
        }
    }
}

using Customization;
using Marketplace;
using Notification2d;
using Velk.Content.Launch;
using Velk.Game;

namespace Velk.Content.Economy;

/// <summary>The economy's components that have no look.</summary>
internal static class EconomyServices
{
    public static void AddToLaunch(Scene scene)
    {
        var manager = scene.AddService(new MainVelkManager());
        manager.SceneObject.Add<LifeEvents>().Started.Wire(manager, static m => m.InitializeMarketplace());
        scene.AddService(new Notification2dManager());
        scene.AddService(new PurchaseSigns());
    }

    /// <summary>These save and read overridable tables, so they must wait until the server has had its say.</summary>
    public static void AddToMenu(Scene scene)
    {
        var inventory = scene.Add("Inventory keeper");
        inventory.Add(StartItems.Create());
        inventory.Add<ExpirySweeper>();
        scene.Add("Currencies").Add<CurrencySystemSingltone>();
        scene.Add("Screen mode").Add<NavBarHider>();
    }
}

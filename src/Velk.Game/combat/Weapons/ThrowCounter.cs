using Customization;
using Marketplace;

namespace ShootingSystem;

/// <summary>
/// Spends an item of the inventory at each throw of the local player. When the last one has gone it leaves the hand:
/// an owned count of 0 would still count as something equipped.
/// </summary>
public sealed class ThrowCounter : Component
{
    public required ss_Controller weapon;
    public required CustomizationWeaponManager weapons;

    /// <summary>The consumable counter that a throw spends.</summary>
    public string counterId = "";

    /// <summary>Heard from the item event of a throw, whose first argument is the thrower's weapon.</summary>
    public void Thrown(object[] data)
    {
        if (data is not [Transform thrower, ..] || thrower != weapon.Transform || ss_Controller.LocalEntity != weapon)
            return;

        if (MarketItemDisposer.GetEvent(counterId) is not { } counter)
            return;

        MarketItemDisposer.DisposeEvent(counter, spent =>
        {
            if (!spent || counter.ItemsLeft > 0)
                return;

            CustomizationMain.RemoveItem(counter.itemId);
            if (weapons.IsAlive())
                weapons.ChangeWeapon();
        });
    }
}

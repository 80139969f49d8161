namespace Customization;

/// <summary>The held weapon group as a number that travels to the copies: its position in the character's list.</summary>
public sealed class WeaponChoice : Component
{
    public required CustomizationWeaponManager weapons;

    /// <summary>-1 while nothing is held. A copy that is told a position takes that group, once its model is made.</summary>
    public int Held
    {
        get => weapons.SwappableWeapons.IndexOf(weapons.LastWeapon);
        set
        {
            var groups = weapons.SwappableWeapons;
            if (value >= 0 && value < groups.Count && weapons.genID.Length > 0)
                weapons.WeaponSelect(groups[value]);
        }
    }
}

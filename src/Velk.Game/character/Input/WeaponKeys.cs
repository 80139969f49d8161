using Customization;
using ShootingSystem;

namespace CharacterModule;

/// <summary>
/// The player's weapon keys: the left button fires, R reloads, 1 to 4 take a weapon group, the wheel goes through the groups and Q
/// takes the last one back. The mouse fires only while it steers the view.
/// </summary>
public sealed class WeaponKeys : Component
{
    private static readonly Key[] GroupKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    public required ss_Controller weapon;
    public required CustomizationWeaponManager weapons;

    private bool isFiring;

    /// <summary>Takes the group at that position of the list, if something of it is equipped.</summary>
    public void Take(int position)
    {
        var groups = weapons.SwappableWeapons;
        if (position >= 0 && position < groups.Count && IsAvailable(groups[position]))
            weapons.WeaponSelect(groups[position]);
    }

    /// <summary>The next available group, or the one before it for a negative step.</summary>
    public void Turn(int step)
    {
        var groups = weapons.SwappableWeapons;
        var current = groups.IndexOf(weapons.LastWeapon);
        for (var i = 1; i <= groups.Count; i++)
        {
            var next = groups[(((current + step * i) % groups.Count) + groups.Count) % groups.Count];
            if (IsAvailable(next))
            {
                weapons.WeaponSelect(next);
                return;
            }
        }
    }

    protected override void OnUpdate()
    {
        var wantsFire = Cursor.IsCaptured && Input.IsHeld(Key.MouseLeft);
        if (wantsFire != isFiring)
        {
            isFiring = wantsFire;
            if (wantsFire)
                weapon.LocalShootStarter(weapon);
            else
                weapon.LocalShootEnder(weapon);
        }

        if (Input.WasPressed(Key.R))
            weapon.ReloadHolder();
        if (Input.WasPressed(Key.Q))
            weapons.SelectPrevious();
        for (var i = 0; i < GroupKeys.Length; i++)
        {
            if (Input.WasPressed(GroupKeys[i]))
                Take(i);
        }

        if (Input.Wheel != 0f && Cursor.IsCaptured)
            Turn(Input.Wheel < 0f ? 1 : -1);
    }

    protected override void OnDisabled()
    {
        if (isFiring)
            weapon.LocalShootEnder(weapon);
        isFiring = false;
    }

    private static bool IsAvailable(string group) => CustomizationMain.GetSelectedItems(group).Count > 0;
}

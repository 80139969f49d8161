/*
 * Drives a CustomizationWeaponManager through selecting, stepping back, cycling and syncing, and
 * reads the result from its history, LastWeapon and the blocks' activated flags. The constructor
 * equips three weapons and registers four blocks before the character enters the scene, so the
 * manager starts with its groups known.
 */
using Customization;

namespace Velk.Tests.Game.Items;

/// <summary>Switching between the weapon groups of which something is equipped, and the history of the last two.</summary>
public sealed class WeaponSwitchTests : EconomyTest
{
    private readonly CustomizationWeaponManager weapons;
    private readonly Dictionary<string, WeaponBlock> blocks = [];

    public WeaponSwitchTests()
    {
        // No grenade is equipped although a grenade block is added below; the test of passed-over
        // groups depends on that gap.
        OwnAndEquip("rifle_kestrel", "pistol_wasp", "knife_fang");
        var character = new SceneObject("Character");
        weapons = character.Add(new CustomizationWeaponManager { swapableGroups = [new("swat", ["rifle", "pistol", "knife", "grenade"])] });
        foreach (var group in new[] { "rifle", "pistol", "knife", "grenade" })
        {
            blocks[group] = character.AddChild(group).Add(new WeaponBlock { groupId = group });
            weapons.myItems.Add(blocks[group]);
        }

        Scene.Add(character);
        Step();
    }

    [Fact]
    public void TheHistoryKeepsTheLastTwoAndGoesBackToTheOlder()
    {
        foreach (var group in new[] { "rifle", "pistol", "knife" })
            weapons.WeaponSelect(group);
        // The history runs from older to newer. Selecting a third group pushes rifle out, and
        // stepping back swaps the remaining two.
        Assert.Equal(["pistol", "knife"], weapons.SelectedWeaponsHistory);
        Assert.True(blocks["knife"].activated);
        Assert.False(blocks["rifle"].activated);

        weapons.SelectPrevious();

        Assert.Equal(["knife", "pistol"], weapons.SelectedWeaponsHistory);
        Assert.True(blocks["pistol"].activated);
    }

    [Fact]
    public void AGroupWithNothingEquippedIsPassedOver()
    {
        Assert.Equal("", weapons.OnSyncTotalDataRequest());
        weapons.Initialize("gen");
        Assert.Equal("rifle", weapons.LastWeapon);

        weapons.WeaponSelect("knife");
        // From knife the next group is grenade, which has nothing equipped, so the change wraps
        // round to rifle.
        weapons.ChangeWeapon();
        Assert.Equal("rifle", weapons.LastWeapon);

        // The return value tells whether the group is known, not whether the weapon changed:
        // grenade gives true and leaves rifle in hand, rocket gives false.
        Assert.True(weapons.TrySelectWeapon("grenade"));
        Assert.Equal("rifle", weapons.LastWeapon);
        Assert.False(weapons.TrySelectWeapon("rocket"));
    }

    [Fact]
    public void ChoosingTheHeldGroupAgainChangesNothing()
    {
        weapons.WeaponSelect("pistol");
        // Switching the block off directly makes a repeated selection visible, since a second full
        // selection would switch it on again.
        blocks["pistol"].Deactivate();

        weapons.WeaponSelect("pistol");

        Assert.False(blocks["pistol"].activated);
        Assert.Equal(["pistol"], weapons.SelectedWeaponsHistory);
    }

    [Fact]
    public void ANewcomerLearnsTheGroupAndTheGeneratorRemembersIt()
    {
        weapons.Initialize("gen");

        weapons.OnTotalDataUpdated("knife");

        Assert.Equal("knife", weapons.LastWeapon);
        // WantedWeapons is static and keyed by the id given to Initialize, so the choice is kept
        // outside this manager instance.
        Assert.Equal("knife", CustomizationWeaponManager.WantedWeapons["gen"]);
    }
}

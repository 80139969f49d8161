/*
 * Checks that a respawn restores control and ammunition. The tests work on the Player of the base
 * fixture: they call UMRespawn.Killed, step until IsDead is false, and compare the components
 * before and after.
 */
using CharacterModule;
using CharacterModule.Velk;
using Customization;
using GlobalEventSystem;
using ShootingSystem;
using UniversalMatch;
using Velk.Tests.Game.Character;
using ZidEzuVa;

namespace Velk.Tests.Game.Combat.Match;

/// <summary>What a player who comes back in a match has: no legs nor trigger before it is back, and then a full weapon.</summary>
public sealed class DeadPlayerTests : PlayerTest
{
    [Fact]
    public void AStunThatEndsDuringDeathLeavesThePlayerStillUntilItIsBack()
    {
        var characteristics = Player.Require<UniversalChararateristicManager>();
        var legs = Player.Require<VelkCharacterManager>();
        var keys = Player.GetBelow<WeaponKeys>(includeInactive: true)!;
        var respawn = Player.Require<UMRespawn>();

        characteristics.onStuned.Invoke(true);
        Assert.False(legs.Enabled || keys.Enabled);

        // The order matters: the stun ends while the player is dead, so its end must not switch
        // legs and trigger on early. The respawn does that.
        respawn.Killed();
        characteristics.onStuned.Invoke(false);
        Assert.False(legs.Enabled || keys.Enabled);

        StepUntil(() => !respawn.IsDead);
        Assert.True(legs.Enabled && keys.Enabled);
    }

    [Fact]
    public void APlayerComesBackWithEveryMagazineFull()
    {
        var weapon = ss_Controller.getEntity(Player)!;
        var shown = new List<string>();
        ges_Main.AddListener(ss_Controller.HolderKey, (data, _) => shown.Add((string)data[0]));
        Take("pistol_wasp");
        Fire(3);
        Take("rifle_kestrel");
        Fire(29);
        // The rifle has fired 29 of 30 rounds; the pistol, put away after 3 of 12, keeps its 9 in
        // Holders.
        Assert.Equal(("1/30", 9), (shown[^1], weapon.Holders[ss_Main.ItemInnerID("pistol_wasp")]));

        var respawn = Player.Require<UMRespawn>();
        respawn.Killed();
        StepUntil(() => !respawn.IsDead);

        Assert.Equal("30/30", shown[^1]);
        // The refill is immediate, not a reload still under way.
        Assert.False(weapon.isReloading);
        Take("pistol_wasp");
        Assert.Equal("12/12", shown[^1]);

        void Take(string item)
        {
            ges_Main.Call(WeaponBlock.SelectedKey, Player, item, item);
            Step(2);
        }

        void Fire(int shots)
        {
            for (var shot = 0; shot < shots; shot++)
            {
                // Start and end are paired so that each pass is one pull of the trigger, with 0.3
                // seconds before the next.
                weapon.LocalShootStarter(weapon);
                weapon.LocalShootEnder(weapon);
                StepSeconds(0.3f);
            }
        }
    }
}

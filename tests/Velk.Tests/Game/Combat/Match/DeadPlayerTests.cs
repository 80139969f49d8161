using CharacterModule;
using CharacterModule.Velk;
using UniversalMatch;
using Velk.Tests.Game.Character;
using ZidEzuVa;

namespace Velk.Tests.Game.Combat.Match;

/// <summary>A stun that wears off while the player is dead gives back neither the legs nor the trigger.</summary>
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

        respawn.Killed();
        characteristics.onStuned.Invoke(false);
        Assert.False(legs.Enabled || keys.Enabled);

        StepUntil(() => !respawn.IsDead);
        Assert.True(legs.Enabled && keys.Enabled);
    }
}

/*
 * Steps a placed respawn through two deaths to show that the second one restarts the 4 second
 * delay.
 */
using UniversalMatch;

namespace Velk.Tests.Game.Combat.Match;

public sealed class MatchRespawnTests : GameTest
{
    [Fact]
    public void ADeadPlayerIsBackAfterTheDelayAndASecondDeathStartsTheWaitAgain()
    {
        var respawn = Place(new UMRespawn { delay = 4f });
        var states = new List<bool>();
        respawn.ifDead.Wire(states.Add);

        respawn.Killed();
        Step(3 * 60);
        respawn.Killed();
        Step(3 * 60);
        Assert.True(respawn.IsDead);

        // The second death came at 3 s, so 62 more steps pass its end at 7 s.
        Step(60 + 2);
        Assert.False(respawn.IsDead);
        Assert.Equal([true, true, false], states);
    }
}

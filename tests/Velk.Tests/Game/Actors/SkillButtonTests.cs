/*
 * Drives an on-screen skill button through press, active time, cooldown and ready again, and
 * checks the player's move speed beside the button's fill. xUnit builds the class anew for each
 * test, so the constructor registers the skill, spawns the local player, then places the button
 * and runs one step. The tests press through one helper and move time on with steps, so what they
 * read depends on how many steps have passed.
 */
using ZidEzuVa;
using ZidEzuVa.UI;

namespace Velk.Tests.Game.Actors;

public sealed class SkillButtonTests : ActorTest
{
    private const int Rush = 9;
    private const float Duration = 5f;
    private const float Cooldown = 15f;

    private readonly ZARMarker player;
    private readonly SkillDisplayManager button;

    public SkillButtonTests()
    {
        var skill = new Skill
        {
            id = Rush, name = "Rush", type = SkillType.Active, activationType = SkillActivationType.OnCast,
            selfFireEnabled = true, skillDuration = Duration, skillCooldown = Cooldown,
            activationStates =
            [
                new ActivationState
                {
                    effects =
                    [
                        new Effect
                        {
                            id = 3,
                            characteristics = [Stat(CharacteristicType.Duration, Duration, regen: 1f, buff: 0f)],
                            influences =
                            [
                                Influence(CharacteristicType.MoveSpeed, 1.5f, CharacteristicChangeType.Set, CharacteristicValueType.Buff),
                            ],
                        },
                    ],
                },
            ],
        };
        var template = Template(1, Stat(CharacteristicType.Health, 100f), Stat(CharacteristicType.MoveSpeed, 4f));
        // The template names a second skill, id 2, that is left out of the skill list passed on
        // the next line.
        template.skills = [skill, new Skill { id = 2 }];
        UseTemplates([template], [skill]);
        player = Spawn(skills: true);
        button = Place(new SkillDisplayManager { skillId = Rush });
        Step();
    }

    [Fact]
    public void TheLocalPlayersSkillsAreKnownToTheButtons()
    {
        Assert.Same(player.Get<SkillManager>(), SkillManager.LocalUserInstance);
        Assert.True(SkillManager.IsSkillEquiped(Rush));
        // 77 is an id that the player's template does not carry.
        Assert.False(SkillManager.IsSkillEquiped(77));
        Assert.True(SkillDisplayUI.isActivated);
        Assert.Equal(SkillDisplayManager.DisplayState.None, button.CurrentState);
    }

    [Fact]
    public void ATimedButtonActsDrainsAndRefills()
    {
        Press();
        Step();
        Assert.Equal(1.5f, Value(player, CharacteristicType.MoveSpeed, CharacteristicValueType.Buff));
        Assert.Equal(SkillDisplayManager.DisplayState.DisplayDuration, button.CurrentState);
        // The fill runs between 0.8 (full) and 0.1 (empty), so one step after the press it is just
        // under the top.
        Assert.InRange(button.LastValue!.Value, 0.78f, 0.8f);

        StepSeconds(Duration / 2);
        // Half of the range from 0.8 to 0.1 is 0.45.
        Assert.InRange(button.LastValue!.Value, 0.42f, 0.47f);
        // A press while the skill runs must change nothing: had it restarted the 5 s, the speed
        // would still be 1.5 after the next 2.6 s.
        Press();
        StepSeconds(Duration / 2 + 0.1f);
        Assert.Equal(1f, Value(player, CharacteristicType.MoveSpeed, CharacteristicValueType.Buff));
        Assert.Equal(SkillDisplayManager.DisplayState.DisplayCoodlown, button.CurrentState);
        Assert.InRange(button.LastValue!.Value, 0.09f, 0.11f);

        // A press during the cooldown is refused too, so the speed stays at 1 and the refill goes
        // on to about 0.45 at half time.
        Press();
        StepSeconds(Cooldown / 2);
        Assert.Equal(1f, Value(player, CharacteristicType.MoveSpeed, CharacteristicValueType.Buff));
        Assert.InRange(button.LastValue!.Value, 0.42f, 0.47f);

        // The cooldown follows the duration, so the button is full again after 5 + 15 = 20 s; the
        // two extra tenths carry the test past both ends.
        StepSeconds(Cooldown / 2 + 0.1f);
        Assert.Equal(0.8f, button.LastValue!.Value, 3);
        Press();
        Step();
        Assert.Equal(1.5f, Value(player, CharacteristicType.MoveSpeed, CharacteristicValueType.Buff));
        Assert.Equal(SkillDisplayManager.DisplayState.DisplayDuration, button.CurrentState);
    }

    [Fact]
    public void StoppingAllCastsClearsTheTimers()
    {
        Press();
        Step();

        player.Get<SkillManager>()!.StopAllCasts();
        Step();

        Assert.Equal(0.8f, button.LastValue!.Value, 3);
        Press();
        // No step runs between the press and this read, so a newly started timer still stands at
        // 1.
        Assert.Equal(1f, SkillManager.LocalUserInstance!.SkillsDurations[Rush].Normal, 1);
    }

    /// <summary>What a timed button does: the timers first, then the cast.</summary>
    private void Press()
    {
        button.TryCast();
        button.TryCastForLocalUser();
    }
}

/*
 * Builds a game with one skill, a player that owns it and a button that casts it, then presses the
 * button against targets at chosen distances and teams. The constructor registers parameters and
 * templates before it spawns the player, since the spawn draws on them. Each test then adds a
 * target, steps so that it is noticed, presses, steps again, and reads the target's health and the
 * player's cooldowns.
 */
using CharacterModule;
using ShootingSystem;
using ShootingSystem.Scriptables;
using Velk.Tests.Game.Actors;
using ZidEzuVa;
using ZidEzuVa.UI;

namespace Velk.Tests.Game.Character;

/// <summary>A zombie's skill, pressed with the crosshair on a character in front: it strikes an enemy in reach, and only then.</summary>
public sealed class SkillKeysTests : ActorTest
{
    private const int Shock = 7;
    private const float Reach = 6f;
    private const float Damage = -20f;
    private const float Health = 100f;

    private readonly SkillKeys keys;
    private readonly ZARMarker player;

    public SkillKeysTests()
    {
        UseAsset(ss_Parameters.Path, new ss_Parameters());
        var skill = new Skill
        {
            id = Shock, name = "ChainShock", type = SkillType.DefaultAtack, activationType = SkillActivationType.OnCast,
            enemyFireEnabled = true, skillCooldown = 2.5f,
            activationStates =
            [
                new ActivationState
                {
                    // The reach and the damage belong to the same activation state, so the
                    // distance check and the effect come from one place.
                    characteristics = [Stat(CharacteristicType.CastDistance, Reach)],
                    influences = [Influence(CharacteristicType.Health, Damage)],
                },
            ],
        };
        var template = Template(1, Stat(CharacteristicType.Health, Health));
        template.skills = [skill];
        // The skill is registered both inside the character's template and in the list of skills.
        UseTemplates([template], [skill]);
        player = Spawn(skills: true);
        Place(new Camera()).SceneObject.Add<ss_CameraController>();
        var button = Place(new SkillDisplayManager { skillId = Shock });
        keys = button.SceneObject.Add(new SkillKeys { button = button, aimed = true });
        Step();
    }

    /// <summary>
    /// The rows change one condition at a time: 4 is within the reach of 6, 8 is beyond it, and
    /// team 0 is spared even at 4.
    /// </summary>
    [Theory]
    [InlineData(1, 4f, true)]
    [InlineData(1, Reach + 2f, false)]
    [InlineData(0, 4f, false)]
    public void APressStrikesOnlyAnEnemyInReach(int team, float distance, bool strikes)
    {
        var target = Spawn(team, position: new Vector3(0f, 0f, distance));
        // The target gets a body two units high straight ahead, for the crosshair to rest on.
        target.SceneObject.Add(new BoxCollider { Size = new Vector3(1f, 2f, 1f) });
        Step();

        keys.Press();
        Step();

        Assert.Equal(strikes ? Health + Damage : Health, Value(target, CharacteristicType.Health));
        // The cooldown must start exactly when the strike lands, here taking health from 100 to
        // 80, so a refused press costs nothing.
        Assert.Equal(strikes, player.Get<SkillManager>()!.SkillsCooldowns.ContainsKey(Shock));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDeadCastNothing(bool aimed)
    {
        var target = Spawn(1, position: new Vector3(0f, 0f, 4f));
        target.SceneObject.Add(new BoxCollider { Size = new Vector3(1f, 2f, 1f) });
        // The key has an aimed and an unaimed way to cast, and death must stop both, though the
        // target is an enemy in reach.
        keys.aimed = aimed;
        player.IsAlive = false;
        // The step lets the death take effect before the key is pressed.
        Step();

        keys.Press();
        Step();

        Assert.Equal(Health, Value(target, CharacteristicType.Health));
        Assert.False(player.Get<SkillManager>()!.SkillsCooldowns.ContainsKey(Shock));
    }
}

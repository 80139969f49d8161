/*
 * Follows skill effects that travel from caster to target: a chain that jumps between enemies and
 * a shot that flies straight. The constructor gives the caster two transporter ids and registers a
 * template for each. Tests cast with TryCast, advance time and compare the enemies' health with
 * what the timing predicts. Finished transporters are switched off and go back to a pool instead
 * of leaving the scene.
 */
using ZidEzuVa;
using ZidEzuVa.BasicObjects;

namespace Velk.Tests.Game.Actors;

public sealed class TransporterTests : ActorTest
{
    private readonly ZARMarker caster;
    private readonly SkillManager skills;

    public TransporterTests()
    {
        UseTemplates([Template(1, Stat(CharacteristicType.Health, 100f), Stat(CharacteristicType.MoveSpeed, 4f))]);
        caster = Spawn(team: 1, skills: true);
        skills = caster.Get<SkillManager>()!;
        // Skills refer to these ids. The chain's template is registered as shock_multi although
        // its skill names just shock.
        skills.skillsTranspotersList = [new TranspoterMonoInfo { id = "shock" }, new TranspoterMonoInfo { id = "acid" }];
        UseTemplate("shock_multi", static () => new MultiTargetTransporter
        {
            multiTargetSkillType = MultiTargetTransporter.MultiTargetSkillType.chain,
            spreadType = SimpleTransporter.SpreadType.delayed, speed = 0.5f, destroyTime = 5f,
        });
        UseTemplate("acid", static () => new SimpleTransporter
        {
            spreadType = SimpleTransporter.SpreadType.transporting,
            collisionDetectType = SimpleTransporter.CollisionDetectType.distance, speed = 10f, destroyTime = 3f,
        });
    }

    [Fact]
    public void AChainVisitsThreeTargetsInTurnAndReturnsToItsPool()
    {
        var enemies = Enumerable.Range(0, 4).Select(i => Spawn(position: new Vector3(i, 0, 10))).ToList();

        // The first target is struck at once, within the cast itself.
        skills.TryCast(Skill("shock", damage: -15f, multiTargets: 3), null, new TargetInfo(enemies[0]), false);
        Assert.Equal([85f, 100f, 100f, 100f], Healths(enemies));
        StepSeconds(0.45f);
        Assert.Equal([85f, 100f, 100f, 100f], Healths(enemies));
        // Each strike is weaker by the target's distance from the one aimed at, over the reach of 6 m.
        StepSeconds(0.1f);
        // The second enemy is 1 m from the first: 15 × (1 - 1/6) = 12.5, leaving 87.5. The third,
        // at 2 m, takes 15 × (1 - 2/6) = 10.
        Assert.Equal([85f, 87.5f, 100f, 100f], Healths(enemies));
        StepSeconds(0.5f);
        // Three targets are allowed, so the fourth enemy stays at 100 although it is within reach.
        Assert.Equal([85f, 87.5f, 90f, 100f], Healths(enemies));

        var chain = Scene.Roots.Single(each => each.Get<MultiTargetTransporter>() is not null);
        Assert.False(chain.Active);
        // The pool hands out the very object that has just finished, so a later cast reuses it.
        Assert.Same(chain.Get<MultiTargetTransporter>(), skills.SkillsTranspoters["shock"].GetAvailableObject(true));
    }

    [Fact]
    public void AStraightShotKeepsItsLaunchDirectionAndMissesATargetThatMoves()
    {
        var enemy = Spawn(position: new Vector3(0, 0, 10));
        var skill = Skill("acid", damage: -10f);

        skills.TryCast(skill, null, new TargetInfo(enemy), false);
        // Moved after the launch. At 10 m/s the shot passes z = 10 after 1 s, 5 m to the side of
        // the enemy.
        enemy.Transform.Position = new Vector3(5, 0, 10);
        StepSeconds(2f);
        Assert.Equal(100f, Value(enemy, CharacteristicType.Health));

        enemy.Transform.Position = new Vector3(0, 0, 10);
        skills.TryCast(skill, null, new TargetInfo(enemy), false);
        // 10 m at 10 m/s takes 1 s; the rest is margin.
        StepSeconds(1.2f);
        Assert.Equal(90f, Value(enemy, CharacteristicType.Health));
    }

    [Fact]
    public void AShotInFlightStrikesWithItsOwnCast()
    {
        var far = Spawn(position: new Vector3(0, 0, 20));
        var near = Spawn(position: new Vector3(0, 0, 1));

        // Both skills have id 70, and the second is cast while the first is in flight. The shot
        // must keep its own damage of 10, and it also passes the near enemy without hurting it:
        // 100 - 40 = 60.
        skills.TryCast(Skill("acid", damage: -10f), null, new TargetInfo(far), false);
        skills.TryCast(Skill(null, damage: -40f), null, new TargetInfo(near), false);
        StepSeconds(2.5f);

        Assert.Equal(60f, Value(near, CharacteristicType.Health));
        Assert.Equal(90f, Value(far, CharacteristicType.Health));
    }

    [Fact]
    public void AShotWhoseTargetIsGoneEnds()
    {
        var enemy = Spawn(position: new Vector3(0, 0, 20));
        skills.TryCast(Skill("acid", damage: -10f), null, new TargetInfo(enemy), false);
        var shot = Scene.Roots.Single(each => each.Get<SimpleTransporter>() is not null);

        enemy.SceneObject.Destroy();
        // Two steps are far less than the 2 s flight or the 3 s lifetime, so it is the lost target
        // that ends the shot.
        Step(2);

        Assert.False(shot.Active);
    }

    private static List<float> Healths(List<ZARMarker> characters) =>
        [.. characters.Select(each => Value(each, CharacteristicType.Health))];

    /// <summary>
    /// A null transporter makes the skill strike without a flight. The target count is added just
    /// when it is above zero, and the cast distance of 6 is also the reach of a chain.
    /// </summary>
    private static Skill Skill(string? transporter, float damage, int multiTargets = 0)
    {
        var state = new ActivationState
        {
            transpoterId = transporter,
            characteristics = [Stat(CharacteristicType.CastDistance, 6f)],
            influences = [Influence(CharacteristicType.Health, damage)],
        };
        if (multiTargets > 0)
            state.characteristics.Add(Stat(CharacteristicType.MultiTargets, multiTargets));
        return new Skill { id = 70, enemyFireEnabled = true, damageNature = DamageNature.DistantAtack, activationStates = [state] };
    }

    private static void UseTemplate(string path, Func<BasicSkillTransporter> transporter)
    {
        // The constructor runs for each test, so a registration left under this path is removed
        // first. The factory builds a new root and component per call, so instances share nothing.
        Assets.Unregister(path);
        Assets.RegisterTemplate(path, () =>
        {
            var root = new SceneObject(path);
            root.Add(transporter());
            return root;
        });
    }
}

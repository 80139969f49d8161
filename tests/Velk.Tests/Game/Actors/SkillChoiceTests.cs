/*
 * Checks how a bot's skill manager picks a skill and when it refuses to cast: by weapon, power,
 * cost, cooldown and target. A test builds its skills, hands them to the Bot helper, which also
 * spawns the enemy, and passes the result of Aim to TryCast. The enemy's health then shows which
 * skill struck, since the skills that compete by damage differ in it. Bot must run before anything
 * reads the enemy field or calls Aim.
 */
using ShootingSystem;
using ShootingSystem.Scriptables;
using ZidEzuVa;

namespace Velk.Tests.Game.Actors;

public sealed class SkillChoiceTests : ActorTest
{
    private const int Claws = 5;
    private static readonly List<SkillType> Attacks = [SkillType.Active, SkillType.DefaultAtack];
    private static readonly List<SkillActivationType> OnCast = [SkillActivationType.OnCast];

    /// <summary>
    /// Null until Bot has run, which spawns the enemy that Aim and the health checks use.
    /// </summary>
    private ZARMarker enemy = null!;

    public SkillChoiceTests()
    {
        // The one registered item has sendID 5, the same number as the id of the skills that the
        // bot is meant to cast.
        UseAsset(ss_Parameters.Path, new ss_Parameters { Items = [new ItemClass { GlobalID = "claws", Data = new DataClass { sendID = Claws } }] });
        OfflineRoom.Enter();
    }

    [Fact]
    public void ABotCastsOnlyTheSkillsOfItsWeapon()
    {
        var bot = Bot(Attack(Claws, -30f, cooldown: 0f), Attack(Claws + 1, -90f, cooldown: 0f));

        Assert.True(bot.SkillManager!.TryCast(Attacks, OnCast, Aim(bot)));
        // 100 - 30 = 70 shows that the skill with id 5 struck; the stronger one, id 6, would have
        // left 10.
        Assert.Equal(70f, Value(enemy, CharacteristicType.Health));

        // With another item in hand neither id matches, so TryCast returns false and the health
        // stays where it was.
        bot.Get<ss_Controller>()!.ItemID = 3;
        Assert.False(bot.SkillManager.TryCast(Attacks, OnCast, Aim(bot)));
        Assert.Equal(70f, Value(enemy, CharacteristicType.Health));
    }

    [Fact]
    public void AnAnimatedSkillIsChosenByPowerAndTiesKeepTheFirst()
    {
        var weak = Animated(Attack(Claws, -5f, cooldown: 0f), "weak");
        var strong = Animated(Attack(Claws, -8f, cooldown: 0f), "strong");
        (weak.defaultPower, strong.defaultPower) = (5f, 8f);
        var bot = Bot(weak, strong);

        Assert.True(bot.SkillManager!.TryCast(Attacks, OnCast, Aim(bot)));
        Assert.Equal("strong", bot.SkillManager.lastCasted!.info.name);

        // The animated cast is ended first, so that the second choice is not made while the first
        // cast is still open.
        bot.SkillManager.StopCast();
        // Both powers are now 8, and the tie goes to the skill that stands first in the list. The
        // change goes through the bot's Info, so it reaches the skill that the manager reads.
        bot.CharacteristicManager!.Info!.skills[0].defaultPower = 8f;
        bot.SkillManager.TryCast(Attacks, OnCast, Aim(bot));
        Assert.Equal("weak", bot.SkillManager.lastCasted!.info.name);
    }

    /// <summary>
    /// The cost is 10 energy and must be less than what the bot has: exactly 10 is refused, 10.5 is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(10f, false)]
    [InlineData(10.5f, true)]
    public void ASkillThatCannotBePaidIsNotCast(float energy, bool cast)
    {
        var skill = Attack(Claws, -30f, cooldown: 0f);
        skill.activationStates[0].costParameters = [Influence(CharacteristicType.Energy, -10f)];
        var bot = Bot(skill);
        bot.CharacteristicManager!.Info!.Find(CharacteristicType.Energy)!.Value(CharacteristicValueType.CurrentValue)!.value = energy;

        Assert.Equal(cast, bot.SkillManager!.TryCast(Attacks, OnCast, Aim(bot)));
        Assert.Equal(cast ? 70f : 100f, Value(enemy, CharacteristicType.Health));
    }

    [Fact]
    public void ACooldownCountsTheAttempts()
    {
        var bot = Bot(Attack(Claws, -10f, cooldown: 2f));
        var aim = Aim(bot);

        var casts = 0;
        // One attempt per step for five seconds with a 2 s cooldown lets casts through at about 0,
        // 2 and 4 s, which makes three. Three hits of 10 leave the enemy at 70, so its health
        // never runs out and hides a cast.
        for (var frame = 0; frame < 5 * GameTime.StepsPerSecond; frame++)
        {
            var before = Value(enemy, CharacteristicType.Health);
            bot.SkillManager!.TryCast(Attacks, OnCast, aim);
            casts += Value(enemy, CharacteristicType.Health) < before ? 1 : 0;
            Step();
        }

        Assert.Equal(3, casts);
    }

    [Fact]
    public void AnAttackIsAimedAtTheTargetItselfNotAnotherOfItsKind()
    {
        var bot = Bot(Attack(Claws, -30f, cooldown: 0f));
        var twin = Spawn(team: 1, position: new Vector3(0, 0, 2));
        // The twin becomes a candidate before Aim adds the enemy, and both share a characterID, so
        // a lookup by that id could strike the wrong one. At 2 m the twin is no farther than the
        // skill's cast distance.
        bot.TargetManager!.AddPotentionalTarget(twin);

        bot.SkillManager!.TryCast(Attacks, OnCast, Aim(bot));

        Assert.Equal(twin.characterID, enemy.characterID);
        Assert.Equal(70f, Value(enemy, CharacteristicType.Health));
        Assert.Equal(100f, Value(twin, CharacteristicType.Health));
    }

    [Fact]
    public void ACastWhoseTargetIsGoneIsDropped()
    {
        // An animated cast stays open after TryCast returns, which leaves time for its target to
        // vanish.
        var slash = Animated(Attack(Claws, -30f, cooldown: 0f), "slash");
        var bot = Bot(slash);
        bot.SkillManager!.TryCast(Attacks, OnCast, Aim(bot));
        Assert.NotNull(bot.SkillManager.lastCasted);

        enemy.SceneObject.Destroy();
        Step();
        // The next attempt, here without a new target, is what clears the open cast.
        bot.SkillManager.TryCast(Attacks, OnCast, null);

        Assert.Null(bot.SkillManager.lastCasted);
    }

    /// <summary>
    /// Has a side effect: it also adds the enemy to the bot's candidates. The distance is measured
    /// once, so a TargetInfo that is kept and reused goes stale if either side moves.
    /// </summary>
    private TargetInfo Aim(LinksController bot)
    {
        bot.TargetManager!.AddPotentionalTarget(enemy);
        return new TargetInfo(enemy, distance: Vector3.Distance(bot.Transform.Position, enemy.Transform.Position));
    }

    /// <summary>
    /// Registers the templates before it spawns anyone, then puts the bot together outside the
    /// scene so that its components are there together when it is added. The marker is initialized
    /// and refreshed last, when those components can be found.
    /// </summary>
    private LinksController Bot(params Skill[] skills)
    {
        var template = Template(
            1, Stat(CharacteristicType.Health, 100f), Stat(CharacteristicType.Energy, 100f), Stat(CharacteristicType.MoveSpeed, 4f));
        (template.skills, template.skillGenerateType, template.skillSelectType) = ([.. skills], SkillGenerateType.Auto, SkillSelectType.TheBest);
        UseTemplates([template], skills);
        enemy = Spawn(team: 1, position: new Vector3(0, 0, 1));

        var draft = new SceneObject("Bot");
        draft.Add(new Velk.Rooms.NetworkView { sceneKey = "Bot" });
        draft.Add(new ZidEzuVa.Network.ZARNetworkAdapter());
        var bot = draft.Add(new LinksController());
        draft.Add(new CharacteristicManager());
        draft.Add(new SkillManager());
        draft.Add(new TargetManager());
        draft.Add(new ss_Controller());
        Scene.Add(draft);
        bot.InitializeMarker(true);
        bot.Refresh();
        return bot;
    }

    /// <summary>
    /// Type and activation match the two filter lists that the tests pass to TryCast, and the cast
    /// distance of 2 covers the enemy 1 m away.
    /// </summary>
    private static Skill Attack(int id, float damage, float cooldown) => new()
    {
        id = id, name = $"skill {id}", type = SkillType.DefaultAtack, activationType = SkillActivationType.OnCast,
        enemyFireEnabled = true, skillCooldown = cooldown, defaultPower = -1f,
        activationStates =
        [
            new ActivationState
            {
                characteristics = [Stat(CharacteristicType.CastDistance, 2f)],
                influences = [Influence(CharacteristicType.Health, damage)],
            },
        ],
    };

    /// <summary>
    /// Changes the given skill in place and returns that same object.
    /// </summary>
    private static Skill Animated(Skill skill, string name)
    {
        (skill.name, skill.stateName, skill.animationEnabled) = (name, name, true);
        return skill;
    }
}

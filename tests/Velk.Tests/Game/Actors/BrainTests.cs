/*
 * Runs bots through a walled yard to test chasing, sight, giving up, patrolling and pace. The
 * constructor loads one character with a claw skill, enters an offline room and lays out floor,
 * wall and walkable surface, all before a test adds a bot. The wall spans x from -15 to 9 on a
 * floor that ends at 15, so the only way round is a 6 unit gap on the positive x side. Bot, Enemy
 * and WaitPoint place the actors, and the tests then step the game and watch positions, targets
 * and Health.
 */
using ShootingSystem;
using ShootingSystem.Scriptables;
using ZidEzuVa;

namespace Velk.Tests.Game.Actors;

/// <summary>A yard with a wall across most of it, and bots that patrol it and hunt in it.</summary>
public sealed class BrainTests : ActorTest
{
    /// <summary>
    /// Used both as the skill's id and as the sendID of the item, which ties the two together.
    /// </summary>
    private const int Claws = 5;
    /// <summary>
    /// Differs from layer 0, the one layer given to the walkable surface, so chests are no part of
    /// the ground.
    /// </summary>
    private const int ChestLayer = 5;

    private static readonly Bounds Wall = Bounds.Around(new(-3, 1, 0), new(24, 2, 1));

    /// <summary>
    /// Both teams field the same character, so players and bots alike start with 100 Health. A claw
    /// hit takes 10, which makes a first strike easy to detect.
    /// </summary>
    public BrainTests()
    {
        UseAsset(ss_Parameters.Path, new ss_Parameters { Items = [new ItemClass { GlobalID = "claws", Data = new DataClass { sendID = Claws } }] });
        var claws = new Skill
        {
            id = Claws, name = "claws", type = SkillType.DefaultAtack, activationType = SkillActivationType.OnCast,
            enemyFireEnabled = true, skillCooldown = 1f, defaultPower = -1f,
            activationStates =
            [
                new ActivationState
                {
                    characteristics = [Stat(CharacteristicType.CastDistance, 2f)],
                    influences = [Influence(CharacteristicType.Health, -10f)],
                },
            ],
        };
        var zombie = Template(
            1, Stat(CharacteristicType.Health, 100f), Stat(CharacteristicType.MoveSpeed, 4f, regen: 20f),
            Stat(CharacteristicType.CastDistance, 1.8f));
        (zombie.skills, zombie.skillGenerateType, zombie.skillSelectType) = ([claws], SkillGenerateType.Auto, SkillSelectType.TheBest);
        UseTemplates([zombie], [claws]);
        OfflineRoom.Enter();

        // The box is 1 high and centred at -0.5, which puts the top of the floor at y 0, where the
        // characters stand.
        Solid(new(0, -0.5f, 0), new(30, 1, 30));
        Solid(Wall.Center, Wall.Size);
        Place(new WalkableSurface { Area = Bounds.Around(Vector3.Zero, new(32)), Layers = LayerMask.Of(0) });
        Step();
    }

    /// <summary>
    /// Bot and enemy face each other across the wall, so a straight line is blocked and the bot has
    /// to go round by the gap. The aggressed notice gives it the target without a sighting.
    /// </summary>
    [Fact]
    public void ABotChasesAnAttackerRoundTheWallAndStrikesIt()
    {
        var bot = Bot(new(-10, 0, -5));
        var enemy = Enemy(new(-10, 0, 8));

        bot.TargetManager!.OnTargetNoticed(enemy, aggressed: true);
        StepUntil(() =>
        {
            // Checked each time the condition is polled, so a bot that cuts through the wall on
            // its way fails even if it ends in the right place.
            Assert.False(Wall.Grown(0.3f).Contains(bot.Transform.Position), $"The bot walked into the wall at {bot.Transform.Position}.");
            return Value(enemy, CharacteristicType.Health) < 100f;
        });

        // The bound of 2 is the claw skill's CastDistance.
        Assert.InRange(Vector3.Distance(bot.Transform.Position, enemy.Transform.Position), 0f, 2f);
        Assert.Equal(0f, bot.MainAI!.targetLostTimer);
        // Allows the turn towards the enemy to finish. A dot product above 0.95 means the bot
        // faces within about 18 degrees of it.
        StepSeconds(1f);
        var facing = Vector3.Dot(bot.Transform.Forward, (enemy.Transform.Position - bot.Transform.Position).Flat().Normalized());
        Assert.True(facing > 0.95f, $"The bot faces {bot.Transform.Forward}.");
    }

    /// <summary>
    /// With targetLostTime at 1 second, the hidden target is still held at 0.9 and gone at 1.1. It
    /// must also leave the potential targets and lose its visibility state.
    /// </summary>
    [Fact]
    public void ABotGivesUpATargetThatStaysHiddenAndPatrolsAgain()
    {
        var bot = Bot(new(-10, 0, -5), targetLostTime: 1f);
        WaitPoint(new(8, 0, -8), group: 0);
        var enemy = Enemy(new(-10, 0, 8));

        bot.TargetManager!.OnTargetNoticed(enemy, aggressed: true);
        StepSeconds(0.9f);
        Assert.Same(enemy, bot.TargetManager.CurTarget);

        StepSeconds(0.2f);
        Assert.Null(bot.TargetManager.CurTarget);
        Assert.DoesNotContain(enemy, bot.TargetManager.PotentionalTargets);
        Assert.Equal(VisibilityState.NotInRange, bot.TargetManager.GetTargetVisibleState(enemy));

        // The waypoint's box reaches 1 unit from its centre on each axis, so a distance of 2
        // covers a goal anywhere in it.
        StepUntil(() => Vector3.Distance(bot.Transform.Position, new(8, 0, -8)) < 2f);
        // Full Health shows that the bot never struck through the wall.
        Assert.Equal(100f, Value(enemy, CharacteristicType.Health));
    }

    [Fact]
    public void ABotTakesNoTargetOnAnOldSightingOfAnEnemyNowBehindTheWall()
    {
        var bot = Bot(new(-10, 0, -5));
        var enemy = Enemy(new(-10, 0, 8));

        // Seen in the open a while ago, as the target of another fight keeps the one timer for itself.
        bot.TargetManager!.SetTargetVisibleState(enemy, VisibilityState.Visible);
        // One step has to test the sighting again: the wall blocks the ray, so Visible turns into
        // RaycastError and no target is taken.
        Step();
        Assert.Null(bot.TargetManager.CurTarget);
        Assert.Equal(VisibilityState.RaycastError, bot.TargetManager.GetTargetVisibleState(enemy));

        // Moves the enemy to the bot's side of the wall, about 7.1 units away. That is beyond
        // extraNoticeDistance (6) but well within the normal distance (35).
        enemy.Transform.Position = new(-4, 0, -1.2f);
        StepUntil(() => bot.TargetManager.CurTarget == enemy, seconds: 1f);
    }

    /// <summary>
    /// Follows a bot for 40 seconds, collecting each distinct destination and the longest time its
    /// position stayed exactly the same. Its two waypoints lie on opposite sides of the wall, so it
    /// also has to walk round the end.
    /// </summary>
    [Fact]
    public void ABotPatrolsTheWaypointsOfItsOwnTeamAndWaitsAtEach()
    {
        var bot = Bot(new(0, 0, -5), waypoints: WaitpointGenerateType.targetRandom);
        var ours = new[] { WaitPoint(new(10, 0, -10), group: 0), WaitPoint(new(-10, 0, 10), group: 0) };
        var theirs = WaitPoint(new(10, 0, 10), group: 1);

        var destinations = new HashSet<Vector3>();
        var stillFor = 0f;
        var longestWait = 0f;
        var last = bot.Transform.Position;
        for (var step = 0; step < 40 * GameTime.StepsPerSecond; step++)
        {
            Step();
            if (bot.TargetManager!.Destination is { } destination)
                destinations.Add(destination.point);
            stillFor = bot.Transform.Position == last ? stillFor + GameTime.Delta : 0f;
            longestWait = MathF.Max(longestWait, stillFor);
            last = bot.Transform.Position;
            Assert.True(Vector3.Distance(bot.Transform.Position, theirs.Transform.Position) > 4f, "The bot strayed to the other team's waypoint.");
        }

        // Two waypoints can yield three or more destinations because the goal varies within a
        // waypoint's box.
        Assert.True(destinations.Count >= 3, $"The bot went to only {destinations.Count} places.");
        // A corner of the 2 by 2 box is about 1.41 from the centre, so 1.5 accepts the whole box
        // with a little slack.
        Assert.All(destinations, point => Assert.Contains(ours, each => Vector3.Distance(each.Transform.Position, point) <= 1.5f));
        // The 2 seconds are the waitingTime given in Bot.
        Assert.True(longestWait >= 2f, $"The bot waited at most {longestWait} s.");
    }

    /// <summary>
    /// Group 1 has no point but lies below the highest group, and group 7 lies beyond it; both give
    /// null. The queue type returns the first point of group 0 even when asked for 2. Twenty rounds
    /// show that random choice stays within its group and that the queue does not move on.
    /// </summary>
    [Fact]
    public void WaypointsAreChosenByGroupAndAMissingGroupGivesNone()
    {
        var first = WaitPoint(new(1, 0, 1), group: 0);
        WaitPoint(new(2, 0, 2), group: 0);
        var other = WaitPoint(new(3, 0, 3), group: 2);
        var points = Place(new WaitpointsController());

        for (var i = 0; i < 20; i++)
        {
            Assert.Same(first, points.GetPoint(2, WaitpointGenerateType.queue));
            Assert.Same(other, points.GetPoint(2, WaitpointGenerateType.targetRandom));
            Assert.Null(points.GetPoint(1, WaitpointGenerateType.targetRandom));
            Assert.Null(points.GetPoint(7, WaitpointGenerateType.targetRandom));
        }

        // The list is indexed by group id, so the unused group 1 keeps an empty entry.
        Assert.Equal([2, 0, 1], points.waitPoints.Select(group => group.Count));
    }

    /// <summary>
    /// Chasing raises the MoveSpeed buff from 1 to the runMultiplier of 1.5. A buff changed to 0.5
    /// in mid-chase must then stay, not be raised again. The enemy is 20 units away, too far to be
    /// reached in the two half seconds, so the bot is chasing throughout.
    /// </summary>
    [Fact]
    public void ASlowedBotKeepsItsSlowerPaceWhileChasing()
    {
        var bot = Bot(new(-10, 0, -5));
        var enemy = Enemy(new(10, 0, -5));
        var buff = bot.CharacteristicManager!.Info!.Find(CharacteristicType.MoveSpeed)!.Value(CharacteristicValueType.Buff)!;

        bot.TargetManager!.OnTargetNoticed(enemy, aggressed: true);
        StepSeconds(0.5f);
        Assert.Equal(1.5f, buff.value);

        buff.value = 0.5f;
        StepSeconds(0.5f);
        Assert.Equal(0.5f, buff.value);
    }

    [Fact]
    public void InFiveMinutesOfSkirmishNoBotIsStuckOrFallsOut()
    {
        // An x of 0 falls to group 1, which gets four of the points; group 0 gets the two at x
        // -12, one on each side of the wall.
        foreach (var (x, z) in new[] { (-12f, -12f), (12f, -12f), (-12f, 12f), (12f, 12f), (0f, -6f), (0f, 6f) })
            WaitPoint(new(x, 0, z), group: x < 0f ? 0 : 1);
        var bots = new[] { (0, -12f), (0, -8f), (1, 8f), (1, 12f) }
            .Select(each => Bot(new(each.Item2, 0, -10), targetLostTime: 4f, waypoints: WaitpointGenerateType.targetRandom, team: each.Item1))
            .ToList();
        var still = bots.ToDictionary(bot => bot, _ => 0f);
        var last = bots.ToDictionary(bot => bot, bot => bot.Transform.Position);
        var hits = 0;
        // Any change of Health counts, whatever its cause; the total serves only to show that the
        // run was not idle.
        foreach (var bot in bots)
            Manager(bot).Info!.Find(CharacteristicType.Health)!.OnValueChange += (_, _) => hits++;

        for (var step = 0; step < 300 * GameTime.StepsPerSecond; step++)
        {
            Step();
            foreach (var bot in bots)
            {
                Assert.True(bot.Transform.Position.Y > -0.5f, $"{bot.SceneObject.Name} fell to {bot.Transform.Position}.");
                // Standing to fight, or lying dead, is not being stuck.
                var standing = bot.Transform.Position == last[bot] && bot.IsAlive && bot.TargetManager!.CurTarget is null;
                // Moving, dying or gaining a target resets the count. The limit of 10 seconds
                // leaves ample room for the 2 second wait at a waypoint.
                still[bot] = standing ? still[bot] + GameTime.Delta : 0f;
                last[bot] = bot.Transform.Position;
                Assert.True(still[bot] < 10f, $"{bot.SceneObject.Name} stood at {bot.Transform.Position} for 10 s.");
            }
        }

        Assert.True(hits > 0, "The bots never fought.");
    }

    /// <summary>
    /// Builds a bot able to see, walk and fight, and returns it initialised and activated.
    /// TargetManager is read through the bot only after InitializeMarker, and Activate comes last.
    /// </summary>
    private LinksController Bot(
        Vector3 position, float targetLostTime = 30f, WaitpointGenerateType waypoints = WaitpointGenerateType.queue, int team = 0)
    {
        // A test may call this several times, so an existing controller is reused and all its bots
        // share one set of waypoints.
        if (Scenes.Find<WaitpointsController>() is null)
            Place(new WaitpointsController());

        var draft = new SceneObject($"Bot {team} at {position}") { Transform = { LocalPosition = position } };
        var eye = draft.AddChild("Eyes", position: new(0, 1.7f, 0));
        draft.Add(new Velk.Rooms.NetworkView { sceneKey = $"bot {position}" });
        draft.Add(new ZidEzuVa.Network.ZARNetworkAdapter());
        var bot = draft.Add(new LinksController { teamId = team, raycastTrigger = Chest(draft) });
        draft.Add(new NavigationAgent());
        draft.Add(new CharacteristicManager());
        var brain = draft.Add(new MainAI
        {
            runMultiplier = 1.5f, acceleration = 20f, angularSpeed = 360f, bodyDamping = 8f, headDamping = 10f,
            walkDistance = 5f, waitingTime = 2f, targetLostTime = targetLostTime, head = eye.Transform, eyeRayPoint = eye.Transform,
        });
        bot.onAddForce.Wire(brain, static (b, force) => b.AddForce(force));
        draft.Add(new SkillManager());
        draft.Add(new ss_Controller());
        draft.Add(new RespawnManager { respawnEnabled = true, respawnTime = 5f });
        draft.Add(new TargetManager
        {
            horizontalVisibilityAngle = 140f, verticalVisibilityAngle = 140f, extraNoticeDistance = 6f, normaNoticelDistance = 35f,
            rayCastCD = 0.21f, waitpointGenerateType = waypoints,
        });
        Scene.Add(draft);
        bot.InitializeMarker(true);
        bot.TargetManager!.Initialize();
        bot.Refresh();
        bot.Activate(true);
        return bot;
    }

    /// <summary>A player of the other team, whose chest is what a bot's view ray must hit.</summary>
    private ZARMarker Enemy(Vector3 position)
    {
        var enemy = Spawn(team: 1, position: position);
        enemy.raycastTrigger = Chest(enemy.SceneObject);
        return enemy;
    }

    /// <summary>
    /// The box spans heights 0.9 to 1.5 and a bot's eyes are at 1.7. Both are below the wall's top
    /// at 2, so the wall hides a character standing behind it.
    /// </summary>
    private static BoxCollider Chest(SceneObject character)
    {
        var chest = character.AddChild("Chest", position: new(0, 1.2f, 0));
        chest.Layer = ChestLayer;
        return chest.Add(new BoxCollider { Size = new(0.6f, 0.6f, 0.4f) });
    }

    private static WaitPoint WaitPoint(Vector3 position, int group) =>
        Place(new WaitPoint { groupId = group, form = ZidEzuVa.BasicObjects.SpawnPointForm.box, size = new(2, 0, 2) }, position);

    private static void Solid(Vector3 center, Vector3 size) => Scene.Add("Solid", center).Add(new BoxCollider { Size = size });
}

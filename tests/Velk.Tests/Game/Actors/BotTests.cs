/*
 * Exercises lone bots on an empty scene: choosing a target, dying and respawning, being pushed,
 * and taking team and index from text. The constructor loads two templates and enters an offline
 * room, which has to happen before SpawnBot assembles a bot from its components. Index 0 of either
 * team has 100 Health, 50 Armor and a reach of 15, while index 1 has 250 Health, no Armor and a
 * reach of 1.8. Tests act on the bot directly, step the game where time matters, then read the
 * bot's state.
 */
using ZidEzuVa;

namespace Velk.Tests.Game.Actors;

public sealed class BotTests : ActorTest
{
    /// <summary>
    /// Shared by SpawnBot and the respawn test, so the waits in that test follow the configured
    /// time.
    /// </summary>
    private const float RespawnTime = 3f;

    public BotTests()
    {
        UseTemplates(
        [
            Template(
                1, Stat(CharacteristicType.Health, 100f), Stat(CharacteristicType.Armor, 50f), Stat(CharacteristicType.MoveSpeed, 4f),
                Stat(CharacteristicType.CastDistance, 15f)),
            Template(2, Stat(CharacteristicType.Health, 250f), Stat(CharacteristicType.CastDistance, 1.8f)),
        ]);
        OfflineRoom.Enter();
    }

    /// <summary>
    /// The attacker stands 30 units off, beyond both notice distances set in SpawnBot (5 and 20),
    /// and no step runs before the asserts. The cast itself must therefore set the target. Armor
    /// takes the first 50 of the 80 points and Health the remaining 30, leaving 0 and 70.
    /// </summary>
    [Fact]
    public void ABotHitFromBehindTakesItsAttackerForItsTarget()
    {
        var bot = SpawnBot(0);
        var attacker = Spawn(team: 1, position: new Vector3(0, 0, -30));
        var cast = new CastInfo
        {
            source = attacker, enemyFireEnabled = true, allowSyncronization = true,
            influences = [Influence(CharacteristicType.Health, -80f)],
        };

        DamageController.Cast(cast, [new TargetInfo(bot)], null);

        Assert.Same(attacker, bot.TargetManager!.CurTarget);
        Assert.Equal(0f, Value(bot, CharacteristicType.Armor));
        Assert.Equal(70f, Value(bot, CharacteristicType.Health));
    }

    /// <summary>
    /// At 2 units the teammate is closer than either enemy, so only its team can keep it out. The
    /// enemy at 40 is past the notice distance of 20, and the one at 3 is inside the extra distance
    /// of 5.
    /// </summary>
    [Fact]
    public void TheRegistryTellsABotOfEnemiesNearAndNeverOfTeammates()
    {
        var bot = SpawnBot(0);
        var mate = Spawn(team: 0, position: new Vector3(0, 0, 2));
        var far = Spawn(team: 1, position: new Vector3(0, 0, 40));
        Step();
        Assert.Null(bot.TargetManager!.CurTarget);
        Assert.DoesNotContain(mate, bot.TargetManager.PotentionalTargets);

        var near = Spawn(team: 1, position: new Vector3(3, 0, 0));
        Step();

        Assert.Same(near, bot.TargetManager.CurTarget);
        Assert.DoesNotContain(far, bot.TargetManager.PotentionalTargets);
        Assert.True(BotsStorage.IsBot(bot.Transform));
        Assert.False(BotsStorage.IsBot(near.Transform));
    }

    [Fact]
    public void ADeadBotIsSwitchedOffAndComesBackOnTheMaster()
    {
        var bot = SpawnBot(0);
        var respawns = new List<bool>();
        bot.Get<RespawnManager>()!.OnRespawnMaster.Wire(respawns.Add);
        // Gives the bot something to forget, as the assertion of an empty list after its death
        // would otherwise prove nothing.
        bot.TargetManager!.AddPotentionalTarget(Spawn(team: 1));

        Manager(bot).ChangeOrSetCharacteristic(Influence(CharacteristicType.Health, -500f), false);

        Assert.False(bot.IsAlive);
        Assert.False(bot.Activated);
        Assert.False(bot.MainAI!.Enabled);
        Assert.Empty(bot.TargetManager.PotentionalTargets);
        // Checks both sides of the 3 second delay: still dead at 2.9 seconds, alive again at 3.1.
        StepSeconds(RespawnTime - 0.1f);
        Assert.False(bot.IsAlive);

        StepSeconds(0.2f);
        Assert.True(bot.IsAlive);
        Assert.True(bot.Activated);
        Assert.Equal([true], respawns);
        Assert.Equal(100f, Value(bot, CharacteristicType.Health));
        Assert.Equal(50f, Value(bot, CharacteristicType.Armor));
    }

    [Fact]
    public void APushMovesABotWithItsNavigationOffForAMoment()
    {
        var bot = SpawnBot(0);
        var start = bot.Transform.Position;

        // The wire made in SpawnBot passes the push on to MainAI. No step follows, so the 60 must
        // already have become a move of 1 unit when the call returns.
        bot.AddForce(new Vector3(0, 0, 60));

        Assert.Equal(start.Z + 1f, bot.Transform.Position.Z, 3);
        Assert.Equal(0f, bot.MainAI!.lastForceTimer);
    }

    [Fact]
    public void ABotThatLearnsItsIndexLateStopsWithinItsNewReach()
    {
        var bot = SpawnBot(0);
        // Lets the brain take up the reach of index 0 first, so that the later 1.8 shows a stored
        // 15 being replaced.
        Step();
        Assert.Equal(15f, bot.MainAI!.minAtackDistance);

        bot.Get<ZARInitializator>()!.InitializeFromString("0:1");
        bot.Refresh();
        Step();

        Assert.Equal(1.8f, bot.MainAI.minAtackDistance);
        Assert.Equal(250f, Value(bot, CharacteristicType.Health));
    }

    /// <summary>
    /// Just the first row names an existing team and index in the form "team:index". An unknown
    /// team, a non-number, a third part and null each leave the bot at 0:0 and announce no team
    /// name. Initialize writes the current pair back in the same form.
    /// </summary>
    [Theory]
    [InlineData("1:0", 1, 0)]
    [InlineData("5:0", 0, 0)]
    [InlineData("1:x", 0, 0)]
    [InlineData("1:0:2", 0, 0)]
    [InlineData(null, 0, 0)]
    public void ACopyLearnsItsTeamAndIndexFromText(string? text, int team, int index)
    {
        var bot = SpawnBot(0);
        var initializer = bot.Get<ZARInitializator>()!;
        var names = new List<string>();
        initializer.onTeamNameInitialize.Formatted().Wire(names.Add);

        initializer.InitializeFromString(text);

        Assert.Equal((team, index), (bot.teamId, bot.characterID));
        Assert.Equal(text == "1:0" ? ["swat"] : [], names);
        Assert.Equal($"{team}:{index}", initializer.Initialize());
    }

    /// <summary>
    /// The draft gets all its components before it enters the scene. The marker is then initialised
    /// first, the target manager next, and Refresh comes last.
    /// </summary>
    private LinksController SpawnBot(int team)
    {
        var draft = new SceneObject("Bot");
        draft.Add(new Velk.Rooms.NetworkView { sceneKey = $"bot {Rng.Range(0, 1_000_000)}" });
        draft.Add(new ZidEzuVa.Network.ZARNetworkAdapter());
        var bot = draft.Add(new LinksController { teamId = team });
        draft.Add(new CharacteristicManager());
        var brain = draft.Add(new MainAI());
        bot.onAddForce.Wire(brain, static (b, force) => b.AddForce(force));
        draft.Add(new SkillManager());
        draft.Add(new TargetManager { extraNoticeDistance = 5f, normaNoticelDistance = 20f });
        draft.Add(new RespawnManager { respawnEnabled = true, respawnTime = RespawnTime });
        draft.Add(new ZARInitializator());
        Scene.Add(draft);
        bot.InitializeMarker(true);
        bot.TargetManager!.Initialize();
        bot.Refresh();
        return bot;
    }
}

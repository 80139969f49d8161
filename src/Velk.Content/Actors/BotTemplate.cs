using Gameplay;
using GlobalEventSystem;
using MultiplierSystem;
using ShootingSystem;
using ShootingSystem.Audio;
using ShootingSystem.VFX;
using UI.WorldSpace;
using Velk.Content.Characters;
using Velk.Content.Play.World;
using Velk.Content.Player;
using Velk.Content.Weapons;
using Velk.Rooms;
using ZidEzuVa;
using ZidEzuVa.BasicObjects;
using ZidEzuVa.Network;
using ZidEzuVa.Optional;
using ZidEzuVa.UI;
using UniversalMatch;
using static Gameplay.StatesController;
using static Gameplay.TransformElement;

namespace Velk.Content.Actors;

/// <summary>
/// A bot of either team. The master makes it and gives it a team and a kind, which pick its model and the item that it
/// holds; the other clients build the same from the text that it publishes, and follow its moves.
/// </summary>
internal sealed class BotTemplate() : TemplateBuilder(ArenaWiring.BotTemplatePath)
{
    private const string AttackState = "default_atack";
    private const string TargetParameter = "BotTargetViewId";

    /// <summary>Metres from the soles to the top of the head.</summary>
    private const float PlateHeight = 1.85f;

    private static readonly Vector3 Eyes = new(0f, 1.62f, 0f);
    private static readonly Vector3 Chest = new(0f, 1.25f, 0f);
    private static readonly Vector3 Mouth = new(0f, 1.5f, 0.45f);

    protected override SceneObject Build()
    {
        var root = new SceneObject("Bot") { Layer = Layers.Characters };
        var view = root.Add(new NetworkView());
        root.Add(new ZARNetworkAdapter { ownerType = ZARNetworkAdapter.OwnerType.Master });
        var figure = new Figure();
        root.AddChild("Body").AddChild(figure.Root);

        var bot = AddMarker(root);
        var agent = root.Add(new NavigationAgent());
        var characteristics = root.Add(new CharacteristicManager());
        var brain = AddBrain(root);
        bot.onAddForce.Wire(brain, static (b, force) => b.AddForce(force));
        var skills = root.Add(new SkillManager { skillsTranspotersList = Transporters(root) });
        var weapon = AddWeapon(root);
        var targets = root.Add(new TargetManager
        {
            horizontalVisibilityAngle = 140f,
            verticalVisibilityAngle = 140f,
            extraNoticeDistance = 6f,
            normaNoticelDistance = 35f,
            rayCastCD = 0.21f,
            rayCastLayers = LayerMask.Of(Layers.Default, Layers.Sight),
            waitpointGenerateType = WaitpointGenerateType.targetRandom,
        });
        var states = AddStates(root, figure, targets);
        view.observed.AddRange([states, characteristics]);
        root.Add<CopyGait>();

        // A half-played cast would land after the respawn.
        var analyzer = root.Add<ZARDataAnalyzer>();
        bot.OnCast.Wire(analyzer, static (a, cast) => a.OnCast(cast));
        characteristics.onKilled.Wire(analyzer, static (a, fromMaster) => a.OnKilled(fromMaster));
        Velk.Content.Match.MatchCharacter.AddTo(root, analyzer, isBot: true);
        characteristics.onKilled.OnlyTrue().Wire(skills, static s => s.StopAllCasts());

        // Stunned, the brain stands still, but the agent would walk on.
        characteristics.onStuned.OnlyTrue().Wire(agent, static a => a.IsStopped = true);
        AddRespawn(root, agent);
        AddDeath(root, figure, characteristics);
        AddMatchSwitch(root, bot);
        AddInitialization(root, figure, weapon, bot);
        BotEffects.AddTo(root, states);
        return root;
    }

    private static LinksController AddMarker(SceneObject root)
    {
        // Shots hit the box round the body; the head's zone takes in the top of its sides.
        root.Add(new BoxCollider { Center = new Vector3(0f, 0.9f, 0f), Size = new Vector3(0.7f, 1.8f, 0.7f) });
        var chest = root.AddChild("Chest", Chest);
        chest.Layer = Layers.Sight;
        var sight = chest.Add(new BoxCollider { Size = new Vector3(0.6f, 0.6f, 0.4f) });
        var head = root.AddChild("Head zone", new Vector3(0f, 1.6f, 0f));
        return root.Add(new LinksController
        {
            raycastTrigger = sight,
            bodyPoints = [new BodyPointInfo { name = "Head", bodyPoint = BodyPoint.Head, center = head.Transform, parameters = new(0.4f, 0.22f, 0.4f) }],
            _bodyUp = root.AddChild("Top", new Vector3(0f, 1.8f, 0f)).Transform,
            _bodyCenter = chest.Transform,
            _bodyDown = root.Transform,
        });
    }

    private static MainAI AddBrain(SceneObject root)
    {
        var eyes = root.AddChild("Eyes", Eyes).Transform;
        return root.Add(new MainAI
        {
            runMultiplier = 1.5f,
            acceleration = 20f,
            angularSpeed = 360f,
            bodyDamping = 8f,
            headDamping = 10f,
            walkDistance = 5f,
            waitingTime = 2f,
            targetLostTime = 4f,
            head = eyes,
            eyeRayPoint = eyes,
        });
    }

    private static List<TranspoterMonoInfo> Transporters(SceneObject root)
    {
        var mouth = root.AddChild("Mouth", Mouth).Add(new BasicTranspoterSpPoint { form = SpawnPointForm.box, size = Vector3.Zero });
        return [.. TransporterTemplates.Ids.Select(id => new TranspoterMonoInfo { id = id, spawnPoint = mouth })];
    }

    /// <summary>The weapon only replays the bot's attacks, for their flash and sound; the skill manager casts them.</summary>
    private static ss_Controller AddWeapon(SceneObject root)
    {
        var node = root.AddChild("Weapon");
        var weapon = node.Add(new ss_Controller());
        weapon.Raises(ss_Controller.ShootingKey, static (w, _) => w.InvokeAction(ss_FlashSpawner.ShootAction));
        weapon.Raises(ss_Controller.AudioKey, static (w, _) => w.InvokeAction(ss_AudioController.ShotAction));
        var source = node.Add(new AudioSource { IsSpatial = true, NearDistance = 6f, FarDistance = 80f });
        node.Add(new ss_AudioController { _Entity = weapon, Source = source });
        return weapon;
    }

    private static StatesController AddStates(SceneObject root, Figure figure, TargetManager targets)
    {
        var states = root.Add(new StatesController
        {
            baseController = true,
            stateModes = FigureStates.Clusters(),
            enableCustomParameters = true,
        });
        var target = CustomParameterInfo.Int(
            TargetParameter, targets, static t => t.CurTargetViewId, static (t, id) => t.CurTarget = BotsStorage.GetBotMarker(id) ?? PlayerOf(id));
        target.isRPC = true;
        states.customParameterInfos =
        [
            CustomParameterInfo.Placement("Root", root.Transform, synchronize: true, PositionX, PositionY, PositionZ, RotationY),
            CustomParameterInfo.Placement("Eyes", root.FindBelow("Eyes")!.Transform, synchronize: true, RotationX),
            target,
        ];

        // Each attack, wherever it is seen, flashes and sounds.
        var attack = states.Cluster(StateType.SkillCasting)!.State(AttackState);
        attack._outCalledOperations.OnlyTrue().Wire(root, static r => ss_Controller.getEntity(r)?.RemoteShoot([r.Transform]));
        FigureStates.Drive(figure.Animator, from: root.AddChild("ModelStates"));
        return states;
    }

    private static ZARMarker? PlayerOf(int viewId) =>
        MultiplierMainManager.GetTransform(viewId) is { } found ? BotsStorage.GetMarker(found) : null;

    /// <summary>The body falls, and stands up again at the respawn, on every client.</summary>
    private static void AddDeath(SceneObject root, Figure figure, CharacteristicManager characteristics)
    {
        var ragdoll = FigureRagdoll.AddTo(figure, PlayerWeapon.ExplosionKillKey);
        characteristics.onKilled.Wire(ragdoll, static r => FigureRagdoll.Fall(r));
        root.Require<ZidEzuVa.RespawnManager>().OnRespawnMaster.Wire(ragdoll, static r => FigureRagdoll.StandUp(r));
        characteristics.onKilled.Wire(root, static r =>
        {
            Sight(r).Active = false;
            r.Get<WorldCanvasElement>()?.Activated = false;
        });
    }

    /// <summary>The box that bots' view rays look for. The figure has a bone of the same name, so it is not found by name.</summary>
    private static SceneObject Sight(SceneObject root) => root.Require<LinksController>().raycastTrigger!.SceneObject;

    /// <summary>A bot that comes back stands up again, and on the master at one of its team's points.</summary>
    private static void AddRespawn(SceneObject root, NavigationAgent agent)
    {
        var respawn = root.Add(new ZidEzuVa.RespawnManager { respawnEnabled = true, respawnTime = 5f });
        respawn.OnRespawnMaster.Wire(root, static r =>
        {
            r.Transform.LocalAngles = Vector3.Zero;
            Sight(r).Active = true;
            r.Get<WorldCanvasElement>()?.Activated = true;
        });
        respawn.OnRespawnMaster.OnlyTrue().Wire(agent, static a => BotLife.MoveToTeamPoint(a));
    }

    private static void AddMatchSwitch(SceneObject root, LinksController bot)
    {
        var match = root.Add<ges_Reactor>();
        match.On(UMManager.StartedKey).Wire(bot, static (b, _, _) => b.Activate(true));
        match.On(UMManager.MatchFinishedKey).Wire(bot, static (b, _, _) => b.Activate(false));
    }

    /// <summary>
    /// The team and kind arrive by <see cref="ZARInitializator.Generate"/>: on the master from the spawner, elsewhere from
    /// the text that the master publishes once it knows them.
    /// </summary>
    private static void AddInitialization(SceneObject root, Figure figure, ss_Controller weapon, LinksController bot)
    {
        var initializer = root.Add<ZARInitializator>();
        var sync = root.Add(new SyncManager { initializeOnStart = false });

        // The name comes first, so that a copy's plate shows it as the kind arrives.
        sync.data.groups.Add(SyncManager.SyncGroup.Of("Name", bot, static b => b.SceneObject.Name, static (b, name) => b.SceneObject.Name = name));
        sync.data.groups.Add(SyncManager.SyncGroup.Of(
            "Character", initializer, static i => i.Initialize(), static (i, text) => i.InitializeFromString(text)));
        var plate = NameLabelTemplate.AddTo(root, PlateHeight, BotLabelTemplate.LoadPath);
        initializer.onCharacterNameInitialize.Formatted().Wire(plate, static (p, _) => BotLife.ShowName(p));
        root.Add<PBAUILinker>().onLinked.Wire(plate, static (p, id) => BotLife.LinkPlate(p, id));

        initializer.onCharacterNameInitialize.Formatted().Wire((figure, weapon), static (parts, name) => BotLife.Dress(parts.figure, parts.weapon, name));
        initializer.ifControllerInitialize.Wire(bot, static b => b.InitializeController());
        initializer.ifControllerInitialize.OnlyTrue().Wire(sync, static s => s.Initialize());
    }
}

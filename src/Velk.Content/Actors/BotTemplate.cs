using DamageReaction;
using MultiplierSystem;
using ShootingSystem;
using Velk.Content.Characters;
using Velk.Content.Play.World;
using Velk.Content.Player;
using Velk.Rooms;
using ZidEzuVa;
using ZidEzuVa.Network;
using ZidEzuVa.Optional;
using ZidEzuVa.UI;

namespace Velk.Content.Actors;

/// <summary>
/// A bot of either team. The master makes it and gives it a team and a kind, which pick its model and the item that it
/// holds; the other clients build the same from the text that it publishes, and follow its moves.
/// </summary>
internal sealed class BotTemplate() : TemplateBuilder(ArenaWiring.BotTemplatePath)
{
    /// <summary>Metres from the soles to the top of the head.</summary>
    private const float PlateHeight = 1.85f;

    protected override SceneObject Build()
    {
        var root = new SceneObject("Bot") { Layer = Layers.Characters };
        var view = root.Add(new NetworkView());
        root.Add(new ZARNetworkAdapter { ownerType = ZARNetworkAdapter.OwnerType.Master });
        var figure = new Figure();
        root.AddChild("Body").AddChild(figure.Root);

        var bot = BotBody.AddTo(root);
        var agent = root.Add(new NavigationAgent());
        var characteristics = root.Add(new CharacteristicManager());
        var brain = BotMind.AddBrain(root);
        bot.onAddForce.Wire(brain, static (b, force) => b.AddForce(force));
        var skills = root.Add(new SkillManager { skillsTranspotersList = BotBody.CastingPoints(root) });
        var weapon = BotStates.AddWeapon(root);
        var targets = BotMind.AddTargets(root);
        var states = BotStates.AddTo(root, figure, targets);
        FigureAim.AddTo(figure, states, bot);
        view.observed.AddRange([states, characteristics]);
        root.Add<CopyGait>();

        // A half-played cast would land after the respawn.
        var analyzer = root.Add<ZARDataAnalyzer>();

        // A blast that kills a bot throws its body, as it throws a player's.
        DamageFeel.Wire(root, bot, analyzer, root.Add(new dr_Controller { ExplosionKillEvent = PlayerWeapon.ExplosionKillKey }));
        bot.OnCast.Wire(analyzer, static (a, cast) => a.OnCast(cast));
        characteristics.onKilled.Wire(analyzer, static (a, fromMaster) => a.OnKilled(fromMaster));
        Velk.Content.Match.MatchCharacter.AddTo(root, analyzer, isBot: true);
        characteristics.onKilled.OnlyTrue().Wire(skills, static s => s.StopAllCasts());

        // Stunned, the brain stands still, but the agent would walk on.
        characteristics.onStuned.OnlyTrue().Wire(agent, static a => a.IsStopped = true);
        BotRounds.AddRespawn(root, agent);
        BotRounds.AddDeath(root, figure, characteristics);
        BotRounds.AddMatchSwitch(root, bot);
        AddInitialization(root, figure, weapon, bot);
        BotEffects.AddTo(root, states);
        return root;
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

using CharacterModule;
using CharacterModule.Velk;
using Customization;
using DamageReaction;
using DataManagingSystem;
using MapsSystem;
using MultiplierSystem;
using UniversalMatch;
using Velk.Content.Actors;
using Velk.Content.Match;
using Velk.Content.Play.Hud;
using ZidEzuVa;
using ZidEzuVa.Network;
using ZidEzuVa.Optional;

namespace Velk.Content.Player;

/// <summary>
/// The player as the character framework knows it: a marker that bots can see and hit, its characteristics, skills and
/// damage analysis. The owner gives it its team and kind; the copies learn them from the text that the owner publishes.
/// </summary>
internal static class PlayerCharacter
{
    private const string CharacterGroup = "Character";

    /// <summary>The speeds on foot that a slow or a rush scales.</summary>
    private const string PacedSpeeds = "frontMoveSpeed;backMoveSpeed;baseSideSpeed";

    /// <summary>Metres from the capsule's middle, which is the root.</summary>
    private static readonly Vector3 Chest = new(0f, 0.25f, 0f);

    private static readonly Vector3 Head = new(0f, 0.62f, 0f);

    private static readonly Vector3 Mouth = new(0f, 0.5f, 0.45f);

    public static void AddTo(PlayerParts player)
    {
        var root = player.Root;
        root.Add(new ZARNetworkAdapter { ownerType = ZARNetworkAdapter.OwnerType.LocalPlayer });
        var marker = AddMarker(root);
        var characteristics = root.Add(new UniversalChararateristicManager());
        player.View.observed.Add(characteristics);
        // A zombie's spit and shock leave from its mouth, as a bot's do.
        var skills = root.Add(new SkillManager { skillsTranspotersList = BotBody.CastingPoints(root, Mouth) });

        // The damage arrow learns the attacker first, and the analyzer learns of a hit before it lands, or the arrow would
        // point at the one before and the lethal hit would have no killer.
        var analyzer = root.Add<ZARDataAnalyzer>();
        if (root.Get<dr_Controller>() is { } reactions)
            DamageFeel.Wire(root, marker, analyzer, reactions);
        marker.OnCast.Wire(analyzer, static (a, cast) => a.OnCast(cast));
        marker.OnCast.Wire(characteristics, static (m, cast) => m.CastSkill(cast));
        characteristics.onKilled.Wire(analyzer, static (a, fromMaster) => a.OnKilled(fromMaster));
        characteristics.onKilled.OnlyTrue().Wire(skills, static s => s.StopAllCasts());
        marker.onInitiailze.Wire(characteristics, static m => m.Initialize());
        MatchCharacter.AddTo(root, analyzer, isBot: false);
        AddPace(player, analyzer, characteristics);

        // A push on the ground would be cleared at once, and one in the air would pile up.
        marker.onAddForce.Wire(player.Movement, static (m, force) => m.AddNonPhysicalForce(force));
        AddInitialization(player, marker);
        AddRespawn(player, characteristics);
    }

    /// <summary>A slow, a rush and a stun reach the player's own legs and weapon, as they reach a bot's.</summary>
    private static void AddPace(PlayerParts player, ZARDataAnalyzer analyzer, UniversalChararateristicManager characteristics)
    {
        var pace = new ZARDataAnalyzer.ChangeTrigger
        {
            id = "Pace", characteristicType = CharacteristicType.MoveSpeed, characteristicValueType = CharacteristicValueType.Buff,
        };
        pace.onUpdate.Wire(player.Movement, static (legs, buff) => Pace(legs, buff));
        analyzer.characteristicChangeTriggers.Add(pace);
        characteristics.onStuned.Wire(player.Root, static (root, stunned) => Stun(root, stunned));
    }

    /// <summary>The speed on foot is scaled by the buff; a slow also takes away the speed gained, or a jumper keeps it.</summary>
    private static void Pace(VelkCharacterManager legs, float buff)
    {
        legs.EditingVariables = PacedSpeeds;
        legs.UpdateTempBuf(buff);
        if (buff < 1f)
            legs.Reset();
    }

    /// <summary>
    /// A stunned player neither moves nor fires until the stun wears off. A stun that wears off while the player is dead
    /// gives nothing back: the return does.
    /// </summary>
    private static void Stun(SceneObject root, bool stunned)
    {
        if (!MultiplierMainManager.IsMine(root.Transform) || root.Get<VelkCharacterManager>() is not { } legs)
            return;

        var free = !stunned && root.Get<UMRespawn>() is not { IsDead: true };
        legs.Reset();
        legs.Enabled = free;
        root.GetBelow<WeaponKeys>(includeInactive: true)?.Enabled = free && UMManager.BotsMayAct;
    }

    /// <summary>A while after its death the character comes back on every client, and its owner at a point of its team.</summary>
    private static void AddRespawn(PlayerParts player, UniversalChararateristicManager characteristics)
    {
        var respawn = player.Root.Add(new UMRespawn { characteristics = characteristics, finder = player.Root.Add<SpawnPointFinder>() });
        characteristics.onKilled.Wire(respawn, static r => r.Killed());

        // The dead neither move, fire nor aim: their crosshair goes too. They come back looking level, the way their point
        // faces, whatever they last looked at.
        respawn.ifDead.Wire((player.Root, Eyes: player.Head.Transform), static (model, dead) =>
        {
            var root = model.Root;
            if (!MultiplierMainManager.IsMine(root.Transform))
                return;

            root.Get<VelkCharacterManager>()?.Enabled = !dead;
            root.GetBelow<WeaponKeys>(includeInactive: true)?.Enabled = !dead && UMManager.BotsMayAct;
            DataManager.UpdateData(WeaponHud.AimsId, !dead);
            if (!dead)
                model.Eyes.LocalRotation = Quaternion.Identity;
        });

        // Nor do they hold a gun up before their eyes: the camera of the hands draws nothing until the character is back.
        var handsView = player.HandsSpace.Parent!.Require<Camera>();
        respawn.ifDead.Wire(handsView, static (camera, dead) => camera.Enabled = !dead);
    }

    private static ZARMarker AddMarker(SceneObject root)
    {
        var chest = root.AddChild("Chest", Chest);
        chest.Layer = Layers.Sight;
        var sight = chest.Add(new BoxCollider { Size = new Vector3(0.6f, 0.6f, 0.4f) });
        var head = root.AddChild("Head zone", Head);
        return root.Add(new ZARMarker
        {
            raycastTrigger = sight,
            bodyPoints = [new BodyPointInfo { name = "Head", bodyPoint = BodyPoint.Head, center = head.Transform, parameters = new(0.55f, 0.24f, 0.55f) }],
            _bodyUp = root.AddChild("Top", new Vector3(0f, PlayerParts.Height / 2f, 0f)).Transform,
            _bodyCenter = chest.Transform,
            _bodyDown = root.AddChild("Soles", new Vector3(0f, -PlayerParts.Height / 2f, 0f)).Transform,
        });
    }

    /// <summary>Each client registers the marker once, when the team and kind are known.</summary>
    private static void AddInitialization(PlayerParts player, ZARMarker marker)
    {
        var initializer = player.Root.Add<ZARInitializator>();
        initializer.ifControllerInitialize.Wire(marker, static m =>
        {
            if (BotsStorage.GetMarker(m.Transform) != m)
                m.InitializeMarker();
        });
        player.Root.Require<SyncManager>().data.groups.Add(SyncManager.SyncGroup.Of(
            CharacterGroup, initializer, static i => i.Initialize(), static (i, text) => i.InitializeFromString(text)));

        // Before the look is published at the start, so that both go out together.
        player.IfLocal.OnlyTrue().Wire((initializer, player.Figure), static parts => Generate(parts.initializer, parts.Figure.Look.SkinId));
    }

    /// <summary>The team that the player plays, and the entry of its kind in that team's list.</summary>
    private static void Generate(ZARInitializator initializer, string skinId)
    {
        // Skills are for arenas: a rush on a run would beat the clock.
        var teams = CharactersStorage.Teams;
        var team = teams.FindIndex(each => each.name == Sides.Played);
        if (BotsStorage.Instance is null || team < 0)
            return;

        var kind = BotKinds.NameOfSkin(skinId);
        var index = teams[team].charactersInfos.FindIndex(entry => CharactersStorage.Characters.Get(entry.id)?.name == kind);
        initializer.Generate(team, Math.Max(index, 0), true);
        initializer.Get<SyncManager>()?.UpdateGroup(CharacterGroup);
    }
}

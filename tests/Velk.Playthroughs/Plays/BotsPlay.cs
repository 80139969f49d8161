using Customization;
using Gameplay;
using MapsSystem;
using Velk.Content.MapKit;
using UniversalMatch;
using ZidEzuVa;

namespace Velk.Playthroughs.Plays;

/// <summary>
/// The match fills both teams of each arena with bots, which fight for five minutes of play: they patrol, notice, chase,
/// climb, attack, give up, answer attacks from behind, die and come back, and none is stuck or falls out. Armor goes before
/// Health, teammates are never hurt, and the player's shot to a head hurts twice as much as one to the body.
/// </summary>
internal sealed class BotsPlay() : Playthrough("bots", "Bots fight for five minutes on each arena; head shots count double.")
{
    private const float WatchSeconds = 300f;
    private const float ShotEverySeconds = 60f;

    public override void Direct(Stage stage) => stage.Play("Ada", Watch);

    private static void Watch(Player ada)
    {
        ada.LaunchToMenu();
        Preferences.SetInt(UMConfigurator.SelectedTeamPreference, Sides.SwatTeam);

        // Five minutes of play are more than one match, whose end the match logs as an error.
        ada.ExpectErrors("Match Finished!");
        foreach (var arena in MapFiles.All.Where(map => map.IsArena))
        {
            var bots = Enter(ada, arena);
            var watch = new BotWatch(bots);
            GameLoop.StepBeginning += watch.Observe;
            for (var shot = 0; shot < WatchSeconds / ShotEverySeconds; shot++)
            {
                ada.Idle(ShotEverySeconds);
                ShowFromBehind(ada, bots[shot % bots.Count], $"{arena.Id} {shot + 1} min");
            }

            GameLoop.StepBeginning -= watch.Observe;
            Check.That(watch.Fault is null, watch.Fault ?? "");
            Check.That(
                watch.Patrols > 0 && watch.Notices > 0 && watch.Climbs > 0 && watch.Hits > 0 && watch.GiveUps > 0
                    && watch.Deaths > 0 && watch.Comebacks > 0
                    && watch.Falls > 0 && watch.StandUps > 0,
                $"on {arena.Id} bots patrolled ({watch.Patrols}), noticed ({watch.Notices}), climbed ({watch.Climbs}), hit ({watch.Hits}), "
                    + $"gave up ({watch.GiveUps}), answered from behind ({watch.AnswersFromBehind}), died ({watch.Deaths}), "
                    + $"fell ({watch.Falls}), came back ({watch.Comebacks}) and stood up ({watch.StandUps})");
            Check.That(bots.All(bot => bot.SceneObject.Name.StartsWith("[BOT] ", StringComparison.Ordinal)), "every bot has a name");
        }

        ShotFromBehind(ada);
        HeadShots(ada);
        AimsUpAndDown(ada);
    }

    private static List<LinksController> Enter(Player ada, MapFile arena)
    {
        // Offline, as the menu plays when there is no server, so that five minutes of play take seconds.
        MapsManager.LaunchGame(arena.Id, MapBlock.Type.singleplayer);
        ada.WaitForScene(arena.Id);
        ada.WaitForSpawn();

        // Bots join while the match is prepared, and act once it starts.
        ada.WaitForMatchStart();
        var bots = BotsStorage.BotsList.Select(each => each.linker).ToList();
        Check.That(MapFile.ArenaTeams.Index().All(team => bots.Exists(bot => bot.teamId == team.Index)), "bots fill both teams");
        return bots;
    }

    /// <summary>
    /// A bot with no target and its back to the player takes a shot, and turns on the player. In the skirmishes above this
    /// happens only now and then, so it is also staged here.
    /// </summary>
    private static void ShotFromBehind(Player ada)
    {
        ada.WaitUntil(() => UMManager.BotsMayAct, seconds: 60, what: "a match is played");
        ada.WaitUntil(() => GameplayManager.LocalPlayer.OrNull()?.Get<ZARMarker>() is { IsAlive: true }, seconds: 20, what: "the player is alive");
        var me = GameplayManager.LocalPlayer!.Get<ZARMarker>()!;
        var bot = BotsStorage.BotsList.Select(each => each.linker).First(each => each.IsAlive && each.teamId != me.teamId);
        foreach (var other in BotsStorage.BotsList.Select(each => each.linker).Where(other => other != bot))
            other.SceneObject.Active = false;
        bot.NavAgent!.Enabled = false;

        // Beyond the distance at which a bot notices what is behind it, and facing away.
        var eyes = Camera.Main!.Transform;
        bot.Transform.Position = eyes.Position + eyes.Forward.Flat().Normalized() * 9f - new Vector3(0f, 1.1f, 0f);
        bot.Transform.Angles = new Vector3(0f, eyes.Angles.Y, 0f);
        bot.TargetManager!.TargetLost();
        ada.Idle(0.6f);
        Check.That(bot.TargetManager.CurTarget is null, $"{bot.SceneObject.Name}, its back turned, has no target");

        ada.AimAt(bot.BodyCenter.Position);
        var before = Life(bot);
        ada.Tap(Key.MouseLeft);
        ada.WaitUntil(() => Life(bot) < before, seconds: 2, what: $"the shot hits {bot.SceneObject.Name} in the back");
        ada.WaitUntil(() => bot.TargetManager.CurTarget == me, seconds: 2, what: $"{bot.SceneObject.Name} answers the shot from behind");
        ada.Shot("answered from behind");

        // Level again, for the shots that follow.
        ada.AimAt(eyes.Position + eyes.Forward.Flat().Normalized() * 10f);
    }

    /// <summary>A bot that stands still in the crosshair takes a shot to the head, and then one to the chest.</summary>
    private static void HeadShots(Player ada)
    {
        ada.WaitUntil(() => UMManager.BotsMayAct, seconds: 60, what: "a match is played");
        ada.WaitUntil(() => GameplayManager.LocalPlayer.OrNull()?.Get<ZARMarker>() is { IsAlive: true }, seconds: 20, what: "the player is alive");
        var team = GameplayManager.LocalPlayer!.Get<ZARMarker>()!.teamId;
        var bot = BotsStorage.BotsList.Select(each => each.linker).First(each => each.IsAlive && each.teamId != team);
        foreach (var other in BotsStorage.BotsList.Select(each => each.linker).Where(other => other != bot))
            other.SceneObject.Active = false;
        bot.Activate(false);
        bot.NavAgent!.Enabled = false;

        float Shoot(float below)
        {
            var eyes = Camera.Main!.Transform;
            bot.Transform.Position = eyes.Position + eyes.Forward.Flat().Normalized() * 5f - new Vector3(0f, below, 0f);
            bot.Transform.Angles = new Vector3(0f, eyes.Angles.Y + 180f, 0f);
            ada.Idle(0.6f);
            var before = Life(bot);
            ada.Tap(Key.MouseLeft);
            ada.Idle(0.6f);
            return before - Life(bot);
        }

        var head = Shoot(1.6f);
        ada.Shot("head shot");
        var body = Shoot(1.1f);
        Check.That(body > 0f && MathF.Abs(head - 2f * body) < 0.01f, $"a head shot took {head}, a body shot {body}");
    }

    /// <summary>
    /// A SWAT bot that stands still below its target, and then above it, turns its weapon up and then down to it. The target
    /// is a zombie, since zombies, which hold nothing, do not aim.
    /// </summary>
    internal static void AimsUpAndDown(Player ada)
    {
        ada.WaitUntil(() => UMManager.BotsMayAct, seconds: 60, what: "a match is played");
        var bots = BotsStorage.BotsList.Select(each => each.linker).ToList();
        var shooter = bots.First(each => each.IsAlive && each.teamId == Sides.SwatTeam);
        var target = bots.First(each => each.IsAlive && each.teamId == Sides.ZombieTeam);

        // Put away for good: a bot sees whoever is in the registry, and would take a nearer enemy for its target.
        foreach (var other in bots.Where(other => other != shooter && other != target))
        {
            other.SceneObject.Active = false;
            BotsStorage.CleanTarget(other.Transform);
        }

        (shooter.SceneObject.Active, target.SceneObject.Active) = (true, true);

        // The shooter stands, its navigation on and stopped, as when it fires; the target is only a figure.
        (shooter.MainAI!.Enabled, shooter.SkillManager!.Enabled, shooter.NavAgent!.Enabled) = (false, false, true);
        target.Activate(false);
        var (ledge, ground) = LedgeAndGround();
        foreach (var (low, high, moment) in new[] { (shooter, target, "aims up"), (target, shooter, "aims down") })
        {
            Stand(low, ground);
            Stand(high, ledge);
            shooter.NavAgent!.IsStopped = true;
            shooter.TargetManager!.CurTarget = target;
            var towards = target.BodyCenter.Position - shooter.BodyCenter.Position;
            shooter.Transform.Angles = new Vector3(0f, Vectors.SignedAngle(Vector3.UnitZ, towards.Flat(), Vector3.UnitY), 0f);
            ada.Idle(0.5f);

            var grip = shooter.SceneObject.FindBelow("Grip")!.Transform;
            var (pointed, wanted) = (LookSteps.Elevation(grip.Forward), LookSteps.Elevation(target.BodyCenter.Position - grip.Position));
            Check.That(MathF.Abs(pointed - wanted) < 12f && MathF.Abs(wanted) > 20f,
                $"{shooter.SceneObject.Name} {moment}: its weapon points {pointed:0} degrees above the horizon, the target is at {wanted:0}");
            ShowFromSide(ada, shooter, target, moment);
        }
    }

    /// <summary>A spot on an upper floor of the arena, and one on the ground in front of it, each in sight of the other.</summary>
    private static (Vector3 Ledge, Vector3 Ground) LedgeAndGround()
    {
        const float Reach = 30f;
        for (var x = -Reach; x <= Reach; x += 1f)
        {
            for (var z = -Reach; z <= Reach; z += 1f)
            {
                if (Floor(x, z) is not { Y: > 3f } ledge)
                    continue;

                foreach (var way in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
                {
                    var edge = ledge + way;
                    if (Floor(edge.X, edge.Z) is not { Y: > 3f } || Floor(ledge.X + way.X * 2.5f, ledge.Z + way.Z * 2.5f) is { Y: > 3f })
                        continue;

                    var spot = ledge + way * 5f;
                    if (Floor(spot.X, spot.Z) is { Y: < 1f } ground && InSight(ground + Vector3.UnitY * 1.6f, ledge + Vector3.UnitY * 1.2f))
                        return (edge, ground);
                }
            }
        }

        throw new InvalidOperationException("the arena has no ledge over open ground");
    }

    private static Vector3? Floor(float x, float z) =>
        Physics.Raycast(new Ray(new Vector3(x, 40f, z), -Vector3.UnitY), out var hit, 60f, LayerMask.Of(Velk.Content.Layers.Default))
            ? hit.Point
            : null;

    private static bool InSight(Vector3 from, Vector3 to) =>
        !Physics.Raycast(new Ray(from, Vector3.Normalize(to - from)), out _, Vector3.Distance(from, to), LayerMask.Of(Velk.Content.Layers.Default));

    /// <summary>Enabled again, a bot's navigation takes it to the floor under its new place.</summary>
    private static void Stand(LinksController bot, Vector3 floor)
    {
        var agent = bot.NavAgent!;
        var wasOn = agent.Enabled;
        agent.Enabled = false;
        bot.Transform.Position = floor;
        agent.Enabled = wasOn;
    }

    /// <summary>From the side where no wall stands in between.</summary>
    private static void ShowFromSide(Player ada, LinksController shooter, LinksController target, string moment)
    {
        var camera = Camera.Main!.Transform;
        var (position, angles) = (camera.LocalPosition, camera.LocalAngles);
        var seen = Vector3.Lerp(shooter.BodyCenter.Position, target.BodyCenter.Position, 0.35f);
        var aside = shooter.Transform.Right * 4.5f;
        var clear = InSight(seen + aside, shooter.BodyCenter.Position) && InSight(seen + aside, target.BodyCenter.Position);
        camera.Position = clear ? seen + aside : seen - aside;
        camera.LookAt(seen);

        // The player's own gun would stand in front of them.
        var hands = Camera.Running.Where(each => each.Mask.Contains(Velk.Content.Layers.FirstPerson)).Select(each => each.SceneObject).ToList();
        hands.ForEach(each => each.Active = false);
        ada.Idle(0.05f);
        ada.Shot(moment);
        hands.ForEach(each => each.Active = true);
        (camera.LocalPosition, camera.LocalAngles) = (position, angles);
    }

    /// <summary>Health and Armor together, since a hit takes from Armor first.</summary>
    private static float Life(LinksController bot)
    {
        var info = bot.CharacteristicManager!.Info!;
        return info.Find(CharacteristicType.Health)!.CurrentValue + (info.Find(CharacteristicType.Armor)?.CurrentValue ?? 0f);
    }

    /// <summary>Takes a picture from behind a bot, and gives the player's eyes their camera back.</summary>
    private static void ShowFromBehind(Player ada, LinksController bot, string moment)
    {
        var camera = Camera.Main!.Transform;
        var (position, angles) = (camera.LocalPosition, camera.LocalAngles);
        camera.Position = bot.Transform.Position - bot.Transform.Forward * 4f + new Vector3(0f, 2.2f, 0f);
        camera.Angles = new Vector3(15f, bot.Transform.Angles.Y, 0f);
        ada.Idle(0.05f);
        ada.Shot(moment);
        (camera.LocalPosition, camera.LocalAngles) = (position, angles);
    }
}

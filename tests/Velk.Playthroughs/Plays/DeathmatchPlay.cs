using Gameplay;
using KillMessages;
using Marketplace;
using MultiplierSystem;
using UniversalMatch;
using Velk.Content.Sounds;
using ZidEzuVa;

namespace Velk.Playthroughs;

/// <summary>
/// A new player picks a team in the menu and plays a deathmatch against the bots, offline, once on each side: bots fill
/// both teams, the player fires at the nearest enemy, is killed in turn and comes back, the feed and the scores count, the
/// match pays once, and the next one starts at nothing each.
/// </summary>
internal sealed class DeathmatchPlay() : Playthrough("deathmatch", "A deathmatch against the bots, offline, as each team.")
{
    private const int Characters = 10;
    private const float DownDegrees = 30f;

    public override void Direct(Stage stage)
    {
        stage.Play("Swat", player => Match(player, "PLAY AS SWAT", team: 1));
        stage.Play("Zombie", player => Match(player, "PLAY AS ZOMBIES", team: 0));
    }

    private static UMMatchData Data => UMManager.Instance!.MatchController!.MatchData!;

    private static UMParticipant Me => Data.participants.Find(participant => participant.IsLocal)!;

    private static void Match(Player player, string choice, int team)
    {
        player.LaunchToMenu();
        player.ExpectErrors("ServerUnreachable", "Match Finished!");
        Velk.Rooms.RoomsNetwork.Client.Server = new System.Net.DnsEndPoint("127.0.0.1", 9);
        player.Click("Deathmatch");
        player.WaitForText(choice);
        player.Shot("team choice");
        using var ears = new SoundWatch();
        player.Click(choice);
        player.WaitForSpawn();
        Check.Equal(RoomType.ofline, MultiplierMainManager.CurrentMode);
        Check.Equal(team, UMConfigurator.LocalTeam);

        player.WaitForText("Singleplayer", seconds: 20);
        player.Shot("countdown");
        player.WaitForText("GO!", seconds: 20);
        player.WaitForMatchStart(seconds: 10f);
        Check.That(ears.Count(Sfx.Countdown) is 4 or 5 && ears.Count(Sfx.Go) == 1, "a tick for each second of the count, and one go");
        player.WaitUntil(() => Data.participants.Count == Characters, seconds: 20, what: "the bots fill the room");
        for (var side = 0; side < 2; side++)
            Check.Equal(Characters / 2, Data.participants.Count(participant => participant.team == side), $"team {side} is full");

        // A new player owns no grenade, so its key is not named.
        Check.That(!player.Sees("Grenade"), "the key strip names no grenade key");

        using var deaths = new KillerWatch(player);
        var respawn = GameplayManager.LocalPlayer!.Get<UMRespawn>()!;
        var (stepsDead, stepsDeadWithGun, stepsDeadAiming) = (0, 0, 0);
        void LookAtTheDead()
        {
            if (!respawn.IsDead || !player.TextOf("Killed by").StartsWith("KILLED BY", StringComparison.Ordinal))
                return;
            stepsDead++;
            if (HandsInView())
                stepsDeadWithGun++;
            if (CrosshairInView())
                stepsDeadAiming++;
        }

        GameLoop.StepBeginning += LookAtTheDead;
        Fight(player, reach: team == 1 ? 12f : 1.5f);
        if (team == 0)
            Strike(player);
        player.Resize(960, 540);
        player.Idle(0.2f);
        player.Shot("keys 960x540");
        player.Resize(1280, 720);
        player.Hold(Key.Tab);
        player.Idle(0.5f);
        player.Shot("scoreboard");
        var board = Board().Ui.ScreenRect;
        var chat = Scenes.Find<MultiplierSystem.ChatSystem.ChatUI>()!.SceneObject.Ui.ScreenRect;
        Check.That(board.Intersection(chat).IsEmpty, $"the scoreboard {board} leaves the chat {chat} in view");
        var keys = Scenes.FindObject(team == 0 ? "Zombies' keys" : "Soldiers' keys")!.Ui.ScreenRect;
        Check.That(keys.Width <= chat.Width + 1f && board.Intersection(keys).IsEmpty && keys.Intersection(chat).IsEmpty,
            $"the key strip {keys} lies under the chat {chat}, no wider, and the scoreboard {board} leaves it in view");
        foreach (var button in Scenes.FindAll<ZidEzuVa.UI.SkillDisplayManager>().Select(skill => skill.SceneObject.FindBelow("Button")!))
        {
            var place = button.Ui.ScreenRect;
            Check.That(!button.ActiveInScene || board.Intersection(place).IsEmpty, $"the scoreboard {board} leaves the skill button {place} in view");
        }
        player.Release(Key.Tab);

        // Standing still and looking down, the player is found by the bots sooner or later, and comes back after a while,
        // looking level. The dead hold no gun.
        player.Turn(0f, -DownDegrees);
        player.WaitUntil(() => Me.Get(UMParticipant.Death) >= 1, seconds: 150, what: "the bots kill the player");
        player.WaitUntil(() => deaths.Killers.Count >= 1 && !respawn.IsDead, seconds: 6, what: "the player comes back");
        GameLoop.StepBeginning -= LookAtTheDead;
        player.Shot("back");
        Check.That(!player.Sees("KILLED BY"), "the notice of the killer goes as the player comes back");
        var elevation = LookSteps.Elevation(Camera.Main!.Transform.Forward);
        Check.That(MathF.Abs(elevation) < 1f, $"the player comes back looking level, not {elevation:0.#}° up");
        Check.That(stepsDead > 0 && stepsDeadWithGun == 0, $"the gun is out of view while the player is dead ({stepsDeadWithGun} of {stepsDead} steps)");
        Check.That(stepsDeadAiming == 0, $"the crosshair is out of view while the player is dead ({stepsDeadAiming} of {stepsDead} steps)");
        player.Idle(0.2f);
        Check.That(HandsInView() && CrosshairInView(), "the gun and the crosshair are back in view with the player");

        var balance = CurrencyMain.GetCurrency(CostType.soft);
        player.WaitUntil(() => !UMManager.Instance!.GetBotActivationState(), seconds: 200, what: "the match ends");
        deaths.Verify(fewestDeaths: (int)Me.Get(UMParticipant.Death));
        player.WaitForText("BEST PLAYER");
        player.Idle(1f);
        player.Shot("results");
        Check.That(player.Sees("VICTORY") || player.Sees("DEFEAT"), "the result is shown");
        var pay = 5 * (int)Me.Get(UMParticipant.Kills) + 2 * (int)Me.Get(UMParticipant.Assists);
        Check.That(CurrencyMain.GetCurrency(CostType.soft) - balance >= pay, "the match pays for kills and assists");
        var paid = CurrencyMain.GetCurrency(CostType.soft);
        player.Idle(3f);
        Check.Equal(paid, CurrencyMain.GetCurrency(CostType.soft), "the match pays once");

        // Taken in the step in which it starts, since a bot beside the player may score within the first second.
        player.WaitUntil(() => UMManager.Instance!.GetBotActivationState(), seconds: 20, what: "the next match starts");
        Check.That(Data.participants.TrueForAll(participant => participant.Get(UMParticipant.Kills) == 0), "the next match starts at 0-0");
        player.Shot("next match");
    }

    /// <summary>
    /// Goes for the nearest enemy in sight, aiming at its chest and firing, until the player has a kill and the feed shows one.
    /// A firearm stops at a distance; claws go all the way, and look down at a bot that close.
    /// </summary>
    private static void Fight(Player player, float reach)
    {
        player.Hold(Key.MouseLeft);
        var walking = false;
        player.WaitUntil(() =>
        {
            // Walking straight at an enemy behind cover would only press the player into a wall, so out of sight it waits
            // for the bots, who come looking.
            if ((NearestEnemy(inSight: true) ?? NearestEnemy(inSight: false)) is { } enemy)
            {
                player.AimAt(enemy.BodyCenter.Position);
                var far = ArenaSteps.InSight(enemy)
                    && Vector3.Distance(enemy.Transform.Position, GameplayManager.LocalPlayer!.Transform.Position) > reach;
                walking = Walk(player, walking, far);
            }

            return Me.Get(UMParticipant.Kills) >= 1;
        }, seconds: 150, what: "the player kills a bot");
        player.Release(Key.MouseLeft);
        if (walking)
            player.Release(Key.W);
        player.WaitUntil(() => Scenes.FindAll<km_Item>().Exists(line => line.SceneObject.Active), what: "the feed shows a kill");
        player.Shot("a kill");
    }

    /// <summary>
    /// The zombie's own skill has its button and its key in the strip, and E casts it at an enemy in reach under the
    /// crosshair, which starts its cool-down.
    /// </summary>
    private static void Strike(Player player)
    {
        var button = Scenes.FindAll<ZidEzuVa.UI.SkillDisplayManager>().Single(skill => SkillManager.IsSkillEquiped(skill.skillId));
        var skill = SkillManager.LocalUserInstance!.CharacteristicManager!.Info!.skills.Find(each => each.id == button.skillId)!;
        var reach = skill.activationStates[0].Find(CharacteristicType.CastDistance)!.CurrentValue;
        Check.That(button.SceneObject.FindBelow("Button")!.ActiveInScene, $"the button of {skill.name} shows");
        Check.That(player.Sees(button.SceneObject.Name), $"the key strip names {button.SceneObject.Name}");
        player.Shot("skill");

        // The soldiers fire from afar, so the zombie walks up to the nearest one in sight, and presses E once in reach.
        var (pressed, walking) = (false, false);
        player.WaitUntil(() =>
        {
            var inReach = false;
            if (NearestEnemy(inSight: true) is { } enemy)
            {
                player.AimAt(enemy.BodyCenter.Position);
                var me = GameplayManager.LocalPlayer!.Get<ZARMarker>()!.BodyCenter.Position;
                inReach = Vector3.Distance(enemy.BodyCenter.Position, me) < reach - 1f;
            }

            if (pressed || inReach)
            {
                if (pressed)
                    player.Release(Key.E);
                else
                    player.Hold(Key.E);
                pressed = !pressed;
            }

            walking = Walk(player, walking, NearestEnemy(inSight: true) is not null && !inReach);

            return button.CurrentState == ZidEzuVa.UI.SkillDisplayManager.DisplayState.DisplayCoodlown;
        }, seconds: 150, what: $"the zombie strikes with {skill.name}");
        player.Release(Key.E, Key.W);
    }

    /// <summary>Holds W down or lets it go when the player should start or stop walking; answers whether it walks now.</summary>
    private static bool Walk(Player player, bool walking, bool walk)
    {
        if (walk && !walking)
            player.Hold(Key.W);
        else if (walking && !walk)
            player.Release(Key.W);

        return walk;
    }

    private static bool HandsInView() => Camera.Running.Any(camera => camera.Mask.Contains(Velk.Content.Layers.FirstPerson));

    private static bool CrosshairInView() => Scenes.Find<ShootingSystem.UI.ss_Crosshair>()!.CrosshairObject!.SceneObject.ActiveInScene;

    /// <summary>The board that holds both teams' rows: the parent of each team's column.</summary>
    private static SceneObject Board() =>
        Scenes.Find<UniversalMatch.UI.UMParticipantsListUI>()!.teamInfoVariations[0][0].content!.Parent!.Parent!;

    private static ZARMarker? NearestEnemy(bool inSight)
    {
        var me = GameplayManager.LocalPlayer!.Transform.Position;
        var team = UMConfigurator.LocalTeam;
        return BotsStorage.BotsList
            .Select(bot => bot.linker)
            .Where(bot => bot.IsAlive() && bot.IsAlive && bot.teamId != team && (!inSight || ArenaSteps.InSight(bot)))
            .MinBy(bot => Vector3.Distance(bot.Transform.Position, me));
    }
}

using CharacterModule;
using CharacterModule.Velk;
using Customization;
using GlobalEventSystem;
using MapsSystem;
using ShootingSystem;
using UniversalMatch;
using Utility;
using ZidEzuVa;

namespace Velk.Playthroughs.Plays;

/// <summary>
/// The skills of an arena, each in view: the spitter's acid slows a soldier, the walker's shock leaps through three, the
/// brute's slam stuns, the player's tongue gun draws an enemy in, and the rush button drains while it acts and refills after.
/// </summary>
internal sealed class SkillsPlay() : Playthrough("skills", "Acid slows, a shock chains, a slam stuns, a pull draws in, a button drains.")
{
    private const string Arena = "DustOutpost";
    private const int Acid = 6;
    private const int Shock = 7;
    private const int Slam = 8;
    private const string PullGun = "pistol_chameleon";
    private const string Claws = "knife_claws";
    private const int SlowEffect = 1;
    private const int StunEffect = 2;

    private static readonly Vector3 Yard = new(-12f, 0f, -22f);
    private static readonly Vector3 FarCorner = new(25f, 1.1f, 26f);
    private static readonly Vector3 PullFrom = new(7f, 1.1f, 9f);

    public override void Direct(Stage stage) => stage.Play("Ada", Play);

    private static void Play(Player ada)
    {
        ada.LaunchToMenu();
        CustomizationMain.AddItem(PullGun, 1, "pistol", SavePriority.NotImportant);
        CustomizationMain.SelectItem("pistol", PullGun);
        Preferences.SetInt(UMConfigurator.SelectedTeamPreference, Sides.SwatTeam);
        MapsManager.LaunchGame(Arena, MapBlock.Type.singleplayer);
        ada.WaitForScene(Arena);
        var player = ada.WaitForSpawn();

        // The match's own bots are taken back as the match would, to leave the arena to those that show the skills.
        ada.WaitForMatchStart();
        ada.RemoveBots();

        // Across the arena, out of the zombies' notice while they show their skills on the soldiers.
        player.Transform.Position = FarCorner;
        BotsStorage.CleanTarget(player.Transform);

        // Soldiers with claws, which no soldier can use: they come at the zombies, but never fight back.
        var soldiers = Enumerable.Range(0, 3).Select(_ => Spawn(ada, "swat", "SWAT")).ToList();
        foreach (var soldier in soldiers)
            ShootingSystem.ss_Controller.getEntity(soldier.SceneObject)!.ItemChanged([soldier.SceneObject, Claws, Claws]);

        Slows(ada, soldiers);
        Chains(ada, soldiers);
        Stuns(ada, soldiers);
        Pulls(ada, player, soldiers);
        Button(ada, player);
        Hinders(ada, player);
    }

    private static void Slows(Player ada, List<LinksController> soldiers)
    {
        var spitter = Spawn(ada, "zombie", "Spitter");
        Face(spitter, Yard, soldiers[0], 9f);
        var hits = HitsBy(soldiers, Acid);
        Gestures(ada, spitter, "cast", () => ada.WaitUntil(() => hits.Exists(soldier => Buff(soldier) == 0.5f), seconds: 20, what: "acid slows a soldier"));
        ShowYard(ada, "acid slows");
        ada.RemoveBot(spitter);
    }

    private static void Chains(Player ada, List<LinksController> soldiers)
    {
        var walker = Spawn(ada, "zombie", "Walker");
        Face(walker, Yard, soldiers[0], 3f);
        var hits = HitsBy(soldiers, Shock);
        Gestures(ada, walker, "cast", () => ada.WaitUntil(() => hits.Distinct().Count() >= 3, seconds: 20, what: "a shock visits three soldiers"));
        ShowYard(ada, "shock chains");
        ada.RemoveBot(walker);
    }

    private static void Stuns(Player ada, List<LinksController> soldiers)
    {
        var brute = Spawn(ada, "zombie", "Brute");
        Face(brute, Yard, soldiers[0], 2.5f);
        var hits = HitsBy(soldiers, Slam);
        Gestures(ada, brute, "slam", () => ada.WaitUntil(() => hits.Exists(soldier => soldier.IsStuned), seconds: 20, what: "a slam stuns a soldier"));
        ShowYard(ada, "slam stuns");
        ada.RemoveBot(brute);
    }

    /// <summary>The zombie's body shows the gesture of its skill, not a swing of its claws, while it casts.</summary>
    private static void Gestures(Player ada, LinksController zombie, string gesture, Action casting)
    {
        var figure = zombie.SceneObject.GetBelow<Animator>()!;
        var seen = false;
        void Watch() => seen |= figure.GetState().Name == gesture;
        GameLoop.StepBeginning += Watch;
        casting();
        ada.Idle(0.3f);
        GameLoop.StepBeginning -= Watch;
        Check.That(seen, $"the {zombie.SceneObject.Name} shows its skill's '{gesture}' in its body");
    }

    /// <summary>
    /// Key 2 takes the tongue gun and the left button fires it at a zombie across the yard: the tongue takes hold and the
    /// zombie is drawn in to the player.
    /// </summary>
    private static void Pulls(Player ada, SceneObject player, List<LinksController> soldiers)
    {
        foreach (var soldier in soldiers)
            ada.RemoveBot(soldier);

        // In the open yard, the zombie where the soldiers stood and the player across from it.
        player.Transform.Position = Yard + PullFrom;
        BotsStorage.RegisterTarget(player.Get<ZARMarker>()!);
        var zombie = Spawn(ada, "zombie", "Walker");
        zombie.Activate(false);
        Place(zombie, Yard);
        ada.Tap(Key.Digit2);
        ada.WaitUntil(() => Weapon().ItemGlobalID == PullGun, what: "key 2 takes the tongue gun");
        ada.Idle(0.5f);
        Aim(ada, zombie.BodyCenter.Position);
        ada.Shot("tongue gun");

        var before = Vector3.Distance(zombie.Transform.Position, player.Transform.Position);
        ada.Tap(Key.MouseLeft);
        ada.WaitUntil(() => PushPullManager.Instance!.PushPullActions.Count > 0, seconds: 2, what: "the tongue takes hold of the zombie");
        ada.WaitUntil(() => Scenes.FindAll<ShootingSystem.Behaviors.ss_SpriteLine>().Any(static line => line.Size.X > 1f),
            seconds: 1, what: "the tongue flies out");
        ada.Idle(0.3f);
        ada.Shot("tongue out");
        ada.Idle(1.3f);
        ada.Shot("pulled in");
        var after = Vector3.Distance(zombie.Transform.Position, player.Transform.Position);
        Check.That(after < before - 1f, $"the pull drew the zombie from {before} m to {after} m");
        var health = zombie.Get<UniversalChararateristicManager>()!.Info!.Find(CharacteristicType.Health)!;
        Check.That(health.CurrentValue == health.MaxValue, $"the pull hurts nothing, yet the zombie has {health.CurrentValue} of {health.MaxValue}");
    }

    /// <summary>Turns the view with the mouse until the middle of the screen is on that point.</summary>
    private static void Aim(Player ada, Vector3 point)
    {
        var eye = ss_Main.SelectCamera()!.Transform;
        var to = point - eye.Position;
        var forward = eye.Forward;
        var right = Vectors.SignedAngle(forward.Flat(), to.Flat(), Vector3.UnitY);
        var up = Degrees(MathF.Atan2(to.Y, to.Flat().Length())) - Degrees(MathF.Atan2(forward.Y, forward.Flat().Length()));
        ada.Turn(right, up);
        ada.Idle(0.2f);
    }

    private static float Degrees(float radians) => radians * 180f / MathF.PI;

    private static ss_Controller Weapon() => ss_Controller.LocalEntity!;

    /// <summary>E starts the rush: the button's ring drains while it lasts, and fills again as it cools down.</summary>
    private static void Button(Player ada, SceneObject player)
    {
        var button = Scenes.Find<ZidEzuVa.UI.SkillDisplayManager>()!;
        var legs = player.Get<VelkCharacterManager>()!;
        var pace = legs.FrontMoveSpeed;
        ada.WaitUntil(() => button.SceneObject.FindBelow("Button")?.ActiveInScene == true, what: "the rush button");
        ada.Tap(Key.E);
        ada.Idle(1f);
        Check.That(
            Buff(player.Get<ZARMarker>()!) == 1.5f && MathF.Abs(legs.FrontMoveSpeed - 1.5f * pace) < 0.01f,
            $"the rush speeds the player up from {pace} to {legs.FrontMoveSpeed} m/s");
        var draining = button.LastValue!.Value;
        ada.Shot("rush drains");
        ada.Idle(2f);
        Check.That(button.CurrentState == ZidEzuVa.UI.SkillDisplayManager.DisplayState.DisplayDuration && button.LastValue < draining,
            "the ring drains while the rush lasts");
        ada.WaitUntil(() => button.CurrentState == ZidEzuVa.UI.SkillDisplayManager.DisplayState.DisplayCoodlown, what: "the cool-down");
        var cooling = button.LastValue!.Value;
        ada.Idle(5f);
        Check.That(button.LastValue > cooling, "the ring fills again as it cools down");
        ada.Shot("rush refills");
        ada.WaitUntil(() => button.LastValue >= button.maxClamp - 0.001f, seconds: 20, what: "the rush is ready again");
    }

    /// <summary>A stun holds the player still and its weapon silent until it wears off, and a slow halves its pace.</summary>
    private static void Hinders(Player ada, SceneObject player)
    {
        var legs = player.Get<VelkCharacterManager>()!;
        var weapon = player.GetBelow<WeaponKeys>(includeInactive: true)!;
        var characteristics = player.Get<UniversalChararateristicManager>()!;
        var pace = legs.FrontMoveSpeed;

        characteristics.AddEffect(CharactersStorage.Effects.GetClone(StunEffect)!);
        ada.Idle(0.5f);
        Check.That(!legs.Enabled && !weapon.Enabled, "a stun holds the player and its weapon");
        ada.WaitUntil(() => legs.Enabled && weapon.Enabled, seconds: 3, what: "the player is free again");

        characteristics.AddEffect(CharactersStorage.Effects.GetClone(SlowEffect)!);
        ada.Idle(0.5f);
        Check.That(MathF.Abs(legs.FrontMoveSpeed - 0.5f * pace) < 0.01f, $"a slow takes the player from {pace} to {legs.FrontMoveSpeed} m/s");
        ada.WaitUntil(() => MathF.Abs(legs.FrontMoveSpeed - pace) < 0.01f, seconds: 5, what: "the player's pace comes back");
    }

    /// <summary>A picture of the yard where the skills are shown, from above one side of it.</summary>
    private static void ShowYard(Player ada, string moment)
    {
        var camera = Camera.Main!.Transform;
        var (position, angles) = (camera.LocalPosition, camera.LocalAngles);
        camera.Position = Yard + new Vector3(7f, 5f, 9f);
        camera.Angles = new Vector3(22f, 218f, 0f);
        ada.Idle(0.05f);
        ada.Shot(moment);
        (camera.LocalPosition, camera.LocalAngles) = (position, angles);
    }

    /// <summary>Asks for bots of a team until one of that kind comes, taking back the others.</summary>
    private static LinksController Spawn(Player ada, string team, string kind)
    {
        while (true)
        {
            var known = BotsStorage.BotsList.Select(each => each.linker).ToHashSet();
            ges_Main.Call(ZARSpawner.SpawnRequestKey, team);
            ada.WaitUntil(() => BotsStorage.BotsList.Count > known.Count, what: $"a bot of {team}");
            var bot = BotsStorage.BotsList.Select(each => each.linker).First(each => !known.Contains(each));
            if (KindOf(bot) == kind)
                return bot;

            ada.RemoveBot(bot);
        }
    }

    private static string KindOf(LinksController bot) =>
        CharactersStorage.Characters.Get(CharactersStorage.Teams[bot.teamId].charactersInfos[bot.characterID].id)!.name;

    /// <summary>The attacker stands this far from the first of the soldiers, who stand close together.</summary>
    private static void Face(LinksController attacker, Vector3 yard, LinksController first, float distance)
    {
        var soldiers = BotsStorage.BotsList.Select(each => each.linker).Where(each => each.teamId == first.teamId).ToList();
        foreach (var (soldier, index) in soldiers.Select((soldier, index) => (soldier, index)))
            Place(soldier, yard + new Vector3(1.4f * index, 0f, 0f));
        Place(attacker, yard + new Vector3(0f, 0f, distance));
    }

    private static void Place(LinksController bot, Vector3 at)
    {
        var agent = bot.NavAgent!;
        agent.Enabled = false;
        bot.Transform.Position = at;
        agent.Enabled = bot.Activated;
    }

    private static List<LinksController> HitsBy(List<LinksController> soldiers, int skill)
    {
        List<LinksController> hit = [];
        foreach (var soldier in soldiers)
            soldier.OnCast.Wire(cast => { if (cast.skillId == skill) hit.Add(soldier); });
        return hit;
    }

    private static float Buff(ZARMarker marker) =>
        marker.Get<UniversalChararateristicManager>()!.Info!.Find(CharacteristicType.MoveSpeed)!.Value(CharacteristicValueType.Buff)!.value;
}

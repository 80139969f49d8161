/*
 * Checks the arena weapons in two parts. First Gunner alone goes through firing, reloading,
 * switching, the knife and the grenades, judged by his own weapon state and screen texts. Then Ada
 * changes weapons while Bob confirms by cue that each change, and finally her grenade's flight and
 * burst, shows on his side. Both parts add and select grenades in the menu before entering the
 * arena, and remove the bots once inside.
 */
using Customization;
using MMOItems;
using ShootingSystem;
using UniversalMatch;
using Utility;

namespace Velk.Playthroughs.Plays;

internal sealed class WeaponsPlay()
    : Playthrough("weapons", "Fire, reload, switch, knife and throw grenades in an arena left to the player, in first person.")
{
    public override void Direct(Stage stage)
    {
        stage.Play("Gunner", Play);

        stage.Start("Ada", Switcher);
        stage.AwaitCue("Ada is in");
        stage.Play("Bob", Watcher);
    }

    /// <summary>Takes the pistol once a second player is there, the knife after he has seen it, and throws a grenade.</summary>
    private static void Switcher(Player ada)
    {
        ada.LaunchToMenu();
        // Without an added and selected grenade, key 4 would have nothing to take later on.
        CustomizationMain.AddItem(Grenade, 1, "grenade", SavePriority.NotImportant);
        CustomizationMain.SelectItem("grenade", Grenade);
        ada.EnterArena(AsSwat);
        ada.RemoveBots();
        ada.Cue("Ada is in");
        ada.AwaitCue("Bob watches");
        // Each further change waits for Bob's cue; if the keys followed at once, the pistol could
        // be gone again before he had seen it.
        ada.Tap(Key.Digit2);
        ada.AwaitCue("Bob saw the pistol");
        ada.Tap(Key.Digit3);
        ada.Tap(Key.MouseLeft);
        ada.AwaitCue("Bob saw the knife");
        ada.Tap(Key.Digit4);
        ada.WaitUntil(() => Weapon()!.ItemGlobalID == Grenade, what: "key 4 takes the grenade");
        // Positive y raises the view, just as the negative moves in Play lower it to the floor, so
        // the grenade is thrown further up.
        ada.MoveMouse(new Vector2(0f, 200f));
        ada.Idle(0.5f);
        ada.Tap(Key.MouseLeft);
        ada.AwaitCue("Bob saw the grenade burst");
    }

    private static void Watcher(Player bob)
    {
        bob.LaunchToMenu();
        bob.EnterArena(AsSwat);
        var ada = bob.WaitForTheOther();
        // The rifle has to show before Bob reports that he watches, so that the pistol is seen as
        // a change from a known weapon.
        bob.WaitUntil(() => ArenaSteps.HeldBy(ada).StartsWith("rifle", StringComparison.Ordinal), what: "the other player's rifle shows");
        bob.Cue("Bob watches");
        bob.WaitUntil(() => ArenaSteps.HeldBy(ada).StartsWith("pistol", StringComparison.Ordinal), what: "the other player's pistol shows");
        bob.Cue("Bob saw the pistol");
        bob.WaitUntil(() => ArenaSteps.HeldBy(ada).StartsWith("knife", StringComparison.Ordinal), what: "the other player's knife shows");
        bob.Cue("Bob saw the knife");

        bob.WaitUntil(() => Scenes.Find<immo_Item>() is not null, what: "the other player's grenade comes");
        // The transform is kept from the first sighting, so flight and end are followed on the
        // same grenade: first more than 2 metres from where it was found, then gone within 5
        // seconds.
        var thrown = Scenes.Find<immo_Item>()!.Transform;
        var from = thrown.Position;
        bob.WaitUntil(() => Vector3.Distance(thrown.Position, from) > 2f, what: "the other player's grenade flies");
        bob.WaitUntil(() => thrown.IsGone(), seconds: 5f, what: "the other player's grenade ends");
        // Both name and Active must match, so a blast object that exists but is switched off does
        // not count.
        bob.WaitUntil(() => Scenes.FindAll<VFXSpawner.vfx_Item>().Any(static shown => shown.SceneObject is { Name: "GrenadeBlast", Active: true }),
            what: "its burst shows here too");
        bob.Cue("Bob saw the grenade burst");
    }

    /// <summary>A new player is on the zombies' side, whose only weapon is its claws; and a run is no match, so holds none.</summary>
    private const string AsSwat = "PLAY AS SWAT";

    private static void Play(Player player)
    {
        // The team preference is set through the launch callback, since the run before the arena
        // already needs a soldier.
        player.LaunchToMenu(static () => Preferences.SetInt(UMConfigurator.SelectedTeamPreference, Sides.SwatTeam));
        CustomizationMain.AddItem(Grenade, Grenades, "grenade", SavePriority.NotImportant);
        CustomizationMain.SelectItem("grenade", Grenade);

        // A soldier on a run holds nothing: weapons are for the arenas.
        player.EnterFirstMap();
        player.Idle(1f);
        player.Shot("a soldier on a run");
        player.HoldsNothing();
        player.LeaveMap();

        player.EnterArena(AsSwat);
        player.RemoveBots();
        // The pattern fails on a missing weapon and on an empty ID alike, so the checks below can
        // use Weapon() without testing for null.
        player.WaitUntil(() => Weapon() is { ItemGlobalID.Length: > 0 }, what: "the player holds a weapon");
        player.Idle(0.5f);
        player.Shot("holding");
        Check.That(Weapon()!.ItemGlobalID.StartsWith("rifle", StringComparison.Ordinal), $"the rifle comes first, not {Weapon()!.ItemGlobalID}");
        player.WaitForText("30/30");

        // At the floor ahead, where the holes show.
        player.MoveMouse(new Vector2(0f, -300f));
        player.Idle(0.2f);
        // The button stays down for a little over half a second, long enough for several shots
        // from one press; more than two holes are required, which a single shot per press would
        // not reach.
        player.Hold(Key.MouseLeft);
        player.Idle(0.05f);
        player.Shot("firing");
        player.Idle(0.5f);
        player.Release(Key.MouseLeft);
        player.Idle(0.1f);
        // Decals are summed over all values of SpawnedDecals, and Single demands that exactly one
        // session controller exists.
        Check.That(Scenes.FindAll<DecalSpawner.ds_SessionController>().Single().SpawnedDecals.Values.Sum(static d => d.Count) > 2, "shots leave holes");
        player.Shot("holes");
        Check.That(Weapon()!.Holders[Weapon()!.ItemID] < 30, "holding the trigger fires");
        Check.That(!player.Sees("30/30"), "the magazine text falls with the shots");

        player.Tap(Key.R);
        player.Idle(0.6f);
        player.Shot("reloading");
        player.WaitForText("30/30", seconds: 3f);

        // The rifle is in hand at the start, so with this order every key brings a real change,
        // and the loop ends on the rifle again.
        foreach (var (key, group) in new[] { (Key.Digit2, "pistol"), (Key.Digit3, "knife"), (Key.Digit1, "rifle") })
        {
            player.Tap(key);
            player.WaitUntil(() => Weapon()!.ItemGlobalID.StartsWith(group, StringComparison.Ordinal), what: $"key {key} takes the {group}");
            player.Idle(0.3f);
            player.Shot(group + " held");
            player.Tap(Key.MouseLeft);
            player.Idle(0.05f);
            // The fire time is read just 0.05 seconds after the tap, while the shot or stroke is
            // still under way.
            Check.That(Weapon()!.GetFireTime > 0f, $"the {group} fires");
            player.Shot(group);
        }

        player.Tap(Key.Digit3);
        player.WaitUntil(() => Weapon()!.ItemGlobalID.StartsWith("knife", StringComparison.Ordinal), what: "key 3 takes the knife again");
        // The height is relative to the picture, with zero at its foot, so a negative maximum
        // means that the shoulder's end stayed out of view for the whole stroke.
        var highest = player.HighestArmInABlow("knife stroke");
        Check.That(highest < 0f, $"the arm leaves the picture at its foot, yet its shoulder's end rose to {highest:0.00} of its height");
        player.Tap(Key.Digit1);
        player.WaitUntil(() => Weapon()!.ItemGlobalID.StartsWith("rifle", StringComparison.Ordinal), what: "key 1 takes the rifle again");

        // Starting from the rifle, one notch of -1 must lead to the pistol, which is why key 1 is
        // pressed first.
        player.Scroll(-1f);
        player.WaitUntil(() => Weapon()!.ItemGlobalID.StartsWith("pistol", StringComparison.Ordinal), what: "the wheel takes the next weapon");
        ThrowGrenades(player);
    }

    /// <summary>Key 4 takes a grenade, which flies onto the walkway ahead, comes to rest and bursts; the last one leaves the hand.</summary>
    private static void ThrowGrenades(Player player)
    {
        // Offsets the 300 pixels by which the view was lowered for the bullet holes and adds 270
        // above that, giving the angle for the throws.
        player.MoveMouse(new Vector2(0f, 570f));
        player.Tap(Key.Digit4);
        player.WaitUntil(() => Weapon()!.ItemGlobalID == Grenade, what: "key 4 takes the grenade");
        player.Idle(0.3f);
        Check.That(player.TextOf("Magazine") == $"{Grenades}", $"the readout counts the grenades, yet shows '{player.TextOf("Magazine")}'");
        player.Shot("grenade");
        // Here left is the number remaining after the throw: with two grenades the passes run with
        // 1 and then 0. The first pass takes the pictures, and the last skips the readout because
        // the grenade then leaves the hand.
        for (var left = Grenades - 1; left >= 0; left--)
        {
            player.Tap(Key.MouseLeft);
            player.WaitUntil(() => Scenes.Find<immo_Item>() is not null, what: "the grenade is thrown");
            // Fetched while the grenade still exists; its position is read again after it is gone,
            // to tell where it burst.
            var thrown = Scenes.Find<immo_Item>()!.Transform;
            player.Idle(0.3f);
            Check.That(CustomizationMain.ItemCount(Grenade) == left, "each throw spends a grenade");
            if (left > 0)
                Check.That(player.TextOf("Magazine") == $"{left}", $"the readout counts {left} grenades left, yet shows '{player.TextOf("Magazine")}'");
            if (left == Grenades - 1)
                player.Shot("grenade in flight");

            // Down at the walkway, where it lands, and back up for the next throw.
            player.MoveMouse(new Vector2(0f, -LookDown));

            player.WaitUntil(() => thrown.IsGone(), seconds: 4f, what: "the grenade bursts when its fuse has burnt");
            Check.That(thrown.Position.Y > -0.5f, $"it bursts on the walkway, not at {thrown.Position}");
            player.Idle(0.1f);
            if (left == Grenades - 1)
                player.Shot("grenade blast");
            player.Idle(1f);
            player.MoveMouse(new Vector2(0f, LookDown));
        }

        // Nobody presses a key here: spending the last grenade must by itself bring back the rifle
        // and clear the selection.
        player.WaitUntil(() => Weapon()!.ItemGlobalID.StartsWith("rifle", StringComparison.Ordinal), what: "the last grenade leaves the hand");
        Check.That(!CustomizationMain.IsSelected(Grenade), "no grenade is left to take");
    }

    private const string Grenade = "grenade_1";
    /// <summary>
    /// Sets the stock, the expected readouts and the number of throws together, so a change here
    /// carries through all of them.
    /// </summary>
    private const int Grenades = 2;

    /// <summary>Pixels of mouse from the angle of a throw to the place where it lands.</summary>
    private const float LookDown = 350f;

    /// <summary>
    /// Asked anew at each use, so waits see the weapon change; the result is null while there is no
    /// local entity.
    /// </summary>
    private static ss_Controller? Weapon() => ss_Controller.LocalEntity;
}

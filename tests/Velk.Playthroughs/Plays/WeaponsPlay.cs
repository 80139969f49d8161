using Customization;
using UniversalMatch;
using Velk.Rooms;
using ShootingSystem;

namespace Velk.Playthroughs.Plays;

internal sealed class WeaponsPlay() : Playthrough("weapons", "Fire, reload, switch and knife in the first map, in first person.")
{
    public override void Direct(Stage stage)
    {
        stage.Play("Gunner", Play);

        stage.Start("Ada", Switcher);
        stage.AwaitCue("Ada is in");
        stage.Play("Bob", Watcher);
    }

    /// <summary>Takes the pistol once a second player is there, and the knife after he has seen it.</summary>
    private static void Switcher(Player ada)
    {
        ada.LaunchToMenu(AsSwat);
        ada.EnterFirstMap();
        ada.Cue("Ada is in");
        ada.AwaitCue("Bob watches");
        ada.Tap(Key.Digit2);
        ada.AwaitCue("Bob saw the pistol");
        ada.Tap(Key.Digit3);
        ada.Tap(Key.MouseLeft);
        ada.AwaitCue("Bob saw the knife");
    }

    private static void Watcher(Player bob)
    {
        bob.LaunchToMenu();
        bob.EnterFirstMap();
        bob.WaitUntil(() => Others().Count == 1);
        var ada = Others()[0];
        bob.WaitUntil(() => HeldBy(ada).StartsWith("rifle", StringComparison.Ordinal), what: "the other player's rifle shows");
        bob.Cue("Bob watches");
        bob.WaitUntil(() => HeldBy(ada).StartsWith("pistol", StringComparison.Ordinal), what: "the other player's pistol shows");
        bob.Cue("Bob saw the pistol");
        bob.WaitUntil(() => HeldBy(ada).StartsWith("knife", StringComparison.Ordinal), what: "the other player's knife shows");
        bob.Cue("Bob saw the knife");
    }

    /// <summary>A new player is on the zombies' side, whose only weapon is its claws.</summary>
    private static void AsSwat() => Preferences.SetInt(UMConfigurator.SelectedTeamPreference, Sides.SwatTeam);

    private static string HeldBy(SceneObject character) => ss_Controller.getEntity(character)?.ItemGlobalID ?? "";

    private static List<SceneObject> Others() =>
    [
        .. Scenes.FindAll<Gameplay.SpectatorTarget>().Select(static target => target.SceneObject)
            .Where(static other => !other.Require<NetworkView>().IsMine),
    ];

    private static void Play(Player player)
    {
        player.LaunchToMenu(AsSwat);
        player.EnterFirstMap();
        player.WaitUntil(() => Weapon() is { ItemGlobalID.Length: > 0 }, what: "the player holds a weapon");
        player.Idle(0.5f);
        player.Shot("holding");
        Check.That(Weapon()!.ItemGlobalID.StartsWith("rifle", StringComparison.Ordinal), $"the rifle comes first, not {Weapon()!.ItemGlobalID}");
        player.WaitForText("30/30");

        // At the floor ahead, where the holes show.
        player.MoveMouse(new Vector2(0f, -300f));
        player.Idle(0.2f);
        player.Hold(Key.MouseLeft);
        player.Idle(0.05f);
        player.Shot("firing");
        player.Idle(0.5f);
        player.Release(Key.MouseLeft);
        player.Idle(0.1f);
        Check.That(Scenes.FindAll<DecalSpawner.ds_SessionController>().Single().SpawnedDecals.Values.Sum(static d => d.Count) > 2, "shots leave holes");
        player.Shot("holes");
        Check.That(Weapon()!.Holders[Weapon()!.ItemID] < 30, "holding the trigger fires");
        Check.That(!player.Sees("30/30"), "the magazine text falls with the shots");

        player.Tap(Key.R);
        player.Idle(0.6f);
        player.Shot("reloading");
        player.WaitForText("30/30", seconds: 3f);

        foreach (var (key, group) in new[] { (Key.Digit2, "pistol"), (Key.Digit3, "knife"), (Key.Digit1, "rifle") })
        {
            player.Tap(key);
            player.WaitUntil(() => Weapon()!.ItemGlobalID.StartsWith(group, StringComparison.Ordinal), what: $"key {key} takes the {group}");
            player.Idle(0.3f);
            player.Tap(Key.MouseLeft);
            player.Idle(0.05f);
            Check.That(Weapon()!.GetFireTime > 0f, $"the {group} fires");
            player.Shot(group);
        }

        player.Scroll(-1f);
        player.WaitUntil(() => Weapon()!.ItemGlobalID.StartsWith("pistol", StringComparison.Ordinal), what: "the wheel takes the next weapon");
    }

    private static ss_Controller? Weapon() => ss_Controller.LocalEntity;
}

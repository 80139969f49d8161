using ShootingSystem;

namespace Velk.Playthroughs.Plays;

internal sealed class WeaponsPlay() : Playthrough("weapons", "Fire, reload, switch and knife in the first map, in first person.")
{
    public override void Direct(Stage stage) => stage.Play("Gunner", Play);

    private static void Play(Player player)
    {
        player.LaunchToMenu();
        player.EnterFirstMap();
        player.WaitUntil(() => Weapon() is { ItemGlobalID.Length: > 0 }, what: "the player holds a weapon");
        player.Idle(0.5f);
        player.Shot("holding");
        Check.That(Weapon()!.ItemGlobalID.StartsWith("rifle", StringComparison.Ordinal), $"the rifle comes first, not {Weapon()!.ItemGlobalID}");
        player.WaitForText("30/30");

        player.Hold(Key.MouseLeft);
        player.Idle(0.05f);
        player.Shot("firing");
        player.Idle(0.5f);
        player.Release(Key.MouseLeft);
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

using Customization;
using Velk.Content.Widgets;
using ZidEzuVa.UI;

namespace Velk.Content.Play.Hud;

/// <summary>
/// Names the keys, in the lower left corner under the chat: those of running on a map, and in an arena those of the side
/// that the player fights for.
/// </summary>
internal static class KeyStrip
{
    /// <summary>The soldiers' hint that shows only while a grenade is owned.</summary>
    private const string GrenadeKey = "4";

    private const string GrenadeGroup = "grenade";

    private const string SkillKey = "E";

    private static readonly (string Key, string Action)[][] Running =
    [
        [("WASD", "Move"), ("Space", "Jump"), ("Shift", "Brake")],
        [("V", "View"), ("Enter", "Chat"), ("Esc", "Pause")],
    ];

    private static readonly (string Key, string Action)[][] Soldiers =
    [
        [("LMB", "Fire"), ("R", "Reload"), ("1-3", "Weapon"), (GrenadeKey, "Grenade")],
        [(SkillKey, "Rush"), ("Tab", "Scores"), ("Enter", "Chat"), ("Esc", "Pause")],
    ];

    /// <summary>As the soldiers' strip, the side's own keys, and the skill's after them: no wider than the chat over it.</summary>
    private static readonly (string Key, string Action)[][] Zombies =
    [
        [("LMB", "Claws"), ("Space", "Jump")],
        [("Tab", "Scores"), ("Enter", "Chat"), ("Esc", "Pause")],
    ];

    /// <param name="skills">The skill buttons, whose key the zombies' strip names while the zombie played has the skill.</param>
    public static void AddTo(HudParts hud, List<(string Name, SkillDisplayManager Button)> skills)
    {
        var running = AddStrip(hud, "Keys", Running);
        var soldiers = AddStrip(hud, "Soldiers' keys", Soldiers).Hidden();
        var zombies = AddStrip(hud, "Zombies' keys", Zombies).Hidden();

        var entered = hud.Listener.On(PlayKeys.MatchEntered).actionBool;
        entered.Inversed().WireActive(running);
        entered.Wire(soldiers, static (strip, inMatch) => strip.Active = inMatch && Sides.Played == Sides.Swat);
        entered.Wire(zombies, static (strip, inMatch) => strip.Active = inMatch && Sides.Played == Sides.Zombie);

        var zombieKeys = zombies.Children[0];
        foreach (var (name, button) in skills)
            button.ifAvailable.WireActive(zombieKeys.AddKeyHint(SkillKey, name));

        // Grenades are bought in the shop and spent by throws, the last of which takes another weapon.
        var grenade = soldiers.FindBelow($"{GrenadeKey} hint")!;
        entered.OnlyTrue().Wire(grenade, static hint => hint.Active = OwnsGrenade());
        hud.Listener.On(WeaponBlock.SelectedKey).action.Wire(grenade, static (hint, _) => hint.Active = OwnsGrenade());
    }

    private static bool OwnsGrenade() => CustomizationMain.GetSelectedItems(GrenadeGroup).Count > 0;

    private static SceneObject AddStrip(HudParts hud, string name, (string Key, string Action)[][] rows)
    {
        var strip = hud.LowerLeft.AddPlate(name).AsColumn(Theme.Gap, Anchor.TopLeft, Theme.Gap);
        foreach (var hints in rows)
        {
            var row = strip.AddRow("Row", 1.5f * Theme.Gap);
            foreach (var (key, action) in hints)
                row.AddKeyHint(key, action);
        }

        return strip;
    }
}

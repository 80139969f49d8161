using CharacterModule;
using Velk.Content.Weapons;
using Velk.Content.Widgets;
using ZidEzuVa.UI;

namespace Velk.Content.Play.Hud;

/// <summary>
/// The skill of the player's side, first in the row of the lower right corner, left of the health: the soldiers' rush,
/// or the spit, shock or slam of the zombie that the player plays. E or a click casts it. Its ring drains while the skill
/// lasts and fills again while it cools down. A button shows only for a character that has its skill, and the scoreboard
/// above the row leaves it in view.
/// </summary>
internal static class SkillButton
{
    public const int RushSkill = 9;

    /// <summary>As tall as the health and the magazine beside it.</summary>
    private const float Side = 7 * Theme.Gap;

    /// <summary>A character has one of them at most. The rush acts on the player; the zombies' skills strike what it aims at.</summary>
    private static readonly Skill[] Skills =
    [
        new(RushSkill, "Rush", Icon.Energy, Aimed: false),
        new(WeaponTable.ChainShockSkill, "Chain Shock", Icon.SkillShock, Aimed: true),
        new(WeaponTable.AcidSpitSkill, "Acid Spit", Icon.SkillSpit, Aimed: true),
        new(WeaponTable.GroundSlamSkill, "Ground Slam", Icon.SkillSlam, Aimed: true),
    ];

    /// <returns>Each skill's name and button, so that the key strip names the key of the one shown.</returns>
    public static List<(string Name, SkillDisplayManager Button)> AddTo(HudParts hud)
    {
        // The slots stay on to hear the keys and follow the skills; what is seen goes on and off inside them. Skills are for
        // the arenas: on a run, which is no match, there is neither a button nor a key.
        var holder = hud.LowerRight.AddRow("Skills", 0f).Hidden();
        holder.SiblingIndex = 0;
        hud.Listener.On(PlayKeys.MatchEntered).actionBool.WireActive(holder);
        return [.. Skills.Select(skill => (skill.Name, AddButton(holder, skill)))];
    }

    private static SkillDisplayManager AddButton(SceneObject holder, Skill skill)
    {
        var slot = holder.AddRow(skill.Name, 0f);
        var plate = slot.AddPlate("Button").Sized(Side);
        var ring = plate.AddShape("Timer", Theme.Action.WithAlpha(0.35f)).Filling();
        ring.Fill = 0.8f;
        plate.AddIcon(skill.Icon, 4 * Theme.Gap, Theme.Action).At(Anchor.Center);

        var button = slot.Add(new SkillDisplayManager
        {
            skillId = skill.Id,
            displayType = ZARCharacteristicProgressBar.DisplayType.FillAmmount,
            field = ring,
        });
        button.ifAvailable.WireActive(plate);
        var keys = slot.Add(new SkillKeys { button = button, aimed = skill.Aimed });
        plate.AsButton().Clicked.Wire(keys, static k => k.Press());
        return button;
    }

    private sealed record Skill(int Id, string Name, Icon Icon, bool Aimed);
}

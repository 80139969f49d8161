using CharacterModule;
using Velk.Content.Widgets;
using ZidEzuVa.UI;

namespace Velk.Content.Play.Hud;

/// <summary>
/// The rush, first in the row of the lower right corner, left of the health: its ring drains while the rush lasts and
/// fills again while it cools down. It shows only for a character that has the skill, as the soldiers of an arena do, and
/// the scoreboard above the row leaves it in view.
/// </summary>
internal static class SkillButton
{
    public const int RushSkill = 9;

    /// <summary>As tall as the health and the magazine beside it.</summary>
    private const float Side = 7 * Theme.Gap;

    public static void AddTo(HudParts hud)
    {
        // The holder stays on to hear the key and follow the skill; what is seen goes on and off inside it.
        var holder = hud.LowerRight.AddRow("Rush", 0f);
        holder.SiblingIndex = 0;
        // Its key is named in the key strip.
        var plate = holder.AddPlate("Button").Sized(Side);
        var ring = plate.AddShape("Timer", Theme.Action.WithAlpha(0.35f)).Filling();
        ring.Fill = 0.8f;
        plate.AddIcon(Icon.Energy, 4 * Theme.Gap, Theme.Action).At(Anchor.Center);

        var button = holder.Add(new SkillDisplayManager
        {
            skillId = RushSkill,
            displayType = ZARCharacteristicProgressBar.DisplayType.FillAmmount,
            field = ring,
        });
        button.ifAvailable.WireActive(plate);
        plate.AsButton().Clicked.Wire(button, static b =>
        {
            b.TryCast();
            b.TryCastForLocalUser();
        });
        holder.Add(new SkillKeys { button = button });
    }
}

using CharacterModule;
using Velk.Content.Widgets;
using ZidEzuVa.UI;

namespace Velk.Content.Play.Hud;

/// <summary>
/// The rush, over the magazine: its ring drains while the rush lasts and fills again while it cools down. It shows only
/// for a character that has the skill, as the soldiers of an arena do.
/// </summary>
internal static class SkillButton
{
    public const int RushSkill = 9;

    private const float Side = 72f;
    private const float AboveMagazine = 10 * Theme.Gap;

    public static void AddTo(HudParts hud)
    {
        // The holder stays on to hear the key and follow the skill; what is seen goes on and off inside it.
        var holder = hud.Canvas.AddUi("Rush").At(Anchor.BottomRight, -2 * Theme.Gap, AboveMagazine);
        // Its key is named in the key strip.
        var row = holder.AddRow("Button row", Theme.Gap).At(Anchor.BottomRight);
        var plate = row.AddPlate("Button").Sized(Side);
        var ring = plate.AddShape("Timer", Theme.Action.WithAlpha(0.35f)).Filling();
        ring.Fill = 0.8f;
        plate.AddIcon(Icon.Energy, 40f, Theme.Action).At(Anchor.Center);

        var button = holder.Add(new SkillDisplayManager
        {
            skillId = RushSkill,
            displayType = ZARCharacteristicProgressBar.DisplayType.FillAmmount,
            field = ring,
        });
        button.ifAvailable.WireActive(row);
        plate.AsButton().Clicked.Wire(button, static b =>
        {
            b.TryCast();
            b.TryCastForLocalUser();
        });
        holder.Add(new SkillKeys { button = button });
    }
}

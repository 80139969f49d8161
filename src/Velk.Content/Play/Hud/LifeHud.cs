using CommonClasses.Events;
using Velk.Content.Widgets;
using ZidEzuVa;
using ZidEzuVa.UI;

namespace Velk.Content.Play.Hud;

/// <summary>
/// The player's Health and Armor, left of the magazine. They show once the player's character publishes them, as it does
/// in an arena, and the Armor only for a character that has some.
/// </summary>
internal static class LifeHud
{
    private const float SlotWidth = 116f;
    private const float NumberWidth = 64f;

    public static void AddTo(HudParts hud)
    {
        var plate = hud.LowerRight.AddPlate("Life").AsRow(0f).Tall(7 * Theme.Gap);
        var events = hud.Listener.SceneObject;
        Show(events, plate, CharacteristicType.Health, Icon.Health).WireActive(plate);
        Show(events, plate, CharacteristicType.Armor, Icon.Armor).WireActive(plate.FindBelow("Armor")!.Hidden());
    }

    /// <returns>Whether a value has come yet.</returns>
    private static BoolEventGroup Show(SceneObject events, SceneObject plate, CharacteristicType type, Icon icon)
    {
        var slot = plate.AddUi(type.ToString()).Sized(SlotWidth, 7 * Theme.Gap);
        slot.AddIcon(icon).At(Anchor.Left, 2 * Theme.Gap);
        var number = slot.AddHeading("", Theme.HeadingSize).Aligned(Anchor.Right).Sized(NumberWidth, 6 * Theme.Gap)
            .At(Anchor.Right, -2 * Theme.Gap);
        events.Add(new ZARCharacteristicTextField
        {
            linkType = LinkType.LocalUser,
            characteristicType = type,
            valueType = CharacteristicValueType.CurrentValue,
            format = "{0:0}",
            field = number,
        });
        return events.Add(new ZARDataChangeListener
        {
            linkType = LinkType.LocalUser,
            characteristicType = type,
            valueType = CharacteristicValueType.CurrentValue,
        }).onDataChanged;
    }
}

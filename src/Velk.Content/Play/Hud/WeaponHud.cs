using System.Globalization;
using Customization;
using DamageReaction.UI;
using DataManagingSystem;
using Gameplay;
using GlobalEventSystem;
using ShootingSystem;
using ShootingSystem.UI;
using Velk.Content.Sounds;
using Velk.Content.Widgets;
using ZidEzuVa;

namespace Velk.Content.Play.Hud;

/// <summary>The crosshair in the middle, which opens with the spread and flashes on a hit, and the magazine at the bottom right.</summary>
internal static class WeaponHud
{
    private const string HolderId = "WeaponHolder";
    private const string HasHolderId = "WeaponHasHolder";
    private const string HoldsThrowableId = "WeaponHoldsThrowable";

    /// <summary>With a bool: the local player is alive, and aims.</summary>
    public const string AimsId = "WeaponAims";
    private const float CrosshairSize = 18f;
    private const float Tick = 10f;
    private const float Thickness = 3f;
    private const float MarkerSize = 26f;
    private const float Rim = 1f;
    private const float ArrowRadius = 150f;

    /// <summary>
    /// Shows the magazine of the local player's weapon; the copies' weapons change it too, and are not shown. A thrown item
    /// has no magazine, so the same place counts how many of it are left.
    /// </summary>
    public static void ShowHolder(ss_Controller weapon, object[] data)
    {
        if (weapon != ss_Controller.LocalEntity || data is not [string text, ..])
            return;

        var throwable = weapon.ItemGlobalID.Length > 0 && ss_Main.Item(weapon.ItemID)?.Data.Type == DataClass.Types.Throwable;
        if (throwable)
            text = CustomizationMain.ItemCount(weapon.ItemGlobalID).ToString(CultureInfo.InvariantCulture);
        DataManager.UpdateData(HolderId, text);
        DataManager.UpdateData(HoldsThrowableId, throwable);
        DataManager.UpdateData(HasHolderId, text.Length > 0);
    }

    /// <summary>Shows the held item's magazine, the count of a thrown item, or nothing for an item without either.</summary>
    public static void ShowHeld(ss_Controller weapon)
    {
        if (weapon.ItemGlobalID.Length > 0 && ss_Main.Item(weapon.ItemID) is { } held)
            ShowHolder(weapon, [held.Data.Type == DataClass.Types.Weapon ? weapon.HolderText(weapon.ItemID) : ""]);
    }

    public static void AddTo(HudParts hud)
    {
        AddCrosshair(hud);
        AddHitMarker(hud.Canvas);
        AddDamageArrow(hud.Canvas);
        AddHolder(hud);
        AddAnnouncements(hud);
    }

    /// <summary>Out of sight from the player's death until it is back, as the hands are, and back with each map.</summary>
    private static void AddCrosshair(HudParts hud)
    {
        var canvas = hud.Canvas;
        var cross = canvas.AddUi("Crosshair").Sized(CrosshairSize).At(Anchor.Center);
        hud.Listener.SceneObject.Add(new DCREvents { id = AimsId }).boolEvent.WireActive(cross);
        hud.IsLoading.OnlyTrue().Wire(cross, static c => c.Active = true);
        foreach (var side in (Anchor[])[Anchor.Top, Anchor.Bottom, Anchor.Left, Anchor.Right])
        {
            var across = side is Anchor.Top or Anchor.Bottom;
            AddStroke(cross, side.ToString(), across ? Thickness : Tick, across ? Tick : Thickness).At(side);
        }

        AddStroke(cross, "Dot", Thickness, Thickness).At(Anchor.Center);
        canvas.Add(new ss_Crosshair { CrosshairObject = cross.Ui, Strength = 600f });
    }

    /// <summary>A white bar with a dark rim, which shows on sky and snow alike.</summary>
    private static Image AddStroke(SceneObject parent, string name, float width, float height)
    {
        var rim = parent.AddShape(name, Theme.Ground.WithAlpha(0.7f), 1.5f).Sized(width + 2f * Rim, height + 2f * Rim);
        rim.SceneObject.AddShape("Bar", Color.White, 1f).Filling(Rim);
        return rim;
    }

    /// <summary>Four slanted strokes round the middle, out of sight until a shot hits.</summary>
    private static void AddHitMarker(SceneObject canvas)
    {
        var marker = canvas.AddUi("HitMarker").Sized(MarkerSize).At(Anchor.Center);
        foreach (var corner in (Anchor[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
        {
            var stroke = AddStroke(marker, corner.ToString(), Tick, Thickness).At(corner);
            var rising = corner is Anchor.TopRight or Anchor.BottomLeft;
            stroke.Transform.LocalAngles = new Vector3(0f, 0f, rising ? 45f : -45f);
        }

        var group = marker.Add(new UiGroup { Alpha = 0f });
        canvas.Add(new ss_ReactionCrosshair
        {
            reactionEvent = DamageController.ReactionKey,
            rect = marker.Ui,
            group = group,
            clampScaleReaction = 14f,
            reactionSpeed = 12f,
            _colorReaction = Theme.Bad,
        });
        marker.Add<ges_Reactor>().On(DamageController.ReactionKey).Plays(Sfx.HitMarker);
    }

    /// <summary>Round the middle, it turns toward whoever hit the player; drawn pointing down, which a turn of 0 means.</summary>
    private static void AddDamageArrow(SceneObject canvas)
    {
        var ring = canvas.AddUi("DamageArrow").Sized(2f * ArrowRadius).At(Anchor.Center);
        var arrow = ring.AddIcon(Icon.Down, 2f * Theme.IconSize, Theme.Bad).At(Anchor.Bottom);
        arrow.SceneObject.AddGlow(Theme.Bad.WithAlpha(0.5f), 3f * Theme.IconSize).At(Anchor.Center);
        var group = ring.Add(new UiGroup { Alpha = 0f });
        canvas.Add(new dr_UIController { Indicator = group, FadeSpeed = 0.8f });
    }

    /// <summary>
    /// Every weapon announces these on the bus too, and acts on them itself: its sound, its attack state, its magazine
    /// text. The HUD hears them with the weapons, and the start of each listener of the bus as well, so that the log warns
    /// only of keys that nobody expects.
    /// </summary>
    private static void AddAnnouncements(HudParts hud)
    {
        var reactor = hud.Listener.SceneObject.Add<ges_Reactor>();
        foreach (var key in (string[])[ss_Controller.AudioKey, ss_Controller.CastKey, ss_Controller.HolderKey, ss_Controller.ReloadKey,
            ss_Controller.AutoShootKey, ss_Controller.AutoShootStopKey, GameplayEventListener.RegisteredKey])
            reactor.On(key);
    }

    /// <summary>The text's receiver stays on while the HUD is hidden, or it would miss the item taken at the spawn.</summary>
    private static void AddHolder(HudParts hud)
    {
        // Out of sight until a weapon with a magazine is taken: a run holds none.
        var plate = hud.LowerRight.AddPlate("Magazine").Sized(150f, 7 * Theme.Gap).Hidden();
        var cartridges = plate.AddIcon(Icon.Ammo).At(Anchor.Left, 2 * Theme.Gap);
        var grenades = plate.AddIcon(Icon.Bomb).At(Anchor.Left, 2 * Theme.Gap).Hidden();
        var text = plate.AddHeading("", Theme.HeadingSize).Aligned(Anchor.Right).Sized(96f, 6 * Theme.Gap).At(Anchor.Right, -2 * Theme.Gap);
        var events = hud.Listener.SceneObject;
        events.Add(new DCRTextField { id = HolderId, field = text });
        events.Add(new DCREvents { id = HasHolderId }).boolEvent.WireActive(plate);
        var throwable = events.Add(new DCREvents { id = HoldsThrowableId }).boolEvent;
        throwable.WireActive(grenades.SceneObject);
        throwable.Wire(cartridges.SceneObject, static (icon, isThrowable) => icon.Active = !isThrowable);
    }
}

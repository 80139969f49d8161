/*
 * Builds one character with a weapon, hands and a flash spawner, makes it local with a rifle in
 * hand, and then watches what shots and hits do to the visuals. The constructor registers the
 * parameters and the flash template before the weapon takes the item that names them. Each test
 * then triggers its effect, by an action, a moved base position or a bus event, and steps time to
 * see it run out.
 */
using ShootingSystem;
using ShootingSystem.Scriptables;
using ShootingSystem.UI;
using ShootingSystem.VFX;
using Velk.Content.Widgets;

namespace Velk.Tests.Game.Combat;

/// <summary>The muzzle flash, the hands' return to rest, and the two crosshairs.</summary>
public sealed class ShotFeedbackTests : GameTest
{
    private const string FlashPath = "Test/Flash";

    private readonly ss_Controller weapon;
    private readonly Transform hands;

    public ShotFeedbackTests()
    {
        UseAsset(ss_Parameters.Path, new ss_Parameters
        {
            Items =
            [
                new ItemClass
                {
                    GlobalID = "rifle",
                    Data = new DataClass
                    {
                        Spread = Curve.Constant(0.3f),
                        MuzzleFlashData = new MuzzleFlashClass { FlashTemplate = FlashPath, FadeTime = 0.05f, DisableTime = 0.1f },
                    },
                },
            ],
        });
        var flash = new SceneObject("Flash");
        flash.Add(new ss_FlashController());
        UseAsset(FlashPath, flash);
        Place(new Camera()).SceneObject.Add<ss_CameraController>();

        var character = new SceneObject("Character");
        hands = character.AddChild("Hands").Transform;
        weapon = character.AddChild("Weapon").Add(new ss_Controller { CharController = character.Add(new CapsuleController()), HandsObject = hands });
        character.AddChild("Muzzle").Add<ss_FlashSpawner>();
        Scene.Add(character);
        weapon.SetItLocal();
        weapon.ItemChanged([character, "rifle", "rifle"]);
        Step(2);
    }

    [Fact]
    public void TwoShotsInAFrameShowOneFlashWhichReturnsToItsPool()
    {
        var spawner = Scenes.Find<ss_FlashSpawner>()!;
        weapon.InvokeAction(ss_FlashSpawner.ShootAction);
        weapon.InvokeAction(ss_FlashSpawner.ShootAction);
        // The first flash is not there at once, so the test steps until one appears. Inactive ones
        // count too, so a second flash waiting unseen would also fail the check.
        StepUntil(() => spawner.SceneObject.GetAllBelow<ss_FlashController>(includeInactive: true).Any());
        Assert.Single(spawner.SceneObject.GetAllBelow<ss_FlashController>(includeInactive: true));

        // The 0.2 s go past the DisableTime of 0.1 s, after which the flash must be back in the
        // store and inactive.
        StepSeconds(0.2f);
        Assert.Single(spawner.FlashStorage);
        Assert.False(spawner.FlashStorage[0].SceneObject.Active);

        weapon.InvokeAction(ss_FlashSpawner.ShootAction);
        // No step lies between the shot and this check: a stored flash is taken out immediately,
        // unlike the first one, which had to be waited for.
        Assert.Empty(spawner.FlashStorage);
        Assert.True(spawner.SceneObject.GetAllBelow<ss_FlashController>().Single().SceneObject.Active);
    }

    [Fact]
    public void StillHandsGlideBackToRestAtOneUnitASecond()
    {
        var start = hands.LocalPosition;
        weapon.BasePosition = start + new Vector3(0f, 0f, 1f);

        StepSeconds(0.5f);
        // At one unit a second, half a second covers 0.5 of the 1 unit; the tolerance of 0.05
        // equals three steps of 1/60 s.
        Assert.Equal(0.5f, Vector3.Distance(hands.LocalPosition, start), 0.05f);
        StepSeconds(0.6f);
        // After 1.1 s the hands must be exactly at the base position, so the glide has to land on
        // its target and not merely come near it.
        Assert.Equal(weapon.BasePosition, hands.LocalPosition);
    }

    [Fact]
    public void TheCrosshairOpensWithTheSpreadAndTheMarkerPulsesOnAHit()
    {
        var canvas = Scene.AddCanvas("HUD");
        var cross = canvas.AddUi("Cross");
        cross.Ui.Size = new Vector2(20f);
        canvas.Add(new ss_Crosshair { CrosshairObject = cross.Ui, Strength = 10f });
        var marker = canvas.AddUi("Marker");
        var panel = marker.AddUi("Panel").Add<Image>();
        var group = marker.Add<UiGroup>();
        var reaction = canvas.Add(new ss_ReactionCrosshair { reactionEvent = "Hit", rect = marker.Ui, group = group, _colorReaction = Color.Black });

        Step(6);
        // The resting size of 20 grows by the spread times the strength: 20 + 0.3 * 10 = 23.
        Assert.Equal(new Vector2(23f), cross.Ui.Size);

        GlobalEventSystem.ges_Main.Call("Hit", true);
        Assert.Equal(Color.Black, panel.Color);
        Step();
        Assert.True(group.Alpha > 0.5f);
        // The argument picks the colour: true gave the black set in _colorReaction, and false
        // gives white.
        reaction.Affect(false);
        Assert.Equal(Color.White, panel.Color);
        StepSeconds(2f);
        Assert.True(group.Alpha < 0.05f);
    }
}

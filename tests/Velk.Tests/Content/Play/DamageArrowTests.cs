/*
 * Places a damage source on each of four sides of the local player, deals damage and compares the
 * direction of the HUD's arrow with that side: world X maps to right on the screen, and world Z to
 * up.
 */
using DamageReaction;
using DamageReaction.Scriptables;
using GlobalEventSystem;
using Velk.Content.Play;
using Velk.Content.Play.Hud;

namespace Velk.Tests.Content.Play;

/// <summary>The arrow of the HUD stands on the side that the local player was hit from.</summary>
public sealed class DamageArrowTests : GameTest
{
    [Theory]
    [InlineData(0f, 10f, 0f, 1f)]
    [InlineData(10f, 0f, 1f, 0f)]
    [InlineData(-10f, 0f, -1f, 0f)]
    [InlineData(0f, -10f, 0f, -1f)]
    public void TheArrowStandsOnTheAttackersSide(float x, float z, float right, float up)
    {
        UseAsset(dr_Parameters.Path, new dr_Parameters());
        var hud = new HudParts(Scene);
        WeaponHud.AddTo(hud);
        var victim = Place(new dr_Controller());
        // The damage parameters must be available before the player is hit.
        StepUntil(() => dr_Main.Params is not null);
        ges_Main.Call(PlayKeys.Loading, false);
        Step();
        victim.SetAsLocal();
        // The source is reported before the damage, so that the hit has a side to point to.
        victim.OnDamageSource(Place(new BoxCollider(), new Vector3(x, 0f, z)).Transform);

        // Damage arrives negative.
        victim.OnNormalDamage(-5f);
        StepSeconds(0.5f);

        var ring = hud.Canvas.FindBelow("DamageArrow")!;
        // The direction runs from the ring's centre to its first child's; normalising it removes
        // the ring's size, so a source at X 10 gives (1, 0).
        var side = Vector2.Normalize(ring.Children[0].Ui.ScreenRect.Center - ring.Ui.ScreenRect.Center);
        Assert.Equal(right, side.X, 0.1f);
        Assert.Equal(up, side.Y, 0.1f);
    }
}

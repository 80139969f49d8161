/*
 * Checks how a damage controller turns hits into a camera kick, an attacker arrow and the force on
 * a killed body. The constructor places the controller and a camera script whose kicks are
 * recorded, then waits for the parameters to load. A test names the damage source first and
 * reports the damage after it, because the direction comes from that source.
 */
using DamageReaction;
using DamageReaction.Scriptables;
using DamageReaction.UI;
using GlobalEventSystem;

namespace Velk.Tests.Game.Combat;

/// <summary>The local player's view kick and attacker arrow, and the throw of a body that a blast kills.</summary>
public sealed class DamageReactionTests : GameTest
{
    private readonly dr_Controller victim;
    private readonly List<(Vector3 Angles, float Speed)> kicks = [];

    public DamageReactionTests()
    {
        // Both ends of the range are 2, which leaves no random spread, so the kick can be compared
        // exactly.
        UseAsset(dr_Parameters.Path, new dr_Parameters { CameraVariance = new() { Horizontal = new Vector2(2f, 2f) } });
        victim = Place(new dr_Controller { ExplosionKillEvent = "Thrown" });
        var camera = Place(new dr_CameraScript());
        camera.CameraActions.AddListener((angles, speed) => kicks.Add((angles, speed)));
        StepUntil(() => dr_Main.Params is not null);
    }

    [Theory]
    [InlineData(false, 5f, 10f)]
    [InlineData(true, 5f, 15f)]
    [InlineData(false, 100f, 32f)]
    public void AHitKicksTheLocalViewByItsStrengthUpToTheLimit(bool headshot, float damage, float kick)
    {
        victim.OnNormalDamage(damage);
        // A hit on a character that is not the local one must leave the view alone.
        Assert.Empty(kicks);

        victim.SetAsLocal();
        victim.OnDamageSource(Place(new BoxCollider(), new Vector3(0f, 0f, 10f)).Transform);
        if (headshot)
            victim.OnHeadshotDamage(damage);
        else
            victim.OnNormalDamage(damage);

        var (angles, _) = Assert.Single(kicks);
        // Damage 5 gives 10, a headshot half as much again, and damage 100 stops at 32. A third of
        // the kick goes to the pitch.
        Assert.Equal(new Vector3(kick / 3f, 0f, kick), angles);
    }

    [Fact]
    public void TheArrowTurnsUpForAnAttackerAheadAndFades()
    {
        var arrow = Place(new UiGroup());
        Place(new dr_UIController { Indicator = arrow, FadeSpeed = 2f });
        Step();
        victim.SetAsLocal();
        victim.OnDamageSource(Place(new BoxCollider(), new Vector3(0f, 0f, 10f)).Transform);

        victim.OnNormalDamage(5f);
        Assert.Equal(1f, arrow.Alpha);
        // Fading at 2 per second takes half a second from full, so 0.6 seconds is enough.
        StepSeconds(0.6f);

        Assert.Equal(0f, arrow.Alpha, 0.05f);
        Assert.Equal(180f, Rotations.Angle(Quaternion.Identity, arrow.Transform.LocalRotation), 1f);
    }

    [Fact]
    public void OnlyABlastThrowsTheBodyAndAGoneSourceThrowsItNowhere()
    {
        List<object[]> thrown = [];
        ges_Main.AddListener("Thrown", (data, _) => thrown.Add(data));
        var bomb = Place(new BoxCollider(), new Vector3(-4f, 0f, 0f));
        victim.OnDamageSource(bomb.Transform);

        victim.OnHeadshotDamage(50f);
        victim.OnExplosionKill();
        // The last hit was a headshot, so a kill reported as an explosion still throws nothing.
        Assert.Empty(thrown);

        victim.OnExplosionDamage(60f);
        victim.OnExplosionKill();
        // The blast is at x = -4, so the body is thrown away from it along x with the damage of 60
        // as its strength.
        Assert.Equal(new Vector3(60f, 0f, 0f), thrown.Single()[1]);

        bomb.SceneObject.Destroy();
        // The step lets the destruction finish, after which there is no position to throw away
        // from and the force is zero.
        Step();
        victim.OnExplosionKill();
        Assert.Equal(Vector3.Zero, thrown[^1][1]);
    }
}

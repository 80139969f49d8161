/*
 * Feeds made-up hits to a damage analyzer and checks what its hit reactions give out: camera kicks
 * and a global event that throws the body. The constructor wires the analyzer to the reactions and
 * collects both outputs in lists, and Cast builds one health change and hands it over. xUnit makes
 * a new instance for each test, so the lists start empty.
 */
using DamageReaction;
using DamageReaction.Scriptables;
using GlobalEventSystem;
using Velk.Content.Actors;
using ZidEzuVa;
using ZidEzuVa.Optional;

namespace Velk.Tests.Content.Actors;

/// <summary>A character's damage analysis reaches its hit reactions: the view kicks with each hit, and a lethal blast throws the body.</summary>
public sealed class DamageFeelKickTests : GameTest
{
    private readonly ZARDataAnalyzer analyzer;
    private readonly List<float> kicks = [];
    private readonly List<object[]> thrown = [];

    public DamageFeelKickTests()
    {
        // With both ends of the horizontal variance at 1, the kicks can be compared with exact
        // numbers.
        UseAsset(dr_Parameters.Path, new dr_Parameters { CameraVariance = new() { Horizontal = new Vector2(1f, 1f) } });
        var reactions = Place(new dr_Controller { ExplosionKillEvent = "Thrown" });
        analyzer = reactions.SceneObject.Add<ZARDataAnalyzer>();
        DamageFeel.Wire(reactions.SceneObject, reactions.SceneObject.Add(new ZARMarker()), analyzer, reactions);
        Place(new dr_CameraScript()).CameraActions.AddListener((angles, _) => kicks.Add(angles.Z));
        ges_Main.AddListener("Thrown", (data, _) => thrown.Add(data));
        // The parameters arrive over some steps, and the tests cast hits at once, so they must be
        // there first.
        StepUntil(() => dr_Main.Params is not null);
        reactions.SetAsLocal();
        reactions.OnDamageSource(Place(new BoxCollider(), new Vector3(-4f, 0f, 0f)).Transform);
    }

    [Fact]
    public void HitsKickByTheirKindAndAHealDoesNot()
    {
        Cast(-10f, BodyPoint.Body, DamageNature.DistantAtack);
        Cast(-10f, BodyPoint.Head, DamageNature.DistantAtack);
        Cast(-10f, BodyPoint.Body, DamageNature.Explosion);
        Cast(20f, BodyPoint.Body, DamageNature.None);

        // A body shot and a blast kick by the change itself, a head shot by 1.5 times it, -10 to
        // -15, and the heal adds no entry.
        Assert.Equal([-10f, -15f, -10f], kicks);
    }

    [Fact]
    public void OnlyADeathByABlastThrowsTheBodyAwayFromIt()
    {
        Cast(-10f, BodyPoint.Head, DamageNature.DistantAtack);
        // The kind of the last hit cast before the kill decides: the shot throws nothing, the
        // blast below does.
        analyzer.OnKilled(true);
        Assert.Empty(thrown);

        Cast(-60f, BodyPoint.Body, DamageNature.Explosion);
        analyzer.OnKilled(true);

        // Damage arrives negative, so the vector points at the blast; the body's own factor turns it away.
        Assert.Equal(new Vector3(-60f, 0f, 0f), Assert.Single(thrown)[1]);
    }

    /// <summary>
    /// A negative change is damage and a positive one a heal.
    /// </summary>
    private void Cast(float change, BodyPoint point, DamageNature nature)
    {
        var influence = new EffectInfluence
        {
            characteristicType = CharacteristicType.Health,
            info = new InfluenceValue { characteristic = new Characteristic(CharacteristicType.Health, change, 0f, 1f) },
        };
        analyzer.OnCast(new CastInfo { influences = [influence], bodyPoint = point, damageNature = nature });
    }
}

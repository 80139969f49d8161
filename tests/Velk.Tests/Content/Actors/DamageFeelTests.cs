/*
 * Sends hand-made casts into a character and checks what its reaction controller records and when
 * a blast event is raised. Each test takes a wired character from Character(), invokes the
 * marker's OnCast with a cast from Cast(), and reads the result from the reactions or from a
 * listener on the global ges_Main. Deaths are signalled by calling the analyzer's OnKilled
 * directly, after the cast that is to count as their cause.
 */
using DamageReaction;
using GlobalEventSystem;
using Velk.Content.Actors;
using ZidEzuVa;
using ZidEzuVa.Optional;

namespace Velk.Tests.Content.Actors;

public sealed class DamageFeelTests : GameTest
{
    private const string BlastKey = "Test.BlastDeath";

    [Theory]
    [InlineData(BodyPoint.Body, DamageNature.DistantAtack, dr_Controller.DamageType.Normal)]
    [InlineData(BodyPoint.Body, DamageNature.MeleeAtack, dr_Controller.DamageType.Normal)]
    [InlineData(BodyPoint.Head, DamageNature.DistantAtack, dr_Controller.DamageType.Headshot)]
    [InlineData(BodyPoint.Head, DamageNature.Explosion, dr_Controller.DamageType.Explosion)]
    public void AHitReachesTheReactionsWithItsAttackerPlaceKindAndStrength(BodyPoint point, DamageNature nature, dr_Controller.DamageType kind)
    {
        var (marker, _, reactions) = Character();
        var attacker = Scene.Add(new SceneObject("Attacker")).Add(new ZARMarker());
        var hit = new Vector3(0.2f, 1.4f, 0f);

        marker.OnCast.Invoke(Cast(attacker, point, nature, -18f, hit));

        Assert.Equal(kind, reactions.LastDamage.type);
        Assert.Equal(-18f, reactions.LastDamage.strength);
        Assert.Same(attacker.Transform, reactions.LastDamage.source);
        Assert.Equal(hit, reactions.LastDamage.point);
    }

    /// <summary>
    /// One character is killed twice: first after a distant attack, which must raise nothing, then
    /// after an explosion, which must raise the event once. The damage is -100 both times, so only
    /// the nature of the cast tells the two deaths apart.
    /// </summary>
    [Fact]
    public void OnlyADeathByABlastThrowsTheBody()
    {
        var (marker, analyzer, _) = Character();
        var attacker = Scene.Add(new SceneObject("Attacker") { Transform = { LocalPosition = new Vector3(0f, 0f, -5f) } }).Add(new ZARMarker());
        var thrown = new List<object[]>();
        ges_Main.AddListener(BlastKey, (data, _) => thrown.Add(data));

        marker.OnCast.Invoke(Cast(attacker, BodyPoint.Body, DamageNature.DistantAtack, -100f, null));
        analyzer.OnKilled(true);
        Assert.Empty(thrown);

        marker.OnCast.Invoke(Cast(attacker, BodyPoint.Body, DamageNature.Explosion, -100f, null));
        analyzer.OnKilled(true);
        var data = Assert.Single(thrown);
        Assert.Same(marker.Transform, data[0]);
        // The attacker stands at z = -5 and the character at the origin, so the vector points from
        // the body towards the blast, with the damage of 100 as its length. Whoever throws the
        // body has to turn it round.
        Assert.Equal(new Vector3(0f, 0f, -100f), (Vector3)data[1]);
    }

    private static (ZARMarker Marker, ZARDataAnalyzer Analyzer, dr_Controller Reactions) Character()
    {
        var root = new SceneObject("Character");
        var marker = root.Add(new ZARMarker());
        var analyzer = root.Add<ZARDataAnalyzer>();
        var reactions = root.Add(new dr_Controller { ExplosionKillEvent = BlastKey });
        // The analyzer hears casts only through the hook-up made here. The character joins the
        // scene once everything is wired, and one step runs before a test sends its first cast.
        DamageFeel.Wire(root, marker, analyzer, reactions);
        marker.OnCast.Wire(analyzer, static (a, cast) => a.OnCast(cast));
        Scene.Add(root);
        Step();
        return (marker, analyzer, reactions);
    }

    /// <summary>
    /// Damage travels as a negative change to the current value of health, so -18 takes 18 away. A
    /// null hit leaves the cast without a hit point, as in the blast test.
    /// </summary>
    private static CastInfo Cast(ZARMarker source, BodyPoint point, DamageNature nature, float damage, Vector3? hit) => new()
    {
        source = source,
        bodyPoint = point,
        damageNature = nature,
        hitPoint = hit,
        influences =
        [
            new EffectInfluence
            {
                characteristicType = CharacteristicType.Health,
                changeValueType = CharacteristicValueType.CurrentValue,
                info = new InfluenceValue { characteristic = new Characteristic(CharacteristicType.Damage, damage, 0f, 1f) },
            },
        ],
    };
}

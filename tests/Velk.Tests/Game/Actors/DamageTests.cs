/*
 * Checks the path of a cast from a skill to the characters it hurts: the zone that was hit, the
 * falloff of an area, the filter on targets, and the text form sent between players. Tests either
 * call DamageController and look at what reaches a target, or read a received package and cast it
 * on a target's manager. The skill stored under Blast is shared by those casts, so its own numbers
 * must stay as they were.
 */
using ZidEzuVa;

namespace Velk.Tests.Game.Actors;

public sealed class DamageTests : ActorTest
{
    private const int Blast = 4;

    private readonly List<CastInfo> received = [];

    /// <summary>
    /// The template has no armor, so damage shows in health in full.
    /// </summary>
    public DamageTests() => UseTemplates(
        [Template(1, Stat(CharacteristicType.Health, 100f), Stat(CharacteristicType.MoveSpeed, 4f))],
        [Skill(Blast, range: 10f, friendly: false)]);

    /// <summary>
    /// The head is centred at 1.6 with an extent of 0.2. A hit at 1.5 is 0.1 away and counts as the
    /// head, turning -20 into -40; a hit at 1.0 is 0.6 away and stays a body hit.
    /// </summary>
    [Theory]
    [InlineData(1.5f, -40f, BodyPoint.Head)]
    [InlineData(1f, -20f, BodyPoint.Body)]
    public void AHeadHitCountsDouble(float height, float health, BodyPoint zone)
    {
        var source = Spawn(team: 1);
        var target = Spawn(position: new Vector3(0, 0, 5));
        var head = target.SceneObject.AddChild("Head", position: new Vector3(0, 1.6f, 0));
        target.bodyPoints = [new BodyPointInfo { bodyPoint = BodyPoint.Head, center = head.Transform, parameters = new(0.2f, 0.2f, 0.2f) }];
        target.OnCast.Wire(received.Add);

        var hit = new TargetInfo(target, new Vector3(0, height, 5));
        DamageController.CastState(source.Transform, [hit], CharactersStorage.Skills.Get(Blast)!, 0, null);

        var cast = Assert.Single(received);
        Assert.Equal(zone, cast.bodyPoint);
        Assert.Equal(health, cast.influences[0].info!.characteristic.CurrentValue);
        // The doubling must happen on a copy; written into the stored skill, it would make later
        // casts stronger.
        Assert.Equal(-20f, CharactersStorage.Skills.Get(Blast)!.activationStates[0].influences[0].info!.characteristic.MaxValue);
    }

    [Fact]
    public void AnAreaWeakensTowardItsEdgeAndSparesTeammates()
    {
        var thrower = Spawn(team: 1);
        var near = Spawn(position: new Vector3(2.5f, 0, 0));
        var edge = Spawn(position: new Vector3(10f, 0, 0));
        var outside = Spawn(position: new Vector3(10.01f, 0, 0));
        var teammate = Spawn(team: 1, position: new Vector3(1f, 0, 0));

        DamageController.CastFromPoint(thrower.Transform, Vector3.Zero, Blast);

        // Damage falls off linearly with distance over the range of 10. At 2.5 the share is 1 -
        // 2.5 / 10 = 0.75, so 15 of the 20 points land.
        Assert.Equal(100f - 20f * 0.75f, Value(near, CharacteristicType.Health), 3);
        Assert.Equal(100f, Value(edge, CharacteristicType.Health));
        Assert.Equal(100f, Value(outside, CharacteristicType.Health));
        Assert.Equal(100f, Value(teammate, CharacteristicType.Health));
        Assert.Equal(100f, Value(thrower, CharacteristicType.Health));
        // The edge is inclusive: a character at exactly 10 is still found as a target, though its
        // share of the damage is 0.
        Assert.Equal([near, edge], BotsStorage.GetTargetsInRange(Vector3.Zero, 10f).Where(t => t.marker.teamId == 0).Select(t => t.marker));
    }

    [Fact]
    public void DeadTargetsAndThoseTheFlagsForbidAreLeftOut()
    {
        var source = Spawn(team: 1);
        var enemy = Spawn();
        var dead = Spawn();
        dead.IsAlive = false;
        // With enemy fire as the one flag set, the source is dropped as itself and the dead
        // character for not being alive.
        var cast = new CastInfo { source = source, enemyFireEnabled = true };

        var kept = DamageController.FilterTargets(cast, [new(source), new(enemy), new(dead)]);

        Assert.Equal([enemy], kept.Select(each => each.marker));
        cast.selfFireEnabled = true;
        // The last argument caps how many targets are kept; a cap above the number of candidates
        // changes nothing.
        Assert.Equal([source, enemy], DamageController.FilterTargets(cast, [new(source), new(enemy)], 5).Select(each => each.marker));
        Assert.Single(DamageController.FilterTargets(cast, [new(source), new(enemy)], 1));
    }

    /// <summary>
    /// Missing or null lists are accepted, but a null entry inside a list is not, because later
    /// code would have to read it. A coordinate that is not a number, a JSON array and empty text
    /// are refused with false and no exception.
    /// </summary>
    [Theory]
    [InlineData("""{"skillId":4,"influences":[],"effects":[],"sourceID":0}""", true)]
    [InlineData("""{"skillId":4,"influences":null,"effects":null}""", true)]
    [InlineData("""{"skillId":4,"influences":[null]}""", false)]
    [InlineData("""{"skillId":4,"sourcePoint":{"x":"NaN","y":0,"z":0}}""", false)]
    [InlineData("""[1, 2]""", false)]
    [InlineData("", false)]
    public void AReceivedCastMustBeSound(string text, bool sound) =>
        Assert.Equal(sound, CastInfoSync.TryRead(text, out _));

    [Fact]
    public void AReceivedCastCarriesTheSendersMagnitudes()
    {
        var target = Spawn();
        var hit = new CastInfo { skillId = Blast, influences = [Influence(CharacteristicType.Health, -33f)] };
        hit.influences[0].info!.characteristic.Calculate(true);

        Assert.True(CastInfoSync.TryRead(Json.Write(new CastInfoSync(hit)), out var wire));
        // The target loses the 33 carried by the package, 100 - 33 = 67, and not the 20 that the
        // stored skill holds.
        Manager(target).CastSkill(new CastInfo(wire, null));

        Assert.Equal(67f, Value(target, CharacteristicType.Health));
        // The sender left this flag unset, and reading must not fill it in from the skill, where
        // it is on.
        Assert.False(wire.enemyFireEnabled);
    }

    private static Skill Skill(int id, float range, bool friendly) => new()
    {
        id = id,
        enemyFireEnabled = true,
        friendlyFireEnabled = friendly,
        damageNature = DamageNature.Explosion,
        activationStates =
        [
            new ActivationState
            {
                // The radius that an area cast searches and over which its damage fades.
                characteristics = [Stat(CharacteristicType.Range, range)],
                influences = [Influence(CharacteristicType.Health, -20f)],
            },
        ],
    };
}

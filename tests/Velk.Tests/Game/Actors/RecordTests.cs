/*
 * Checks the data records behind characters and skills without spawning anything: characteristics,
 * influences, skills and the keyed list that holds them. Tests build a record in memory, call it
 * directly and compare numbers. Several rely on a characteristic being made from its type,
 * maximum, regeneration per second and buff share, in that order.
 */
using ZidEzuVa;
using ZidEzuVa.Collections;

namespace Velk.Tests.Game.Actors;

public sealed class RecordTests : GameTest
{
    [Fact]
    public void ClonesStartFullWhateverTheTemplateHolds()
    {
        var template = new Characteristic(CharacteristicType.Health, 100f, 0f, 1f);
        template.Value(CharacteristicValueType.CurrentValue)!.value = 20f;
        template.Value(CharacteristicValueType.CurrentValueNormalized)!.value = 0.2f;

        // Copying refills: the current value returns to the maximum of 100 and the share to 1,
        // whatever the source held.
        var clone = template.Copy();

        Assert.Equal(100f, clone.CurrentValue);
        Assert.Equal(1f, clone.ValueOf(CharacteristicValueType.CurrentValueNormalized));
        // Each value points back to its owner, so a copied value must name the clone; otherwise
        // its changes would be reported through the template.
        Assert.All(clone.Variables, value => Assert.Same(clone, value.characteristic));
    }

    /// <summary>
    /// No event is raised when a change of 0, a change that is not a number, or a Set to the
    /// present 50 leaves things as they were. Multiply by 1 is the exception: the value stays 50,
    /// yet the event is raised.
    /// </summary>
    [Theory]
    [InlineData(CharacteristicChangeType.Change, 0f, 50f, false)]
    [InlineData(CharacteristicChangeType.Change, float.NaN, 50f, false)]
    [InlineData(CharacteristicChangeType.Set, 50f, 50f, false)]
    [InlineData(CharacteristicChangeType.Multiply, 1f, 50f, true)]
    [InlineData(CharacteristicChangeType.Change, -5f, 45f, true)]
    [InlineData(CharacteristicChangeType.Set, 7f, 7f, true)]
    public void ChangesThatChangeNothingRaiseNothing(CharacteristicChangeType change, float amount, float after, bool raised)
    {
        var health = new Characteristic(CharacteristicType.Health, 50f, 0f, 1f);
        var events = new List<(float, CharacteristicValueType)>();
        health.OnValueChange += (value, type) => events.Add((value, type));

        health.Value(CharacteristicValueType.CurrentValue)!.Update(amount, change, isBot: false);

        Assert.Equal(after, health.CurrentValue);
        Assert.Equal(raised ? [(after, CharacteristicValueType.CurrentValue)] : [], events);
    }

    [Fact]
    public void RegenerationMovesTowardTheBuffShareAndStops()
    {
        var energy = new Characteristic(CharacteristicType.Energy, 10f, 2f, 1f);
        energy.Value(CharacteristicValueType.CurrentValue)!.value = 4f;

        // A second of steps at a regeneration of 2 brings 4 up to 6.
        for (var i = 0; i < GameTime.StepsPerSecond; i++)
            energy.Calculate(false);
        Assert.Equal(6f, energy.CurrentValue, 3);

        // Ten more seconds would add 20, but the value stops at maximum times buff share, 10 x 1,
        // without overshooting.
        for (var i = 0; i < 10 * GameTime.StepsPerSecond; i++)
            energy.Calculate(false);
        Assert.Equal(10f, energy.CurrentValue);

        // A maximum of 0 would make the share 0 / 0; it must come out as 0 and not as a number
        // that spreads through later sums.
        var empty = new Characteristic(CharacteristicType.Energy, 0f, 0f, 1f);
        empty.Calculate(true);
        Assert.Equal(0f, empty.ValueOf(CharacteristicValueType.CurrentValueNormalized));
    }

    [Fact]
    public void KeysCompareByTypeAsWellAsValue()
    {
        var list = new ZARList<Characteristic> { new(CharacteristicType.Health, 1f, 0f, 1f) };

        // A bare number or a member of another enum must not match, even if its numeric value were
        // the same as that of a stored key.
        Assert.False(list.ContainsKey(1));
        Assert.True(list.ContainsKey(CharacteristicType.Health));
        Assert.False(list.ContainsKey(CharacteristicValueType.CurrentValue));
        var influence = new EffectInfluence
        {
            characteristicType = CharacteristicType.Health, changeValueType = CharacteristicValueType.CurrentValue,
        };
        Assert.Equal("Health:CurrentValue:Health", influence.GetKey());
    }

    [Fact]
    public void MagnitudesScaleByTheBaseCharacter()
    {
        var magnitude = new InfluenceValue
        {
            characteristic = new Characteristic(CharacteristicType.Damage, 0.5f, 0f, 1f),
            generateType = InfluenceValueGenerateType.FromCharacteristic,
            generateCharacteristicType = CharacteristicType.Energy,
        };
        var basis = new ZidEzuVa.Character { characteristics = [new Characteristic(CharacteristicType.Energy, 40f, 0f, 1f)] };

        // Taken from the base character's Energy, the current value is a factor: 0.5 x 40 = 20.
        // Asking for the maximum gives the plain 0.5.
        Assert.Equal(20f, magnitude.GetValue(CharacteristicValueType.CurrentValue, basis));
        Assert.Equal(0.5f, magnitude.GetValue(CharacteristicValueType.MaxValue, basis));
    }

    [Fact]
    public void PowerCostAndReachComeFromTheStages()
    {
        var skill = new Skill
        {
            defaultPower = -1f,
            activationStates =
            [
                new ActivationState
                {
                    characteristics = [new Characteristic(CharacteristicType.CastDistance, 15f, 0f, 1f)],
                    influences = [HealthChange.By(-20f)],
                    costParameters = [HealthChange.By(-10f)],
                    effects = [new Effect()],
                },
            ],
        };

        // A default power of -1 has the stages summed: cast distance 15, influence -20 and 1 for
        // the effect make -4.
        Assert.Equal(15f - 20f + 1f, skill.CalculateTotalPower(null));
        // Costs are stored as negative changes, and the total is returned as a positive amount.
        Assert.Equal(10f, skill.CalculateTotalCost(null));
        // The reach is inclusive, so exactly 15 is still allowed.
        Assert.True(skill.CheckDistance(15f));
        Assert.False(skill.CheckDistance(15.1f));
        // Zero counts as a power that was set, so it is returned and the stages are not summed.
        skill.defaultPower = 0f;
        Assert.Equal(0f, skill.CalculateTotalPower(null));
    }

    [Fact]
    public void CopiesAreDeep()
    {
        var skill = new Skill { id = 3, activationStates = [new ActivationState { influences = [HealthChange.By(-20f)] }] };

        var copy = skill.Copy();
        // Writes four levels down, where a copy that shared any of the nested objects would change
        // the source as well.
        copy.activationStates[0].influences[0].info!.characteristic.Value(CharacteristicValueType.MaxValue)!.value = 99f;

        Assert.Equal(3, copy.id);
        Assert.Equal(-20f, skill.activationStates[0].influences[0].info!.characteristic.MaxValue);
    }
}

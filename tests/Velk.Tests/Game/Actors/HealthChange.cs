using ZidEzuVa;

namespace Velk.Tests.Game.Actors;

/// <summary>What a hit or a heal casts on a character: a change of its current health.</summary>
internal static class HealthChange
{
    /// <summary>Less health for a negative amount, more for a positive one.</summary>
    public static EffectInfluence By(float amount) => new()
    {
        characteristicType = CharacteristicType.Health,
        changeValueType = CharacteristicValueType.CurrentValue,
        changeType = CharacteristicChangeType.Change,
        info = new InfluenceValue { characteristic = new Characteristic(CharacteristicType.Damage, amount, 0f, 1f) },
    };
}

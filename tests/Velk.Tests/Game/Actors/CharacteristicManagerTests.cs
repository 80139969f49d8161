/*
 * Checks how a character's values answer hits, slows, timed effects, stun and death. The
 * constructor installs the templates, which xUnit repeats for each test by building a new
 * instance, and a test then spawns characters from them. Changes go in through the character's
 * manager, as an influence or an effect, and time moves when the test steps it. Results are read
 * back from the stored values, from flags on the marker, or from lists wired to events before the
 * change that raises them.
 */
using DataManagingSystem;
using ZidEzuVa;

namespace Velk.Tests.Game.Actors;

public sealed class CharacteristicManagerTests : ActorTest
{
    /// <summary>
    /// A buff of 0 makes regeneration pull ImmortalityTime and StunTime toward zero, so a number
    /// written there runs down by 1 a second like a timer. Template 2 has a health of its own, 250,
    /// which shows which template a copy took.
    /// </summary>
    public CharacteristicManagerTests() => UseTemplates(
    [
        Template(
            1, Stat(CharacteristicType.Health, 100f), Stat(CharacteristicType.Armor, 20f), Stat(CharacteristicType.MoveSpeed, 4f),
            Stat(CharacteristicType.ImmortalityTime, 0f, regen: 1f, buff: 0f), Stat(CharacteristicType.StunTime, 0f, 1f, 0f)),
        Template(2, Stat(CharacteristicType.Health, 250f)),
    ]);

    [Fact]
    public void ACopyThatLearnsItsIndexLateTakesThatTemplate()
    {
        var copy = Spawn(index: 0);
        Assert.Equal(100f, Value(copy, CharacteristicType.Health));

        // CharacterID is a position in the template list, not a template id: 1 selects the second
        // entry, whose id is 2. Initialize has to run again for a copy that already took template
        // 1.
        copy.CharacterID = 1;
        Manager(copy).Initialize();

        Assert.Equal(250f, Value(copy, CharacteristicType.Health));
        Assert.Equal(2, Manager(copy).DefaultInfo!.id);
    }

    /// <summary>
    /// Armor starts at 20 and is spent first. A hit of 30 uses up the 20 and passes 10 on to
    /// health, giving 90. A hit of exactly 20 leaves both at their limits, 100 and 0. The gain of
    /// 30 finds health full and goes to armor, 20 + 30 = 50, above the template's amount.
    /// </summary>
    [Theory]
    [InlineData(-30f, 90f, 0f)]
    [InlineData(-10f, 100f, 10f)]
    [InlineData(-20f, 100f, 0f)]
    [InlineData(30f, 100f, 50f)]
    public void ArmorTakesAHitBeforeHealth(float hit, float health, float armor)
    {
        var character = Spawn();

        Manager(character).ChangeOrSetCharacteristic(Influence(CharacteristicType.Health, hit), false);

        Assert.Equal(health, Value(character, CharacteristicType.Health));
        Assert.Equal(armor, Value(character, CharacteristicType.Armor));
    }

    [Fact]
    public void AnImmortalCharacterIsUnhurtAndASlowRestoresItsSpeed()
    {
        var character = Spawn();
        var manager = Manager(character);
        // Brings the speed from 4 down to 3 while the character can still be affected, so the
        // later return to 4 is visible.
        manager.ChangeOrSetCharacteristic(Influence(CharacteristicType.MoveSpeed, -1f), false);
        // Written straight into the stored value, so the setup does not pass through the method
        // under test.
        manager.Info!.Find(CharacteristicType.ImmortalityTime)!.Value(CharacteristicValueType.CurrentValue)!.value = 5f;

        manager.ChangeOrSetCharacteristic(Influence(CharacteristicType.Health, -50f), false);
        // Multiplying 3 by 0.5 would give 1.5. With immortality running, the expected result is
        // the template's full 4.
        manager.ChangeOrSetCharacteristic(Influence(CharacteristicType.MoveSpeed, 0.5f, CharacteristicChangeType.Multiply), false);

        Assert.Equal(100f, Value(character, CharacteristicType.Health));
        Assert.Equal(20f, Value(character, CharacteristicType.Armor));
        Assert.Equal(4f, Value(character, CharacteristicType.MoveSpeed));
    }

    /// <summary>
    /// Cooldown and duration both count from the moment the effect is added. The slow is absent at
    /// 1.9 s and present at 2.1 s, and its duration of 5 s already includes the 2 s of waiting.
    /// </summary>
    [Fact]
    public void AnEffectWaitsForItsCooldownActsOnceAndIsUndoneAtItsEnd()
    {
        var character = Spawn();
        Manager(character).AddEffect(Slow(cooldown: 2f, duration: 5f, Stack: true));

        StepSeconds(1.9f);
        Assert.Equal(1f, Value(character, CharacteristicType.MoveSpeed, CharacteristicValueType.Buff));
        StepSeconds(0.2f);
        Assert.Equal(0.5f, Value(character, CharacteristicType.MoveSpeed, CharacteristicValueType.Buff));

        StepSeconds(0.9f);
        Manager(character).AddEffect(Slow(cooldown: 2f, duration: 5f, Stack: true));
        // 1.9 + 0.2 + 0.9 = 3 s have passed, so 2 s of the first duration remain and stacking adds
        // 5. One decimal is compared because time advances in whole frames.
        Assert.Equal(2f + 5f, Manager(character).ActivatedEffects[0].Find(CharacteristicType.Duration)!.CurrentValue, 1);

        StepSeconds(7.1f);
        Assert.Empty(Manager(character).ActivatedEffects);
        Assert.Equal(1f, Value(character, CharacteristicType.MoveSpeed, CharacteristicValueType.Buff));
    }

    /// <summary>
    /// The bleed has no Cooldown, so it acts from the start. Half a second at 60 steps a second is
    /// 30 frames of 1 damage, which leaves about 70; the range allows one frame more or less at the
    /// ends.
    /// </summary>
    [Fact]
    public void ALoopingEffectActsInEveryFrameOfItsDuration()
    {
        var character = Spawn();
        var bleed = new Effect
        {
            id = 9, loopCastEnabled = true,
            characteristics = [Stat(CharacteristicType.Duration, 0.5f, regen: 1f, buff: 0f)],
            influences = [Influence(CharacteristicType.Health, -1f)],
        };
        // Without this the first 20 points of bleeding would be taken by armor and health would
        // end near 90.
        Manager(character).Info!.Find(CharacteristicType.Armor)!.Value(CharacteristicValueType.CurrentValue)!.value = 0f;

        Manager(character).AddEffect(bleed);
        StepSeconds(1f);

        Assert.InRange(Value(character, CharacteristicType.Health), 100f - 31f, 100f - 29f);
    }

    [Fact]
    public void OnlyAControlledCharacterIsKilled()
    {
        OfflineRoom.Enter();
        var offline = Spawn();
        var networked = Spawn(networked: true);
        var kills = new List<bool>();
        // Wired before the hit, since the kill is raised while the change is applied.
        Manager(networked).onKilled.Wire(kills.Add);

        foreach (var character in (ZARMarker[])[offline, networked])
            Manager(character).ChangeOrSetCharacteristic(Influence(CharacteristicType.Health, -500f), false);

        // Both characters drop to zero health and stop being alive, but the kill itself, which
        // deactivates the object and raises onKilled, is expected for the networked one alone.
        Assert.False(offline.IsAlive);
        Assert.True(offline.Activated);
        Assert.False(networked.IsAlive);
        Assert.False(networked.Activated);
        // Comparing the whole list also proves that the event came once.
        Assert.Equal([true], kills);

        // Keeps the frames running after death to show that recalculating values does not bring
        // health back.
        StepSeconds(1f);
        Assert.Equal(0f, Value(networked, CharacteristicType.Health));
    }

    [Fact]
    public void StunFollowsStunTime()
    {
        var character = Spawn();
        var stuns = new List<bool>();
        Manager(character).onStuned.Wire(stuns.Add);

        // The flag must follow at once, with no step in between. The time then runs down from 1.5,
        // so 1.6 s is just enough to end it.
        Manager(character).ChangeOrSetCharacteristic(
            Influence(CharacteristicType.StunTime, 1.5f, CharacteristicChangeType.Set), false);
        Assert.True(character.IsStuned);
        StepSeconds(1.6f);

        Assert.False(character.IsStuned);
        // Raised at every change of StunTime as it runs down; the flag turns once.
        Assert.True(stuns[0]);
        // A second false would mean that the end of the stun was announced again after StunTime
        // had reached zero.
        Assert.Equal(1, stuns.Count(flag => !flag));
        Assert.False(stuns[^1]);
    }

    [Fact]
    public void HealthAndArmorArePublishedAndLateArmorDisplaysCatchUp()
    {
        var character = Spawn();
        var id = ZidEzuVa.Network.ZARNetworkMain.GetId(character.Transform);
        var health = new Recorder($"Health_CurrentValue_{id}");
        DataManager.RegisterResiever(health);

        // Armor absorbs 20 of the 30, so 90 is published for health and 0 for armor.
        Manager(character).ChangeOrSetCharacteristic(Influence(CharacteristicType.Health, -30f), false);
        // Registered after the hit, so its single 0 can only come from the last published value
        // being handed over on registration.
        var armor = new Recorder($"Armor_CurrentValue_{id}");
        DataManager.RegisterResiever(armor);

        Assert.Equal([90f], health.Values);
        Assert.Equal([0f], armor.Values);
    }

    /// <summary>
    /// Sets the speed's Buff share to 0.5 instead of touching the speed itself, so undoing the
    /// effect means putting the share back to 1. Adding the effect again restarts its cooldown,
    /// while its duration is either added to what is left or restarted, depending on Stack.
    /// </summary>
    private static Effect Slow(float cooldown, float duration, bool Stack) => new()
    {
        id = 1,
        characteristics =
        [
            Stat(CharacteristicType.Cooldown, cooldown, regen: 1f, buff: 0f),
            Stat(CharacteristicType.Duration, duration, regen: 1f, buff: 0f),
        ],
        influences = [Influence(CharacteristicType.MoveSpeed, 0.5f, CharacteristicChangeType.Set, CharacteristicValueType.Buff)],
        characteristicStackInfos =
        [
            new() { characteristicType = CharacteristicType.Cooldown, type = CharacteristicStackType.Replace },
            new() { characteristicType = CharacteristicType.Duration, type = Stack ? CharacteristicStackType.Stack : CharacteristicStackType.Replace },
        ],
    };
}

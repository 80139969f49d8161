/*
 * Checks the bars and texts that display a character's values. A display sits on a child object of
 * the character and listens under an id built from the value's name and that character's network
 * id. Tests hurt the character through its manager and read what the display shows, or hand a bar
 * its share directly.
 */
using ZidEzuVa;
using ZidEzuVa.Network;
using ZidEzuVa.UI;

namespace Velk.Tests.Game.Actors;

public sealed class DisplayTests : ActorTest
{
    private readonly ZARMarker character;

    public DisplayTests()
    {
        // The 100 points of armor are spent before health, which the amounts in the tests count
        // on.
        UseTemplates([Template(1, Stat(CharacteristicType.Health, 100f), Stat(CharacteristicType.Armor, 100f))]);
        character = Spawn();
    }

    [Fact]
    public void ADisplayOnACharacterFollowsThatCharactersHealth()
    {
        var other = Spawn();
        var bar = Attach(character, new ZARCharacteristicProgressBar
        {
            characteristicType = CharacteristicType.Health, valueType = CharacteristicValueType.CurrentValueNormalized,
            displayType = ZARCharacteristicProgressBar.DisplayType.FillAmmount, field = new Image(),
        });
        var increases = new List<bool>();
        bar.onDataIncrease.Wire(increases.Add);
        Step();

        // The share trails its value by a step, as regeneration refreshes it.
        foreach (var hit in (float[])[-150f, -10f, -10f])
        {
            // The first hit spends 100 armor and 50 health, and the next two take 10 each: 50, 40,
            // 30, so the share ends at 0.3.
            Manager(character).ChangeOrSetCharacteristic(Influence(CharacteristicType.Health, hit), false);
            // Killing the other character alongside shows that its values do not reach this bar.
            Manager(other).ChangeOrSetCharacteristic(Influence(CharacteristicType.Health, -500f), false);
            Step();
        }

        Assert.Equal($"Health_CurrentValueNormalized_{ZARNetworkMain.GetId(character.Transform)}", bar.FinalId);
        Assert.Equal(0.3f, bar.LastValue!.Value, 3);
        Assert.Equal(0.3f, bar.field!.Fill, 3);
        Assert.Equal([false, false], increases);
    }

    [Fact]
    public void AnAnchoredBarSpansItsShare()
    {
        var image = new SceneObject("Fill", new UiTransform());
        var bar = new ZARCharacteristicProgressBar { displayType = ZARCharacteristicProgressBar.DisplayType.AnchorX, field = image.Add(new Image()) };
        ((UiTransform)image.Transform).AnchorMax = new Vector2(1f, 1f);

        // No character is involved: the share goes straight in, and just the X of the upper anchor
        // may follow it while Y stays at 1.
        bar.DataChanged(0.25f);

        Assert.Equal(new Vector2(0f, 0.5f), bar.anchorVectorMin);
        Assert.Equal(new Vector2(0.25f, 1f), ((UiTransform)image.Transform).AnchorMax);
    }

    [Fact]
    public void ALinkedTextShowsSeveralValuesAsTheyCome()
    {
        var label = new Label();
        var text = Attach(character, new ZARMultiCharacteristicTextField
        {
            characteristicType = CharacteristicType.Armor, format = "{0}/{1}", field = label,
            valueTypes = [CharacteristicValueType.CurrentValue, CharacteristicValueType.MaxValue],
        });
        Step();

        Assert.Equal("100/100", label.Text);
        // The hit is aimed at health, but armor absorbs all 70 of it. The text must change at
        // once, without a step.
        Manager(character).ChangeOrSetCharacteristic(Influence(CharacteristicType.Health, -70f), false);
        Assert.Equal("30/100", label.Text);
        Assert.NotNull(text);
    }

    private static T Attach<T>(ZARMarker target, T display) where T : Component
    {
        // The display goes on a child, so it has to find its character by looking up the
        // hierarchy.
        var child = target.SceneObject.AddChild(typeof(T).Name);
        child.Add(display);
        return display;
    }
}

/*
 * Checks the keyed list behind the game's data and the character storage built on it. The list is
 * tested by itself for lookup, parsing and file binding; the storage tests then step until the
 * templates have loaded and read real entries. A list reports through Ready whether it has been
 * filled, which differs from being non-empty.
 */
using ZidEzuVa;
using ZidEzuVa.Collections;

namespace Velk.Tests.Game.Actors;

public sealed class StorageTests : GameTest
{
    [Fact]
    public void ListsFindReplaceAndRemoveByKey()
    {
        var list = new ZARList<Effect>
        {
            new() { id = 1, name = "a" }, new() { id = 2, name = "b" }, new() { id = 2, name = "c" }, new() { id = 3 },
        };

        // Replacing a key that is missing adds nothing.
        list.Replace(7, new Effect { id = 7 });
        Assert.Equal([1, 2, 2, 3], list.Select(each => each.id));

        list.Replace(1, new Effect { id = 1, name = "new" });
        Assert.Equal("new", list.Get(1)!.name);
        Assert.NotSame(list.Get(1), list.GetClone(1));

        // Both entries with id 2 go, not just the first. The replaced entry 1 still stands before
        // 3, so Replace kept its place.
        list.RemoveByKey(2);
        Assert.Equal([1, 3], list.Select(each => each.id));
        Assert.Null(list.Get(2));

        var key = list.GenerateFreeKey();
        Assert.IsType<int>(key);
        Assert.False(list.ContainsKey(key));
    }

    /// <summary>
    /// An empty array and the text null both count as a successful load of nothing. A lone object
    /// or broken text leaves the list not ready, without an exception.
    /// </summary>
    [Theory]
    [InlineData("[]", true, 0)]
    [InlineData("null", true, 0)]
    [InlineData("[{\"id\": 4, \"name\": \"Stun\"}]", true, 1)]
    [InlineData("{\"id\": 4}", false, 0)]
    [InlineData("not json", false, 0)]
    public void GenerateFillsOnlyFromAnArray(string text, bool ready, int count)
    {
        var list = new ZARList<Effect>();

        list.Generate(text);

        Assert.Equal(ready, list.Ready());
        Assert.Equal(count, list.Count);
    }

    [Fact]
    public void AFileBoundListWritesWhatItReadsBack()
    {
        var path = Path.Combine(DataFolder, "effects.json");
        // The file does not exist yet, so reading is turned off before the path is set. There is
        // no save call: Add itself has to write.
        var list = new ZARList<Effect> { autoRead = false };
        list.DataPath = path;
        list.Add(new Effect { id = 5, name = "Slow", characteristics = [new Characteristic(CharacteristicType.Duration, 3f, 1f, 0f)] });

        var again = new ZARList<Effect>();
        // Setting the path reads the file at once, so the list is ready without a step.
        again.DataPath = path;

        Assert.True(again.Ready());
        Assert.Equal("Slow", again.Get(5)!.name);
        Assert.Equal(3f, again.Get(5)!.Find(CharacteristicType.Duration)!.MaxValue);
    }

    [Fact]
    public void TemplatesArriveAStepAfterTheFirstLook()
    {
        // This first access starts the load. The same list object is filled later, so a reference
        // taken early stays valid.
        var skills = CharactersStorage.Skills;

        Assert.False(skills.Ready());
        Assert.Empty(skills);
        StepUntil(skills.Ready);
        Assert.Same(skills, CharactersStorage.Skills);
        Assert.NotEmpty(skills);
    }

    [Fact]
    public void CharacterClonesAreChosenByTeamAndPosition()
    {
        StepUntil(static () => CharactersStorage.Teams.Ready() && CharactersStorage.Characters.Ready());
        var swat = CharactersStorage.Teams[1].charactersInfos[0].id;

        var clone = CharactersStorage.GetCharacterClone(1, 0)!;
        // Spoils the clone on purpose: the stored character must still show 100 afterwards.
        clone.characteristics.Find(CharacteristicType.Health)!.Value(CharacteristicValueType.MaxValue)!.value = 1f;

        Assert.Equal(swat, clone.id);
        Assert.Equal(100f, CharactersStorage.Characters.Get(swat)!.Find(CharacteristicType.Health)!.MaxValue);
        // An unknown team and a position past the end both give null, not an exception.
        Assert.Null(CharactersStorage.GetCharacterClone(5, 0));
        Assert.Null(CharactersStorage.GetCharacterClone(1, 9));
    }
}

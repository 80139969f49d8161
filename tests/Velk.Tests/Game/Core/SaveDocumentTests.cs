/*
 * Pins down how SavingStorage merges, stores, adopts and rejects its save document, and that the
 * cipher is repeatable. Most tests write through SavingStorage and compare what it returns with
 * the text kept in Preferences under "SavingStorage", because the two must agree. Conflicts are
 * settled by lastChange, so the expected times are set against the test clock, which stands at
 * 2030-03-04T12:00:00Z.
 */
using Utility;
using Velk.Game;

namespace Velk.Tests.Game.Core;

public sealed class SaveDocumentTests : GameTest
{
    [Fact]
    public void TheStoredFormIsPlainAndOnlyReplaceChangesTags()
    {
        Save("knife", "1", FilterUpdateType.Merge, "a", "b");
        // Merging into an existing entry takes the new info but leaves its tags alone: "c" is
        // dropped here and the entry keeps a and b.
        Save("knife", "два", FilterUpdateType.Merge, "c");
        Restart();

        // The whole text is compared, so key order, the date format and unescaped Cyrillic are all
        // part of the stored format.
        Assert.Equal(
            """{"lastChange":"2030-03-04T12:00:00Z","saves":[{"filters":["a","b"],"id":"knife","info":"два"}]}""",
            Preferences.GetString("SavingStorage"));
        Save("knife", "3", FilterUpdateType.Replace, "c");
        Assert.Equal(["c"], SavingStorage.TryGetValue("knife")!.filters);
    }

    [Fact]
    public void TheDocumentInMemoryIsTheStoredOneAndNoCallersToChange()
    {
        // The caller's object is altered after saving. If the storage held that same object or its
        // list, "changed" would turn up in the document without any save.
        var mine = new SaveContainer { id = "knife", info = "1", filters = ["a"] };
        SavingStorage.Save(mine, SavePriority.NotImportant, FilterUpdateType.Merge);
        Save("gun", "2", FilterUpdateType.Replace, "b");
        (mine.info, mine.filters[0]) = ("changed", "changed");

        Assert.Equal(Preferences.GetString("SavingStorage"), SavingStorage.FormatedData);
        var stored = SavingStorage.TryGetValue("knife")!;
        Assert.Equal(("1", "a"), (stored.info, string.Join(',', stored.filters)));
    }

    /// <summary>
    /// With y strict and x not, a container passes whenever it has y, even without x. Having x
    /// alone does not make up for a missing y.
    /// </summary>
    [Theory]
    [InlineData(true, "x", "y")]
    [InlineData(true, "y")]
    [InlineData(false, "x")]
    [InlineData(false)]
    public void AStrictFilterMustMatch(bool passes, params string[] tags) => Assert.Equal(
        passes, new SaveContainer { filters = [.. tags] }
            .CheckFilters([new() { value = "x" }, new() { value = "y", strictCheck = true }]));

    [Fact]
    public void ListenersHearSyncedWritesOnly()
    {
        var listener = new Listener();
        listener.RegisterListener();

        SavingStorage.Save(new SaveContainer { id = "local" }, SavePriority.NoSync, FilterUpdateType.Merge);
        SavingStorage.Remove("absent");
        // "brief" is saved and removed in one call, which listeners hear once, as NotImportant.
        // Removing an absent id is silent, yet a RemoveAll that matches nothing is still heard as
        // Important.
        SavingStorage.Save([new SaveContainer { id = "brief" }], [FilterUpdateType.Merge], SavePriority.NotImportant, ["brief"]);
        SavingStorage.RemoveAll(_ => false);

        Assert.Equal([SavePriority.NotImportant, SavePriority.Important], listener.Heard);
        Assert.Equal(["local"], SavingStorage.Data.saves.Select(container => container.id));
    }

    [Theory]
    [InlineData("2030-03-04T12:00:00Z", 9f)]
    [InlineData("2030-03-04T11:59:59Z", 3f)]
    public void ANewerOrEqualDocumentIsAdoptedAndCountersFollowIt(string offeredAt, float expected)
    {
        var counter = EditableData.GetFromStorage("kills");
        // The value 5 is held to the upper bound 3, so 3 means the local document stayed and 9
        // means the offered one won. An equal time is enough to win; one second less calls the
        // resend callback instead.
        counter.Update(5f, 0f, 3f);
        var (resent, adopted) = (false, false);
        SavingStorage.Adopted += () => adopted = true;

        SavingStorage.TryResync(
            $$"""{"lastChange":"{{offeredAt}}","saves":[{"filters":[],"id":"ed_kills","info":"9"}]}""", _ => resent = true);

        Assert.Equal((expected, expected == 9f, expected == 3f), (counter.Current, adopted, resent));
    }

    [Theory]
    [InlineData("{\"lastChange\":\"2030-")]
    [InlineData("{}")]
    [InlineData("""{"lastChange":"2030-03-04T12:00:00Z","saves":[null]}""")]
    public void ADamagedDocumentIsSetAsideAndLosesToAnyOther(string damaged)
    {
        // Cut-off JSON, an object without its fields and a null entry are treated alike: the text
        // is kept under DamagedPreferenceKey and an empty document dated DateTime.MinValue takes
        // its place, so that any dated one beats it.
        Preferences.SetString("SavingStorage", damaged);

        Assert.False(SavingStorage.TryResync(damaged, null));
        Assert.Equal((DateTime.MinValue, 0), (SavingStorage.Data.lastChange, SavingStorage.Data.saves.Count));
        Assert.Equal(damaged, Preferences.GetString(SavingStorage.DamagedPreferenceKey));
    }

    [Fact]
    public void TheCipherGivesEqualTextsForEqualTextsWhateverCameBetween()
    {
        var cipher = Cryptography.Instance;
        var first = cipher.Encrypt("a text longer than one block ✓");
        // A cipher that carried its state from one call to the next would give a different text
        // after this call.
        cipher.Encrypt("another");

        Assert.Equal(first, cipher.Encrypt("a text longer than one block ✓"));
        Assert.DoesNotContain("text", first);
        // Decrypt must accept spaces where the text had '+', which is what form decoding makes of
        // Base64.
        Assert.Equal("a text longer than one block ✓", cipher.Decrypt(first.Replace('+', ' ')));
    }

    private static void Save(string id, string info, FilterUpdateType update, params string[] tags) =>
        SavingStorage.Save(new SaveContainer { id = id, info = info, filters = [.. tags] }, SavePriority.Important, update);

    private sealed class Listener : ISaveChangeListener
    {
        public List<SavePriority> Heard { get; } = [];

        public void RegisterListener() => SavingStorage.RegisterListener(this);

        public void SavesChanged(string info, SavePriority priority) => Heard.Add(priority);

        public bool CheckNull() => false;
    }
}

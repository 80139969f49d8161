/*
 * Checks that the player's country is kept as a position in the country list, not as a name or
 * code. The constructor installs a list with Worldwide at 0 and France at 1 before each test. The
 * tests then write through SavingStorage or select through CultureInfoStorage, and compare the
 * country that is read with the text left in the save entry. The search and the display are tried
 * on single CountryInfo values.
 */
using CommonClasses.Culture;
using Utility;

namespace Velk.Tests.Game.Progress;

public sealed class CountryTests : GameTest
{
    private static readonly CountryInfo France = new() { name = "France", code = "FR", iconName = "france" };

    public CountryTests() => UseAsset(CultureInfoStorage.Path, new CultureInfoStorage
    {
        countries = [new() { name = "Worldwide", code = "WW" }, France],
    });

    [Theory]
    [InlineData(null, "Worldwide")]
    [InlineData("1", "France")]
    [InlineData("7", "Worldwide")]
    [InlineData("abc", "Worldwide")]
    public void AStoredPositionOutsideTheListGivesTheFirstCountryAndStoresIt(string? stored, string expected)
    {
        // A null row saves nothing, so the read has to cope with a missing entry.
        if (stored is not null)
            SavingStorage.Save(new SaveContainer { id = CultureInfoStorage.SaveId, info = stored }, SavePriority.NoSync, FilterUpdateType.DontChange);

        Assert.Equal(expected, CultureInfoStorage.LocalUserCountryInfo?.name);
        // Reading repairs the entry: "7" and "abc" name no position in a list of two, so "0"
        // replaces them.
        Assert.Equal(expected == "France" ? "1" : "0", SavingStorage.TryGetValue(CultureInfoStorage.SaveId)?.info);
    }

    [Fact]
    public void AChoiceIsStoredByPositionAndANegativeOneMeansTheFirst()
    {
        // A new object with only a name is enough, because the list entry is found by its content
        // and not by reference.
        CultureInfoStorage.SelectLocalUserCountry(new CountryInfo { name = "France" });
        Assert.Equal(("France", "1"), (CultureInfoStorage.LocalUserCountryInfo?.name, SavingStorage.TryGetValue(CultureInfoStorage.SaveId)?.info));

        CultureInfoStorage.SelectLocalUserCountry(-5);
        Assert.Equal("0", SavingStorage.TryGetValue(CultureInfoStorage.SaveId)?.info);
    }

    [Fact]
    public void ARestoredAccountBringsItsCountry()
    {
        CultureInfoStorage.SelectLocalUserCountry(new CountryInfo { name = "France" });
        var account = SavingStorage.FormatedData;
        CultureInfoStorage.SelectLocalUserCountry(0);
        Assert.Equal("Worldwide", CultureInfoStorage.LocalUserCountryInfo?.name);

        // The snapshot was taken while France was chosen, so resyncing it must override the later
        // choice of position 0.
        SavingStorage.TryResync(account, null);
        Assert.Equal("France", CultureInfoStorage.LocalUserCountryInfo?.name);
    }

    [Theory]
    [InlineData("fra", true)]
    [InlineData("France and more", true)]
    [InlineData("", true)]
    [InlineData("Germany", false)]
    public void ASearchMatchesWhenEitherTextHoldsTheOther(string terms, bool matches) =>
        Assert.Equal(matches, France.MatchesTerms(terms));

    [Fact]
    public void ACountryWithoutAFlagShowsNoneAndTextThatIsNoCountryChangesNothing()
    {
        var display = Place(new CultureSelectManager { autoRefresh = false });
        var shown = new List<bool>();
        display.ifCultureSelected.Wire(shown.Add);

        display.Refresh(new CountryInfo { name = "Nowhere" });
        // The JSON text null holds no country, so the display reports nothing and the single false
        // from the first refresh stays alone.
        display.GenerateFromJson("null");
        Assert.Equal([false], shown);
    }
}

/*
 * Checks how a section list fills its container, reuses blocks, sorts them and tells tabs when
 * they are shown. LetterList stands in for a real section by turning each letter of a tab's id
 * into an entry, so Shown can be compared with a short string. Its Builds counter separates a real
 * rebuild from a selection that was skipped. The constructor gives each test a fresh container
 * with a fixed header.
 */
using Velk.Game;

namespace Velk.Tests.Game.Items;

public sealed class SectionListTests : GameTest
{
    private readonly SceneObject container = Scene.Add(new SceneObject("Content"));
    private readonly LetterList list;

    public SectionListTests()
    {
        var header = container.AddChild("Header");
        var block = new SceneObject("Block");
        block.Add<SectionBlock>();
        // Building on start is off and no section counts as shown, so the first build comes from
        // the test's own selection.
        list = Place(new LetterList
        {
            content = container.Transform,
            blockTemplate = block,
            nonDestroyContentObjects = [header],
            updateOnStart = false,
            updateSorting = true,
            lastSection = -1,
        });
    }

    private string Shown => string.Concat(container.GetAllBelow<SectionBlock>().Select(block => block.SectionItemInfo!.id));

    [Fact]
    public void BlocksAreReusedAndTheShownTabIsRebuiltOnlyOnceForgotten()
    {
        var shortTab = Tab("de");
        list.SelectFilter(Tab("abc"));
        list.SelectFilter(shortTab);
        list.SelectFilter(shortTab);
        // Selecting the shown tab again adds no build, hence 2. The 4 children are the header and
        // the three blocks made for "abc", one of them now spare and absent from Shown.
        Assert.Equal(("de", 4, 2), (Shown, container.Children.Count, list.Builds));
        Assert.True(container.Children[0].Active);

        list.CleanCashedData();
        list.SelectFilter(shortTab);
        Assert.Equal(3, list.Builds);
    }

    [Fact]
    public void SortingLeavesTheFixedChildrenInFront()
    {
        // The header is not an entry, so sorting must order the blocks behind it and leave it at
        // index 0.
        list.SelectFilter(Tab("cab"));
        list.TrySortSections();
        Assert.Equal(("abc", "Header"), (Shown, container.Children[0].Name));
    }

    [Fact]
    public void ANewBuildStopsTheOneThatIsFillingItsContainer()
    {
        list.frameSpreadLoading = true;
        list.SelectFilter(Tab("abcdefg"));
        // Spread over frames, the seven letters are partly loaded after four steps, so the next
        // selection interrupts a running build.
        Step(4);
        Assert.InRange(Shown.Length, 1, 4);

        list.SelectFilter(Tab("xy"));
        // Twenty steps are enough for the old build to finish if it were still running, and its
        // letters would then show beside "xy".
        Step(20);
        Assert.Equal("xy", Shown);
    }

    [Fact]
    public void TabsHearWhetherTheyAreShownAndEmpty()
    {
        var heard = new List<string>();
        var tab = Tab("");
        tab.OnActive.Wire(shown => heard.Add($"shown {shown}"));
        tab.IfEmty.Wire(empty => heard.Add($"empty {empty}"));
        list.SelectFilter(tab);
        list.SelectFilter(Tab("a"));
        // The empty state is reported when a tab is shown, not when it is left.
        Assert.Equal(["shown True", "empty True", "shown False"], heard);
    }

    private static SectionFilterBlock Tab(string letters) => Place(new SectionFilterBlock { sectionID = letters });

    /// <summary>A section's entries are the letters of its id.</summary>
    private sealed class LetterList : SectionFilterManager
    {
        public int Builds { get; private set; }

        public override List<object?> GetSectionItems(string sectionID)
        {
            Builds++;
            return [.. sectionID.Select(letter => new BaseItem { id = $"{letter}" })];
        }
    }
}

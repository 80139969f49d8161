using Customization;

namespace Velk.Game;

/// <summary>
/// The base of the game's list screens: a row of tabs, and a container with one block for each entry of the chosen section.
/// A screen supplies the entries; this builds, reuses and sorts the blocks.
/// </summary>
public class SectionFilterManager : Component
{
    public Transform? content;
    public SceneObject? blockTemplate;
    public List<SectionFilterBlock> sectionsFilters = [];
    public GenerateType generateType;
    public bool updateSorting;
    public bool updateOnStart = true;

    /// <summary>Builds one block in each frame, so that a long list does not stall.</summary>
    public bool frameSpreadLoading;

    /// <summary>The index of the tab built last, or -1.</summary>
    public int lastSection;

    /// <summary>How many of a container's first children are no blocks.</summary>
    public int startContentItemsCount = 1;

    /// <summary>Children of a container that stay visible through a build.</summary>
    public List<SceneObject> nonDestroyContentObjects = [];
    public SceneEvent loadingDataStarted = new();
    public SceneEvent loadingDataFinished = new();

    /// <summary>The blocks of each section's latest build.</summary>
    [NotCopied]
    public readonly Dictionary<string, SectionListInfo> sectionLists = [];

    private readonly Dictionary<Transform, Routine> buildsByContainer = [];

    /// <summary>How the sections share the screen.</summary>
    public enum GenerateType
    {
        /// <summary>One at a time, in the shared container.</summary>
        hideSections,

        /// <summary>All at once, each in its tab's container.</summary>
        dontHideSections,

        /// <summary>A refresh builds nothing.</summary>
        none,
    }

    /// <summary>How many blocks the latest build has drawn.</summary>
    public int sectionItemsCount { get; private set; }

    /// <summary>The tab built last.</summary>
    public SectionFilterBlock? CurrentFilter => sectionsFilters.ElementAtOrDefault(lastSection);

    public virtual void Refresh()
    {
        if (generateType == GenerateType.hideSections && CurrentFilter is { } current)
        {
            GenerateSection(current.sectionID);
        }
        else if (generateType == GenerateType.dontHideSections)
        {
            foreach (var tab in sectionsFilters)
                GenerateSection(tab.sectionID, tab.content);
            UpdateFiltersUI();
        }
    }

    /// <summary>Forgets the shown tab, so that choosing any builds it anew.</summary>
    public virtual void CleanCashedData() => lastSection = -1;

    public virtual void SelectFilter(SectionFilterBlock filter)
    {
        if (!sectionsFilters.Contains(filter))
            sectionsFilters.Add(filter);
        if (generateType == GenerateType.hideSections)
            GenerateSection(filter.sectionID, force: true);
    }

    public virtual List<object?> GetSectionItems(string sectionID) => [];

    /// <summary>Brings the blocks' selection marks up to date.</summary>
    public virtual void UpdateSelection() { }

    /// <summary>Builds a section. With <paramref name="force"/>, the one already shown only updates its marks.</summary>
    public void GenerateSection(string sectionID, Transform? content = null, bool force = false)
    {
        if (force && lastSection >= 0 && IndexOfTab(sectionID) == lastSection)
        {
            UpdateSelection();
            return;
        }

        if (frameSpreadLoading && SceneObject.ActiveInScene)
        {
            buildsByContainer[ContainerOr(content)] = StartRoutine(GenerateNextInSection(sectionID, content));
            return;
        }

        loadingDataStarted.Invoke();
        Generate(sectionID, GetSectionItems(sectionID), content);
        UpdateSelection();
        loadingDataFinished.Invoke();
    }

    public void Generate(string sectionID, List<object?> sectionItems, Transform? content = null)
    {
        var container = GenerateSectionBase(sectionID, content);
        sectionItemsCount = sectionItems.Count;
        for (var i = 0; i < sectionItems.Count; i++)
            DrawSectionBlock(sectionID, i, container, sectionItems);
        UpdateFiltersUI();
    }

    /// <summary>Clears a container for a section, stopping any build that is still filling it.</summary>
    public Transform GenerateSectionBase(string sectionID, Transform? content = null)
    {
        var container = ContainerOr(content);
        if (buildsByContainer.Remove(container, out var unfinished))
            unfinished.Stop();

        lastSection = IndexOfTab(sectionID);
        foreach (var child in container.SceneObject.Children.Except(nonDestroyContentObjects).ToList())
            child.Active = false;
        sectionLists[sectionID] = new SectionListInfo();
        return container;
    }

    public void DrawSectionBlock(string sectionID, int i, Transform content, List<object?> sectionItems)
    {
        var container = content.SceneObject;
        var blockObject = container.Children.ElementAtOrDefault(i + startContentItemsCount)
            ?? blockTemplate?.Instantiate(container)
            ?? throw new InvalidOperationException($"{this} has no block template.");
        var block = blockObject.Require<SectionBlock>();
        blockObject.Active = true;
        block.GenerateUI(sectionItems[i]);
        sectionLists[sectionID].blocks.Add(block);
    }

    public void UpdateFiltersUI()
    {
        var showsOne = generateType == GenerateType.hideSections;
        for (var i = 0; i < sectionsFilters.Count; i++)
        {
            var tab = sectionsFilters[i];
            if (showsOne)
                tab.UpdateFilter(i == lastSection);
            if (!showsOne || i == lastSection)
                tab.IfEmty.Invoke(sectionLists.GetValueOrDefault(tab.sectionID) is { blocks: [] });
        }
    }

    public void TrySortSections()
    {
        if (updateSorting)
            sectionsFilters.ForEach(tab => SortSection(tab.sectionID));
    }

    public void SortSection(string id)
    {
        if (!sectionLists.TryGetValue(id, out var section))
            return;

        section.blocks.Sort(new SectionComparer());
        for (var i = 0; i < section.blocks.Count; i++)
            section.blocks[i].SceneObject.SiblingIndex = i + startContentItemsCount;
    }

    protected override void OnStarted()
    {
        if (updateOnStart)
            Refresh();
    }

    private IEnumerable<Wait> GenerateNextInSection(string sectionID, Transform? content)
    {
        var container = GenerateSectionBase(sectionID, content);
        loadingDataStarted.Invoke();
        yield return Wait.Frame;

        var entries = GetSectionItems(sectionID);
        sectionItemsCount = 0;
        yield return Wait.Frame;

        for (var i = 0; i < entries.Count; i++)
        {
            DrawSectionBlock(sectionID, i, container, entries);
            sectionItemsCount = i + 1;
            yield return Wait.Frame;
        }

        loadingDataFinished.Invoke();
        UpdateSelection();
        UpdateFiltersUI();
    }

    /// <summary>Marks, among the shown tab's blocks, the items that are equipped in its section.</summary>
    protected void MarkEquipped()
    {
        if (CurrentFilter is not { } tab || !sectionLists.TryGetValue(tab.sectionID, out var list))
            return;

        var selected = CustomizationMain.GetSelectedItems(tab.sectionID, false);
        foreach (var block in list.blocks)
            block.Refresh(selected);
    }

    private int IndexOfTab(string sectionID) => sectionsFilters.FindIndex(tab => tab.sectionID == sectionID);

    private Transform ContainerOr(Transform? own) =>
        own ?? content ?? throw new InvalidOperationException($"{this} has no container.");

    /// <summary>The blocks of one section.</summary>
    public sealed class SectionListInfo
    {
        public readonly List<SectionBlock> blocks = [];
    }

    /// <summary>Orders blocks by their coefficient, and then as the catalogue orders their items.</summary>
    public sealed class SectionComparer : IComparer<SectionBlock>
    {
        private readonly SortedScriptable.ItemComparer basicComparer = new();

        public int Compare(SectionBlock? x, SectionBlock? y)
        {
            var byCoefficient = Nullable.Compare(x?.SortCoef, y?.SortCoef);
            return byCoefficient != 0 ? byCoefficient : basicComparer.Compare(x?.SectionItemInfo, y?.SectionItemInfo);
        }
    }
}

using Customization;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>A list's tabs in a strip: the chosen one lit in the action colour.</summary>
internal static class SectionTabs
{
    /// <summary>What the tab of each kind of item says.</summary>
    private static readonly Dictionary<SectionItemType, string> KindNames = new()
    {
        [SectionItemType.skin] = "Skins",
        [SectionItemType.rifle] = "Rifles",
        [SectionItemType.pistol] = "Pistols",
        [SectionItemType.knife] = "Knives",
        [SectionItemType.gloves] = "Gloves",
        [SectionItemType.armor] = "Armor",
        [SectionItemType.grenade] = "Grenades",
        [SectionItemType.kit] = "Kits",
        [SectionItemType.lootbox] = "Cases",
    };

    /// <summary>
    /// A tab for each kind of item, in the order given, each named for its kind and with a count of the new items of that
    /// kind. Opening a tab takes away the mark of new items granted in a batch, which no one item's mark stands for.
    /// </summary>
    public static void AddKindsTo(SceneObject strip, SectionFilterManager list, params ReadOnlySpan<SectionItemType> kinds)
    {
        foreach (var kind in kinds)
        {
            var tab = AddTo(strip, list, kind.ToString(), KindNames[kind]);
            var badge = NewItemBadge.AddTo(tab.SceneObject, CustomizationMain.NotificationChainOf(kind));
            tab.OnActive.Wire(badge, static (b, isChosen) =>
            {
                if (isChosen)
                    b.DisableChain();
            });
            list.sectionsFilters.Add(tab);
        }
    }

    public static SectionFilterBlock AddTo(SceneObject strip, SectionFilterManager list, string section, string name)
    {
        var face = strip.AddShape(name, Color.Clear, Theme.Radius - 3f);
        face.SceneObject.AsRow(Theme.Gap, Anchor.Center, Edges.Symmetric(16f, 0f));
        var label = face.SceneObject.AddHeading(name, 20f).Colored(Theme.Muted);
        var tab = face.SceneObject.Add(new SectionFilterBlock { sectionID = section });
        LightWhileChosen(tab, face, label);
        face.SceneObject.AsButton().Clicked.Wire((list, tab), static pair => pair.list.SelectFilter(pair.tab));
        return tab;
    }

    /// <summary>Lights a tab's face in the action colour while the tab is chosen, with its words dark on it.</summary>
    public static void LightWhileChosen(SectionFilterBlock tab, Image face, Label label) =>
        tab.OnActive.Wire((face, label), static (parts, isChosen) =>
        {
            parts.face.Color = isChosen ? Theme.Action : Color.Clear;
            parts.label.Color = isChosen ? Theme.Ground : Theme.Muted;
        });

    /// <summary>The first tab when the list is first shown, and the chosen one brought up to date after that.</summary>
    public static void Show(SectionFilterManager list)
    {
        if (list.CurrentFilter is null)
            list.SelectFilter(list.sectionsFilters[0]);
        else
            list.Refresh();
    }

    /// <summary>Builds the shown tab anew, the first at first, since lists are kept per tab.</summary>
    public static void Rebuild(SectionFilterManager list)
    {
        if (!list.SceneObject.ActiveInScene)
            return;

        var tab = list.CurrentFilter ?? list.sectionsFilters[0];
        list.CleanCashedData();
        list.SelectFilter(tab);
    }
}

/*
 * Builds the zombie loadout screen once and resets it whenever it is shown. AddTo lays out two
 * lists around a showcase, gives each list a CustomizationSectionManager over a single filter tab,
 * and hands the showcase, its labels and, for the zombies, the skin list to the card templates.
 * Open then runs on Shown: it takes the worn zombie from the selector, puts it in the showcase and
 * rebuilds both lists. It reaches the lists through the showcase's LeftGroupCSM and RightGroupCSM,
 * so AddTo must set these before the screen is first shown.
 */
using Customization;
using MenuUi;
using Utility;
using Velk.Content.Characters;
using Velk.Content.Items;
using Velk.Content.Menu.Inventory;
using Velk.Content.Sounds;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>
/// The zombie loadout: the zombies on the left, the skins of the one picked on the right, and between them the one
/// shown, with its damage, speed and health, its skill, and the buttons that equip it or buy it for either currency.
/// </summary>
internal static class ZombieInventorySection
{
    public const string Path = "Inventory/InventoryZombie";

    private const string ZombiesSection = "zombie_base";

    public static ScreenFrame AddTo(MenuShell menu)
    {
        var screen = menu.AddScreen("InventoryZombie", "Zombie loadout");
        var row = screen.Body.AsRow(3 * Theme.Gap).Stretching();
        var side = screen.Root.Add(new CustomizationGenerateFilter { belongedSections = [Sides.Zombie] });

        var (zombiesColumn, zombiesContent) = AddList(row, "Zombies");
        var showcase = AddShowcase(row, menu.Scene, out var shownName, out var soft, out var hard);
        var (skinsColumn, skinsContent) = AddList(row, "Skins");

        // Unlike the zombies' tab, this one starts without a sectionID; the selector and the
        // zombie cards both receive it, as the skins depend on the zombie.
        var skinTab = skinsColumn.Add(new SectionFilterBlock());
        var skins = AddManager(screen.Root, skinsContent, skinTab);
        var zombieTab = zombiesColumn.Add(new SectionFilterBlock { sectionID = ZombiesSection });
        var zombies = AddManager(screen.Root, zombiesContent, zombieTab);
        (showcase.LeftGroupCSM, showcase.RightGroupCSM) = (zombies, skins);

        // The prices are the labels inside the two buy buttons, which start at "0"; a button
        // without a label would break the cards that get them.
        var softCost = soft.SceneObject.GetBelow<Label>()!;
        var hardCost = hard.SceneObject.GetBelow<Label>()!;
        // The templates come after the showcase, tabs and managers because they take them; a skin
        // card gets null for the last two, having no further list to lead to.
        zombies.blockTemplate = ZombieCard.AddTemplateTo(zombiesContent, new(showcase, shownName, softCost, hardCost, skinTab, skins));
        skins.blockTemplate = ZombieCard.AddTemplateTo(skinsContent, new(showcase, shownName, softCost, hardCost, null, null));

        var selector = screen.Root.Add(new InventoryZombieSelector
        {
            SkinSectionFilter = skinTab,
            ZombieFilter = side,
            ResourceGenerating = showcase.ResourceGenerating,
        });
        screen.Shown.Wire((selector, showcase, shownName), static parts => Open(parts.selector, parts.showcase, parts.shownName));
        // Without an initializator instance, leaving does nothing here.
        screen.Left.Wire(static () => CustomizationInitializator.Instance?.Refresh());
        return screen;
    }

    /// <summary>Shows the worn zombie, its skins and every zombie, with nothing picked, or to buy, until one is picked.</summary>
    private static void Open(InventoryZombieSelector selector, InventoryZombieController showcase, Label shownName)
    {
        // May be null: the id and the name then become empty text, and ShowStats receives null.
        var worn = selector.GetSelectedSkinZombie();
        selector.InitRightPanelSkins();
        selector.ResetSkin();
        showcase.SkinCashID = worn?.id ?? "";
        showcase.CustomBlock = null;
        shownName.Text = worn?.displayName.ToUpperInvariant() ?? "";
        showcase.ShowStats(worn?.id);
        Rebuild(showcase.LeftGroupCSM!);
        Rebuild(showcase.RightGroupCSM!);
        // Hiding the buttons comes after both rebuilds, so the screen opens without them whatever
        // the rebuilding did.
        showcase.HideBuyButtons();
        showcase.EquipBtn!.Active = false;
    }

    private static void Rebuild(CustomizationSectionManager list)
    {
        // The selector is the one AddList put on the content; a list without content or selector
        // skips this step.
        list.content?.SceneObject.Get<UiSelectorBase>()?.DeselectAll();
        list.CleanCashedData();
        // Index 0 is enough, and must exist, because AddManager gives each list exactly one tab.
        list.SelectFilter(list.sectionsFilters[0]);
    }

    private static (SceneObject Column, SceneObject Content) AddList(SceneObject row, string title)
    {
        var column = row.AddColumn(title, 2 * Theme.Gap, Anchor.TopLeft).Wide(ZombieCard.Width).Stretching();
        column.AddCaption(title.ToUpperInvariant());
        // The title also makes the name and the empty text: "Skins" gives "Skins list" and "No
        // skins here yet".
        var scroll = column.AddScrollList($"{title} list", $"No {title.ToLowerInvariant()} here yet").Growing();
        var content = scroll.Content.SceneObject;
        content.Add<UiSelectorBase>();
        return (column, content);
    }

    /// <summary>
    /// The manager sits on the screen's root but fills the given content; with updateOnStart off,
    /// Rebuild is what selects its filter at each opening.
    /// </summary>
    private static CustomizationSectionManager AddManager(SceneObject root, SceneObject content, SectionFilterBlock tab) =>
        root.Add(new CustomizationSectionManager
        {
            content = content.Transform,
            generateType = SectionFilterManager.GenerateType.hideSections,
            showType = CustomizationSectionManager.ShowType.All,
            sectionsFilters = [tab],
            updateOnStart = false,
        });

    private static InventoryZombieController AddShowcase(SceneObject row, Scene scene, out Label name, out Button soft, out Button hard)
    {
        var panel = row.AddPanel("Showcase").Growing();
        // Assigned by the callback passed to TurningView.AddTo, and read when the controller is
        // made below; if the callback ran later, ResourceGenerating would stay null.
        ResourceGeneratingItem? slot = null;
        TurningView.AddTo(panel, scene, (_, centre) => slot = centre.Add(new ResourceGeneratingItem
        {
            groupId = "skin", renderOptionId = Outfit.ModelOption, content = centre,
        })).SceneObject.Parent!.Filling(new Edges(24f, 150f, 24f, 88f));
        TurningView.AddHint(panel);

        var words = panel.AddColumn("Words", 6f, Anchor.TopLeft).At(Anchor.TopLeft, 3 * Theme.Gap, -2 * Theme.Gap);
        name = words.AddHeading("", 40f).Named("Shown zombie");
        var skill = words.AddRow("Skill", 8f);
        var skillImage = skill.AddShape("Skill frame", Theme.Premium.WithAlpha(0.2f)).Sized(32f).SceneObject.AddIcon(Icon.Star, 22f, Theme.Premium);
        var skillName = skill.AddHeading("", 20f).Colored(Theme.Premium).Named("Skill name");

        var stats = panel.AddColumn("Stats", 10f, Anchor.TopLeft).At(Anchor.TopRight, -3 * Theme.Gap, -3 * Theme.Gap);
        var damage = StatBar.AddTo(stats, "Damage", Theme.Bad);
        var speed = StatBar.AddTo(stats, "Speed", Theme.Good);
        var health = StatBar.AddTo(stats, "Health", Theme.Action);

        var buttons = panel.AddRow("Buttons", 2 * Theme.Gap).At(Anchor.BottomRight, -3 * Theme.Gap, 3 * Theme.Gap);
        var equip = buttons.AddButton("EQUIP", ButtonKind.Good, Icon.Check);
        soft = buttons.AddButton("0", ButtonKind.Main, Icon.Coin).Named("Buy for coins");
        hard = buttons.AddButton("0", ButtonKind.Premium, Icon.Gem).Named("Buy for gems");

        // Created last, since it needs the slot, the skill row, the stat bars and the buttons; the
        // clicks are wired once it exists.
        var showcase = panel.Add(new InventoryZombieController
        {
            ResourceGenerating = slot,
            SkillParent = skill,
            SkillName = skillName,
            SkillImage = skillImage,
            EquipBtn = equip.SceneObject,
            SoftBuyBtn = soft.SceneObject,
            HardBuyBtn = hard.SceneObject,
            UIDamageParent = damage,
            UISpeedParent = speed,
            UIHealthParent = health,
        });
        equip.Clicked.Wire(showcase, static s => s.Equip());
        equip.Clicked.Plays(Sfx.Equip);
        soft.Clicked.Wire(showcase, static s => s.BuyForSoft());
        hard.Clicked.Wire(showcase, static s => s.BuyForHard());
        return showcase;
    }
}

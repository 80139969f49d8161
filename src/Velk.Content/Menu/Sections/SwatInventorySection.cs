using Customization;
using MenuUi;
using Utility;
using Velk.Content.Characters;
using Velk.Content.Menu.Inventory;
using Velk.Content.Sounds;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>
/// The SWAT loadout: a tab for each kind, the base items of that kind with the owned skins of the one picked, and a
/// showcase of the item picked, with its name, damage and rarity and the buttons that buy, sell or equip it. Grenades
/// have a showcase of their own, with their packs and two prices.
/// </summary>
internal static class SwatInventorySection
{
    public const string Path = "Inventory/InventorySwat";

    private const float ColourSeconds = 0.2f;

    private static readonly (string Section, string Name)[] Sections =
    [
        ("rifle", "Rifles"),
        ("pistol", "Pistols"),
        ("knife", "Knives"),
        ("gloves", "Gloves"),
        ("armor", "Armor"),
        ("grenade", "Grenades"),
        ("skin", "Skins"),
    ];

    public static ScreenFrame AddTo(MenuShell menu)
    {
        var screen = menu.AddScreen("InventorySwat", "SWAT loadout");
        var body = screen.Body.AsColumn(2 * Theme.Gap).Stretching();
        var strip = body.AddTabStrip("Sections", spacing: 2f);
        var row = body.AddRow("Row", 3 * Theme.Gap).Stretching().Growing();

        var lists = row.AddUi("Lists").Wide(SwatEntry.Width + 2 * Theme.Gap);
        var scroll = lists.AddScrollList("Items", "Nothing of this kind").Filling(new Edges(Right: 2 * Theme.Gap));
        var container = scroll.Content.SceneObject;
        var selector = container.Add<UiSelectorBase>();

        var side = screen.Root.Add(new CustomizationGenerateFilter { belongedSections = [Sides.Swat] });
        var showcase = Showcase.AddTo(row, menu, side);
        var spawner = screen.Root.Add(new SpawnChildDefaultWeapons());
        spawner.template = SwatEntry.AddVariantTemplateTo(screen.Root, showcase);
        var template = SwatEntry.AddTemplateTo(container, showcase, spawner);
        template.Require<SelectItemForInitSkins>().BaseSelector = selector;

        var list = screen.Root.Add(new purchaseDefaultWeaponsScript
        {
            content = container.Transform,
            blockTemplate = template,
            generateType = SectionFilterManager.GenerateType.hideSections,
            Filter = side,
            updateOnStart = false,
        });
        var kept = screen.Root.Add(new KeptPick { selector = selector });
        list.loadingDataStarted.Wire(kept, static k => k.Remember());
        list.loadingDataFinished.Wire(kept, static k => k.Restore());
        foreach (var (section, name) in Sections)
            list.sectionsFilters.Add(SectionTabs.AddTo(strip, list, section, name));

        var grenades = GrenadeShowcase.AddTo(showcase.SceneObject.Parent!, menu.Scene, showcase);
        foreach (var tab in list.sectionsFilters)
            tab.OnActive.Wire((tab, grenades.SceneObject), static (parts, on) => ShowGrenades(parts.tab, parts.SceneObject, on));

        screen.Shown.Wire(list, SectionTabs.Rebuild);
        menu.Hub.onRefresh.Wire(list, SectionTabs.Rebuild);
        screen.Left.Wire(static () => CustomizationInitializator.Instance?.Refresh());
        showcase.OnItemSold.Wire(list, SectionTabs.Rebuild);
        grenades.OnPurchaseDone.Wire(list, SectionTabs.Rebuild);
        return screen;
    }

    private static void ShowGrenades(SectionFilterBlock tab, SceneObject grenades, bool isChosen)
    {
        if (tab.sectionID == "grenade")
            grenades.Active = isChosen;
    }

    /// <summary>The panel of the item picked.</summary>
    private static class Showcase
    {
        private const float NameSize = 44f;

        /// <summary>Each half of the change of pictures, in seconds.</summary>
        private const float FadeSeconds = 0.5f;

        public static InventorySwatController AddTo(SceneObject row, MenuShell menu, CustomizationGenerateFilter side)
        {
            var area = row.AddUi("Showcase area").Growing();
            var panel = area.AddPanel("Showcase").Filling();
            var glow = panel.AddShape("Glow", Theme.Panel).Filling();
            glow.Gradient = Gradient.Down(Color.Clear, Color.White.WithAlpha(0.35f));
            var gradient = new ImageColorChanger { Image = glow, Duration = ColourSeconds };
            panel.Add(gradient);

            var light = new LightColorChanger { Duration = ColourSeconds };
            var weapon = TurningView.AddTo(panel, menu.Scene, (turntable, centre) => FurnishWeapon(turntable, centre, light), "Weapon view");
            SkinFigure? skin = null;
            var character = TurningView.AddTo(panel, menu.Scene, (turntable, centre) => skin = new SkinFigure(turntable, centre), "Skin view");
            weapon.SceneObject.Parent!.Filling(new Edges(24f, 150f, 24f, 88f));
            character.SceneObject.Parent!.Filling(new Edges(24f, 110f, 24f, 88f));
            TurningView.AddHint(panel);

            var words = panel.AddColumn("Words", 0f).At(Anchor.TopLeft, 3 * Theme.Gap, -2 * Theme.Gap);
            var name = words.AddHeading("", NameSize).Named("Model name");
            var skinName = words.AddHeading("", Theme.HeadingSize).Colored(Theme.Muted).Named("Skin name");
            var bar = StatBar.AddTo(panel, "Damage", Theme.Bad);
            var damage = bar.Parent!.At(Anchor.TopRight, -3 * Theme.Gap, -3 * Theme.Gap);

            var buttons = panel.AddRow("Buttons", 2 * Theme.Gap).At(Anchor.BottomRight, -3 * Theme.Gap, 3 * Theme.Gap);
            var sell = buttons.AddButton("SELL", ButtonKind.Quiet);
            var equip = buttons.AddButton("EQUIP", ButtonKind.Good, Icon.Check);
            var buy = buttons.AddButton("0", ButtonKind.Main, Icon.Coin).Named("Buy item");

            var showcase = panel.Add(new InventorySwatController
            {
                ItemName = name,
                ItemSkinName = skinName,
                DamageBlock = damage,
                DamageBar = bar,
                Equip = equip.SceneObject,
                Sell = sell.SceneObject,
                BuyItem = buy.SceneObject,
                ItemRawImage = weapon,
                SkinRawImage = character,
                ItemObject = weapon.SceneObject.Parent!.Get<Items.PreviewStudio>()!.Turntable!.GetBelow<ResourceGeneratingItem>(),
                ItemSkinObject = skin!.Generator,
                ItemLight = light,
                BottomGradient = gradient,
                Filter = side,
                CustomUi = menu.Hub,
                TextButtonBuy = buy.SceneObject.GetBelow<Label>(),
            });
            panel.Add(light);
            panel.Add(new CurrencyIcon.Follower { icon = buy.SceneObject.Children[0].Require<Image>(), showcase = showcase });
            light.TeamColors = gradient.TeamColors = [Color.Hex(0x7BD66B), Color.Hex(0x4DA3FF)];

            // A new item slides the old pictures out and its own in, and is built while none is in view.
            var fade = panel.Add(new FadeImageAnimation
            {
                Duration = FadeSeconds,
                TargetImages = [weapon, character],
                TargetObjects = [weapon.Ui, character.Ui],
                Parrent = panel.Ui,
                Swaying = 1f,
            });
            showcase.OnSelectedItemChange.Wire(fade, static f => f.Fade());
            fade.OnFadeOut.Wire(showcase, static (s, _) => s.SetCashedItemInfo());
            sell.Clicked.Wire(showcase, static s => s.SellItem());
            equip.Clicked.Wire(showcase, static s => s.EquipItem());
            equip.Clicked.Plays(Sfx.Equip);
            buy.Clicked.Wire(showcase, static s => s.TryBuyItem());
            return showcase;
        }

        private static void FurnishWeapon(SceneObject turntable, SceneObject centre, LightColorChanger light)
        {
            centre.Add(new ResourceGeneratingItem { groupId = "rifle", renderOptionId = Outfit.ModelOption, content = centre });
            light.Lights = [turntable.AddChild("Rarity light", new Vector3(0f, 1.5f, -1.5f)).Add(new PointLight { Range = 6f })];
        }
    }

    /// <summary>The character that wears a skin picked in the list.</summary>
    private sealed class SkinFigure
    {
        public SkinFigure(SceneObject turntable, SceneObject centre)
        {
            var figure = new Figure();
            centre.AddChild(figure.Root);
            Generator = new Outfit(turntable, figure).Generator;
        }

        public SelectedItemsController Generator { get; }
    }
}

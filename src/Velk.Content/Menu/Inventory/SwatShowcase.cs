using Customization;
using MenuUi;
using Velk.Content.Characters;
using Velk.Content.Items;
using Velk.Content.Sounds;
using Velk.Content.Widgets;

namespace Velk.Content.Menu.Inventory;

/// <summary>
/// The panel of the SWAT item picked: the weapon and the character in the skin, turning in their own pictures over a glow
/// in the item's colours, its name, damage and rarity, and the buttons that sell, equip or buy it.
/// </summary>
internal static class SwatShowcase
{
    private const float NameSize = 44f;

    /// <summary>How long the glow and the light take to change colour, in seconds.</summary>
    private const float ColourSeconds = 0.2f;

    /// <summary>Each half of the change of pictures, in seconds.</summary>
    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// The shape of the weapon's picture: that of its place between the words and the buttons, which a wider screen widens
    /// further. A rifle, long and low, takes the width; a pistol or a grenade, the height.
    /// </summary>
    private const float WeaponAspect = 2.4f;

    public static InventorySwatController AddTo(SceneObject row, MenuShell menu, CustomizationGenerateFilter side)
    {
        var area = row.AddUi("Showcase area").Growing();
        var panel = area.AddPanel("Showcase").Filling();
        var gradient = AddGlow(panel);
        var light = new LightColorChanger { Duration = ColourSeconds };
        var (weapon, character, skin) = AddViews(panel, menu.Scene, light);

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
            ItemSkinObject = skin.Generator,
            ItemLight = light,
            BottomGradient = gradient,
            Filter = side,
            CustomUi = menu.Hub,
            TextButtonBuy = buy.SceneObject.GetBelow<Label>(),
        });
        panel.Add(light);
        panel.Add(new CurrencyIcon.Follower { icon = buy.SceneObject.Children[0].Require<Image>(), showcase = showcase });
        light.TeamColors = gradient.TeamColors = [Color.Hex(0x7BD66B), Color.Hex(0x4DA3FF)];

        AddFade(panel, showcase, weapon, character);
        sell.Clicked.Wire(showcase, static s => s.SellItem());
        equip.Clicked.Wire(showcase, static s => s.EquipItem());
        equip.Clicked.Plays(Sfx.Equip);
        buy.Clicked.Wire(showcase, static s => s.TryBuyItem());
        return showcase;
    }

    /// <summary>The light from below, in the colours of the item's rarity.</summary>
    private static ImageColorChanger AddGlow(SceneObject panel)
    {
        var glow = panel.AddShape("Glow", Theme.Panel).Filling();
        glow.Gradient = Gradient.Down(Color.Clear, Color.White.WithAlpha(0.35f));
        return panel.Add(new ImageColorChanger { Image = glow, Duration = ColourSeconds });
    }

    /// <summary>The turning pictures of the weapon and of the character in the skin.</summary>
    private static (Image Weapon, Image Character, SkinFigure Skin) AddViews(SceneObject panel, Scene scene, LightColorChanger light)
    {
        var weapon = TurningView.AddTo(
            panel, scene, (turntable, centre) => FurnishWeapon(turntable, centre, light), "Weapon view", WeaponAspect);
        SkinFigure? skin = null;
        var character = TurningView.AddTo(panel, scene, (turntable, centre) => skin = new SkinFigure(turntable, centre), "Skin view");
        weapon.SceneObject.Parent!.Filling(new Edges(24f, 150f, 24f, 88f));
        character.SceneObject.Parent!.Filling(new Edges(24f, 110f, 24f, 88f));
        TurningView.AddHint(panel);
        return (weapon, character, skin!);
    }

    /// <summary>A new item slides the old pictures out and its own in, and is built while none is in view.</summary>
    private static void AddFade(SceneObject panel, InventorySwatController showcase, Image weapon, Image character)
    {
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
    }

    private static void FurnishWeapon(SceneObject turntable, SceneObject centre, LightColorChanger light)
    {
        centre.Add(new ResourceGeneratingItem { groupId = "rifle", renderOptionId = Outfit.ModelOption, content = centre });
        light.Lights = [turntable.AddChild("Rarity light", new Vector3(0f, 1.5f, -1.5f)).Add(new PointLight { Range = 6f })];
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

/*
 * The constructor builds the whole page once and keeps each button in a read-only property,
 * through which other code attaches the clicks. The shade is added first so that it lies behind
 * the buttons. The entries and modes stand in columns at the bottom corners, the shortcuts and
 * tools in rows below the top. AddShortcut is public, so another section can append to the
 * shortcut row after the page is built.
 */
using Velk.Content.Widgets;

namespace Velk.Content.Menu;

/// <summary>The menu's first page. It lays out the buttons; what each one does is wired by its section.</summary>
internal sealed class HomePage
{
    private const float EntryWidth = 264f;
    private const float ModeWidth = 344f;
    private const float Spacing = 12f;
    /// <summary>
    /// A distance down from the top. It is negated where it is used, because positive offsets go
    /// up.
    /// </summary>
    private const float SecondRowTop = 104f;

    private static readonly Color Blue = Color.Hex(0x4DA3FF);
    private static readonly Color Cyan = Color.Hex(0x3FD8F0);

    public HomePage(SceneObject root)
    {
        Root = root;
        AddShade(root);

        var entries = root.AddColumn("Entries", Spacing).Wide(EntryWidth).Inside(Anchor.BottomLeft);
        Shop = entries.AddTile("Shop", "Skins, weapons and gear", Icon.Shop, Theme.Action);
        Inventory = entries.AddTile("Inventory", "Dress both teams", Icon.Inventory, Blue);
        Cases = entries.AddTile("Cases", "One is free every day", Icon.Case, Theme.Premium);
        Records = entries.AddTile("Records", "The world's best times", Icon.Trophy, Theme.Good);

        // The tiles stack in the order they are added, so Play ends up lowest. Three modes of 80,
        // Play at 136 and three gaps of 12 make the column 412 tall.
        var modes = root.AddColumn("Modes", Spacing).Wide(ModeWidth).Inside(Anchor.BottomRight);
        Deathmatch = AddMode(modes, "Deathmatch", "SWAT against zombies", Icon.Crosshair, Theme.Bad);
        TntRun = AddMode(modes, "TNT Run", "The floor falls away", Icon.Bomb, Theme.Premium);
        Race = AddMode(modes, "Race", "First to the finish wins", Icon.Flag, Cyan);
        Play = AddPlay(modes);

        // Must be assigned before the first AddShortcut, which adds its tile to this property.
        Shortcuts = root.AddRow("Shortcuts").At(Anchor.TopLeft, Theme.Margin, -SecondRowTop);
        DailyReward = AddShortcut("Daily", Icon.Gift);
        Events = AddShortcut("Events", Icon.Calendar);
        Challenges = AddShortcut("Challenges", Icon.Star);

        // The offset is the top of the balances, plus their height, plus a gap, so the row starts
        // just under them. It has to follow any change to where Balances places its row.
        Tools = root.AddRow("Tools").At(Anchor.TopRight, -Theme.Margin, -MenuShell.BarTop - Theme.ControlHeight - Theme.Gap);
        Settings = Tools.AddIconButton(Icon.Settings);
    }

    public SceneObject Root { get; }

    /// <summary>The row of captioned buttons under the player's card.</summary>
    public SceneObject Shortcuts { get; }

    /// <summary>The row of icon buttons under the balances.</summary>
    public SceneObject Tools { get; }

    public Button Play { get; }

    public Button Race { get; }

    public Button TntRun { get; }

    public Button Deathmatch { get; }

    public Button Shop { get; }

    public Button Inventory { get; }

    public Button Cases { get; }

    public Button Records { get; }

    public Button DailyReward { get; }

    public Button Events { get; }

    public Button Challenges { get; }

    public Button Settings { get; }

    /// <summary>
    /// The title is both the visible text and the object's name. The icon ends 44 below the tile's
    /// top, which leaves 32 of its 76 for the text. The button comes back with no click wired,
    /// which is left to the caller.
    /// </summary>
    public Button AddShortcut(string title, Icon icon)
    {
        var tile = Shortcuts.AddCard(title).Sized(96f, 76f);
        tile.AddIcon(icon, 32f, Theme.Action.Lighter(0.3f)).Inside(Anchor.Top, 12f);
        tile.AddText(title, Theme.SmallestSize).Inside(Anchor.Bottom, Theme.Gap);
        return tile.AsButton();
    }

    /// <summary>Darkens the top and the bottom of the backdrop, so that the eye goes to the middle.</summary>
    private static void AddShade(SceneObject root)
    {
        // The clear end is the ground colour at zero alpha and not a general transparent colour,
        // so only the opacity changes along the gradient and the tint stays the same.
        var (dark, clear) = (Theme.Ground.WithAlpha(0.55f), Theme.Ground.WithAlpha(0f));
        root.AddUi("Top shade").Docked(Anchor.Top, 200f).Add(new Image { Gradient = Gradient.Down(dark, clear) });
        root.AddUi("Bottom shade").Docked(Anchor.Bottom, 220f).Add(new Image { Gradient = Gradient.Down(clear, dark) });
    }

    private static Button AddMode(SceneObject column, string title, string caption, Icon icon, Color accent)
    {
        // The banner runs from the panel colour to an even mix of the raised colour and the
        // accent, so the accent shows on the icon's side and the text stands on the plainer one.
        var tile = AddBanner(column, title, height: 80f, Gradient.Across(Theme.Panel, Color.Lerp(Theme.Raised, accent, 0.5f)));
        // The vertical offsets count from the tile's middle: the title sits 11 above it and the
        // caption 17 below.
        tile.AddHeading(title, 30f).At(Anchor.Left, Theme.Margin, 11f);
        tile.AddCaption(caption).Colored(Theme.Muted.Lighter(0.35f)).At(Anchor.Left, Theme.Margin, -17f);
        tile.AddIcon(icon, 48f, accent.Lighter(0.6f)).Inside(Anchor.Right, 20f);
        return tile.AsButton();
    }

    private static Button AddPlay(SceneObject column)
    {
        var tile = AddBanner(column, "Play", height: 136f, Gradient.Down(Theme.Action.Lighter(0.3f), Color.Hex(0xFF9410)));
        tile.AddHeading("PLAY", 76f).Colored(Theme.Ground).At(Anchor.Left, Theme.Margin, 14f);
        tile.AddText("Pick a map, beat the clock", 16f).Colored(Theme.Ground).At(Anchor.Left, Theme.Margin, -38f);
        tile.AddIcon(Icon.Play, 80f, Theme.Ground).Inside(Anchor.Right, 12f);
        return tile.AsButton();
    }

    private static SceneObject AddBanner(SceneObject column, string name, float height, Gradient colors)
    {
        var banner = column.AddPanel(name).Tall(height);
        // The panel already has an image, which is restyled here instead of being covered by a
        // second one. White replaces the panel's own colour so that it does not stay set beside
        // the gradient.
        var face = banner.Require<Image>();
        (face.Color, face.Gradient) = (Color.White, colors);
        return banner;
    }
}

using Customization;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.Menu;

/// <summary>What the parts of the menu are built on: its canvas, its navigator, its home page and its screens.</summary>
/// <example>
/// <code>
/// var screen = menu.AddScreen("Records", "Records");
/// var list = screen.Body.AddScrollList("Boards").Filling();
/// menu.Home.Records.Opens("Records");
/// </code>
/// </example>
internal sealed class MenuShell
{
    /// <summary>The distance of the top bar's controls from the top, as in a screen's header.</summary>
    public const float BarTop = 20f;

    private readonly MenuPages pages;

    public MenuShell(Scene scene)
    {
        Scene = scene;
        Canvas = scene.AddCanvas("Menu canvas");
        Navigator = scene.Add("UIManager").Add<UIMain>();
        Hub = scene.Add("Inventory hub").Add<CustomizationUI>();

        var pageArea = Canvas.AddUi("Pages").Filling();
        Home = new HomePage(pageArea.AddUi("Home").Filling());
        pages = pageArea.Add(new MenuPages { navigator = Navigator, home = Home.Root });
    }

    public Scene Scene { get; }

    public SceneObject Canvas { get; }

    public UIMain Navigator { get; }

    public CustomizationUI Hub { get; }

    public HomePage Home { get; }

    /// <summary>Adds a section that has no screen of its own, such as a tab. Add a parent before its children.</summary>
    public UIMain.UiSection AddSection(string name)
    {
        var section = new UIMain.UiSection(name);
        Navigator.sections.Add(section);
        return section;
    }

    /// <summary>
    /// Adds a section that fills the window, with a title and a way back. Its root is active only while it is the page on
    /// show, and the balances lie over the right end of its header.
    /// </summary>
    public ScreenFrame AddScreen(string sectionName, string title, bool hasBackdrop = true)
    {
        var screen = ScreenFrame.AddTo(pages.SceneObject, title, hasBackdrop);
        screen.Root.Hidden().Add<LifeEvents>();
        screen.Back.Clicked.Wire(Navigator, static navigator => navigator.GoBack());
        ShowOn(sectionName, screen);
        return screen;
    }

    /// <summary>Has one more section name lead to a screen.</summary>
    public void ShowOn(string sectionName, ScreenFrame screen) => ShowOn(sectionName, screen.Root);

    /// <summary>Has one more section name lead to the screen of a section added before.</summary>
    public void ShowOn(string sectionName, string shownSection) => ShowOn(sectionName, pages.bySection[shownSection]);

    private void ShowOn(string sectionName, SceneObject page)
    {
        var section = AddSection(sectionName);
        pages.bySection.Add(sectionName, page);
        section.open.Wire(pages, static p => p.Refresh());
        section.close.Wire(pages, static p => p.Refresh());
    }
}

using AnalyticsStratum;
using InGameEventsSystem;
using Marketplace.Roulette;
using UI.Messages;
using UI.VotePopUp;

namespace Velk.Game;

/// <summary>The menu's navigator: it opens sections by paths such as "Shop/ShopGoldSection", and goes back on Esc.</summary>
[UpdatesBefore(typeof(InfoPopUP))]
[UpdatesBefore(typeof(TNRouleteUI))]
public sealed class UIMain : Component
{
    /// <summary>The scene that holds the menu.</summary>
    public const string MenuScene = "Menu";

    private static UIMain? instance;
    private static string _startSection = "";

    /// <summary>The sections of a path run in this order, so parents come first.</summary>
    public List<UiSection> sections = [];

    private readonly List<string> lastSections = [];

    public static UIMain? Instance => instance = instance.OrNull() ?? Scenes.Find<UIMain>();

    /// <summary>The paths that are open, the latest last.</summary>
    public IReadOnlyList<string> BackStack => lastSections;

    public static void GoToSection(string path) => Instance?.OpenSection(path);

    /// <summary>Has the menu open a path when it next starts.</summary>
    public static void OpenSectionWithNextStart(string section) => _startSection = section;

    public void OpenSection(string path)
    {
        lastSections.Add(path);
        var segments = path.Split('/');
        StartRoutine(RunOneEachFrame(segments, static section => section.open));
        am_Stratum.Event("OpenSection", segments[0], segments.ElementAtOrDefault(1) ?? "Open");
    }

    public void CloseSection(string path)
    {
        lastSections.Remove(path);
        StartRoutine(RunOneEachFrame(path.Split('/'), static section => section.close));
    }

    /// <summary>Closes the path opened last, as the back key does.</summary>
    public void GoBack()
    {
        if (lastSections is [.., var latest])
            CloseSection(latest);
    }

    /// <summary>Opens a pop-up given as its name and its header, joined by ";".</summary>
    public void OpenPopUP(string info)
    {
        if (info.Split(';') is not [var name, var header, ..])
            return;

        MessageManager.GenerateMessage(header, "", null, () => { }, 0f, name, null);
        am_Stratum.Event("OpenPopUP", name, header);
    }

    public void ButtonInvoke(Button button) => button.Clicked.Invoke();

    public void OpenUrl(string url) => Device.OpenAddress(url);

    protected override void OnStarted()
    {
        if (SceneObject.Scene?.Name != MenuScene)
            return;

        MusicInGame.SelectPlayList("loby");
        if (_startSection.Length > 0)
            OpenSection(_startSection);
        _startSection = "";
        Announce();
    }

    protected override void OnUpdate()
    {
        // A pop-up or an open case panel answers Esc itself, after this.
        if (Input.WasPressed(Key.Escape) && !MessageManager.PopUpIsOpened && Scenes.Find<TNRouleteUI>() is null)
            GoBack();
    }

    /// <summary>Shows at most one announcement: an event, else the news, else perhaps the rate prompt.</summary>
    private static void Announce()
    {
        if (!InGameEventsMain.DisplayAvailableEvent() && !NewsManager.TryShowLatest())
            vt_Main.Launch();
    }

    private IEnumerable<Wait> RunOneEachFrame(string[] segments, Func<UiSection, SceneEvent> action)
    {
        foreach (var section in sections.FindAll(section => segments.Contains(section.path)))
        {
            action(section).Invoke();
            yield return Wait.Frame;
        }
    }

    /// <summary>One segment of a path, and what opening and closing it does.</summary>
    public sealed class UiSection(string path)
    {
        public string path = path;
        public SceneEvent open = new();
        public SceneEvent close = new();
    }
}

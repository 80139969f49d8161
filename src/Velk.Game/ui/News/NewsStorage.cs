using Newtonsoft.Json;
using Velk.Game;

namespace UI.Messages;

/// <summary>The news. Those that the player has seen are remembered on this device.</summary>
public sealed class NewsStorage : SortedScriptable
{
    public const string Path = "NewsStorage";
    private const string ShownPreference = "ShownNewsInfo";

    private static List<string>? shownNews;

    public List<NewsContainer> news = [];

    /// <summary>Empty while the game has no news table.</summary>
    public static List<NewsContainer> News => GetStorage<NewsStorage>(Path)?.news ?? [];

    /// <summary>The ids of the news seen on this device.</summary>
    public static List<string> ShownNews => shownNews ??= ReadShown();

    public static NewsContainer? GetAd(string id) => News.Find(entry => entry.id == id);

    /// <summary>Remembers news as seen, each once.</summary>
    public static void NewsAreShown(List<NewsContainer> seen)
    {
        ShownNews.AddRange(seen.Select(entry => entry.id).Distinct().Except(ShownNews).ToList());
        SaveShown(ShownNews);
    }

    public static void SaveShown(List<string> ids)
    {
        Preferences.SetString(ShownPreference, string.Join(';', ids));
        Preferences.Flush();
    }

    public override void Sort() => news.Sort(new ItemComparer());

    private static List<string> ReadShown()
    {
        if (!Preferences.Has(ShownPreference))
            SaveShown([]);
        return [.. Preferences.GetString(ShownPreference).Split(';', StringSplitOptions.RemoveEmptyEntries)];
    }

    /// <summary>One piece of news, with buttons that may lead somewhere in the menu.</summary>
    public sealed class NewsContainer : BaseItem
    {
        public List<ActionBlock> actions = [];

        [JsonIgnore] public bool Available => active && !ShownNews.Contains(id);
    }

    /// <summary>A button of a piece of news: its label, and what it does ("GoToSection;Shop/ShopGoldSection").</summary>
    public sealed class ActionBlock
    {
        public string displayName = "";
        public string value = "";
    }
}

using Velk.Game;

namespace UI.Messages;

/// <summary>The news pop-up. It lists the news that the player has not seen, and remembers them as seen.</summary>
public sealed class NewsManager : InfoPopUP
{
    public const string PopUpName = "NewsPanel";
    private const string NewsSection = "news";

    public SectionFilterManager? sectionFilterManager;

    /// <summary>Shows the unseen news, if there are any.</summary>
    /// <returns>True when the pop-up was made.</returns>
    public static bool TryShowLatest()
    {
        var unseen = NewsStorage.News.FindAll(entry => entry.Available);
        if (unseen.Count == 0)
            return false;

        MessageManager.GenerateMessage("News", "", null, () => { }, 0f, PopUpName, [unseen]);
        return true;
    }

    public override void UpdateFunctionality(object?[] infos)
    {
        if (infos.FirstOrDefault() is not List<NewsStorage.NewsContainer> shown)
            return;

        sectionFilterManager?.Generate(NewsSection, [.. shown]);
        NewsStorage.NewsAreShown(shown);
    }
}

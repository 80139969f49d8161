using Velk.Game;

namespace UI.Messages;

/// <summary>One piece of news in the news pop-up: its words, and a button for each of its actions.</summary>
public sealed class NewsBlock : SectionBlock
{
    public Label? description;

    /// <summary>Its first child is never a button; the buttons follow it.</summary>
    public SceneObject? buttonsContent;
    public NewsButtonActionParser? buttonBlock;

    public override void GenerateUI(object? info)
    {
        if (info is NewsStorage.NewsContainer news)
            GenerateUI(news);
    }

    public void GenerateUI(NewsStorage.NewsContainer info)
    {
        base.GenerateUI(info);
        description?.Text = info.description;
        if (buttonsContent is null || buttonBlock is null)
            return;

        foreach (var spare in buttonsContent.Children.Skip(1))
            spare.Active = false;
        for (var i = 0; i < info.actions.Count; i++)
        {
            var view = buttonsContent.Children.ElementAtOrDefault(i + 1) ?? buttonBlock.SceneObject.Instantiate(buttonsContent);
            view.Active = true;
            view.Require<NewsButtonActionParser>().Generate(info.actions[i]);
        }
    }
}

using Velk.Game;

namespace UI.Messages;

/// <summary>A button of a piece of news. "GoToSection;Shop/ShopGoldSection" opens that section; every click closes the news.</summary>
public sealed class NewsButtonActionParser : Component
{
    private const string GoToSection = "GoToSection";

    public Label? label;
    public string parsingValue = "";

    public void Generate(NewsStorage.ActionBlock action)
    {
        label?.Text = action.displayName;
        parsingValue = action.value;
    }

    public void Parse()
    {
        if (parsingValue.Split(';') is [GoToSection, var path, ..])
            UIMain.GoToSection(path);
        SceneObject.GetAbove<InfoPopUP>()?.Close();
    }
}

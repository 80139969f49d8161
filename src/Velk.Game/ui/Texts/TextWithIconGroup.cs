namespace Utility;

/// <summary>A text with an optional icon. A second, unseen text of the same words gives the group its size.</summary>
public sealed class TextWithIconGroup : IconGenerator
{
    public Label? textSizeController;
    public required Label textDisplay;

    public void GenerateUI(string text) => Show(text, hasIcon: false);

    public void GenerateUI(string text, IconGenerateType generateType, IconType iconType, string iconName)
    {
        Show(text, hasIcon: true);
        UpdateIcon(generateType, iconType, iconName);
    }

    private void Show(string text, bool hasIcon)
    {
        textSizeController?.Text = text;
        textDisplay.Text = text;
        iconPanel?.Active = hasIcon;
    }
}

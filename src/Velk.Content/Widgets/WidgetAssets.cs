namespace Velk.Content.Widgets;

/// <summary>Lets the game's code and tables name any symbol of icons/ui by its file name.</summary>
internal sealed class WidgetAssets : IAssetSource
{
    public void Register() => Assets.Register("UIElements", () => Icons.Atlas);
}

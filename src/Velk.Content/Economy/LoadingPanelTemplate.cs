using Velk.Content.Widgets;

namespace Velk.Content.Economy;

/// <summary>Covers the screen while a premium purchase goes through.</summary>
internal sealed class LoadingPanelTemplate() : TemplateBuilder("LoadingPanel")
{
    protected override SceneObject Build()
    {
        var panel = UiObjects.New("Loading panel").Filling();
        panel.Add(new Image { Color = Theme.Scrim });
        panel.AddSpinner(8 * Theme.Gap);
        return panel;
    }
}

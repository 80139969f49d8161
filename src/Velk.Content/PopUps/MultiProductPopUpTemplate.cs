using UI.Messages;

namespace Velk.Content.PopUps;

/// <summary>The pop-up of a group of offers: the group's name and words, and one buy button for each product of it.</summary>
internal sealed class MultiProductPopUpTemplate() : TemplateBuilder(LoadPath)
{
    public const string LoadPath = "MarketPopUpMulti";

    protected override SceneObject Build() => PopUpFrame.For(LoadPath, new InfoPopUP(), 720f).WithMessages().Root;
}

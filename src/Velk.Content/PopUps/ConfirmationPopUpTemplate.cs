using UI.Messages;

namespace Velk.Content.PopUps;

/// <summary>Asks before something is bought or sold.</summary>
internal sealed class ConfirmationPopUpTemplate() : TemplateBuilder(Name)
{
    private const string Name = MessageManager.ConfirmationPopUp;

    protected override SceneObject Build() => PopUpFrame.For(Name, new InfoPopUP()).WithMessages().Root;
}

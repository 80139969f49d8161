/*
 * Builds the message window from a shared frame and an InfoPopUP, with a warning icon in its body.
 */
using UI.Messages;
using Velk.Content.Widgets;

namespace Velk.Content.PopUps;

/// <summary>Errors, warnings and questions, with one or two buttons.</summary>
internal sealed class ErrorPopUpTemplate() : TemplateBuilder(Name)
{
    private const string Name = MessageManager.ErrorPopUp;

    protected override SceneObject Build()
    {
        var frame = PopUpFrame.For(Name, new InfoPopUP());
        // Added before WithMessages, so the icon stands above the words.
        frame.Body.AddIcon(Icon.Warning, 7 * Theme.Gap, Theme.Action);
        return frame.WithMessages().Root;
    }
}

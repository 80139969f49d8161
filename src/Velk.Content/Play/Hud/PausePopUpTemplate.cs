/*
 * Builds the pause menu's window under the same LoadPath constant that Pause hands to PauseMenu as
 * its popUpName.
 */
using UI.Messages;
using Velk.Content.PopUps;

namespace Velk.Content.Play.Hud;

/// <summary>The window of the pause menu.</summary>
internal sealed class PausePopUpTemplate() : TemplateBuilder(LoadPath)
{
    public const string LoadPath = "PausePopUp";

    private const float Width = 440f;

    protected override SceneObject Build() => PopUpFrame.For(LoadPath, new InfoPopUP(), Width).WithMessages().Root;
}

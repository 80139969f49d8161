using UI.Messages;
using Velk.Content.PopUps;
using Velk.Content.Widgets;

namespace Velk.Content.Progress;

/// <summary>An event's announcement: its name, its words and a gift.</summary>
internal sealed class EventPopUpTemplate() : TemplateBuilder(Name)
{
    public const string Name = "EventPopUp";

    protected override SceneObject Build()
    {
        var frame = PopUpFrame.For(Name, new InfoPopUP());
        var emblem = frame.Body.AddShape("Emblem", Theme.Premium.WithAlpha(0.18f), 999f).Sized(12 * Theme.Gap);
        emblem.SceneObject.AddIcon(Icon.Gift, 7 * Theme.Gap, Theme.Premium).Inside(Anchor.Center, 0f);
        return frame.WithMessages().Root;
    }
}

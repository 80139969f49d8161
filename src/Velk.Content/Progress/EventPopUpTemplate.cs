using UI.Messages;
using Utility;
using Velk.Content.PopUps;
using Velk.Content.Widgets;

namespace Velk.Content.Progress;

/// <summary>An event's announcement: its name, its words and a picture of what it gives.</summary>
internal abstract class EventPopUpBuilder(string name) : TemplateBuilder(name)
{
    private readonly string popUpName = name;

    protected override SceneObject Build()
    {
        var frame = PopUpFrame.For(popUpName, new InfoPopUP());
        var emblem = frame.Body.AddShape("Emblem", Theme.Premium.WithAlpha(0.18f), Theme.Round).Sized(12 * Theme.Gap);
        AddGift(emblem.SceneObject);
        return frame.WithMessages().Root;
    }

    protected abstract void AddGift(SceneObject emblem);
}

/// <summary>The announcement of an event whose gift has no picture of its own.</summary>
internal sealed class EventPopUpTemplate() : EventPopUpBuilder(Name)
{
    public const string Name = "EventPopUp";

    protected override void AddGift(SceneObject emblem) =>
        emblem.AddIcon(Icon.Gift, 7 * Theme.Gap, Theme.Premium).Inside(Anchor.Center, 0f);
}

/// <summary>The announcement of the Arsenal season, which gives an Arsenal Case.</summary>
internal sealed class ArsenalEventPopUpTemplate() : EventPopUpBuilder(Name)
{
    public const string Name = "ArsenalEventPopUp";

    protected override void AddGift(SceneObject emblem) =>
        emblem.AddPicture("Case", IconsLoader.GetIcon(IconType.MarketItem, "case_arsenal")).Sized(10 * Theme.Gap).Inside(Anchor.Center, 0f);
}

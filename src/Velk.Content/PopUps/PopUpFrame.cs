using UI.Messages;
using Velk.Content.Sounds;
using Velk.Content.Widgets;
using Velk.Game;

namespace Velk.Content.PopUps;

/// <summary>
/// What every pop-up template starts from: a dimmed screen and a window with a header, a close mark, a body and a row of buttons,
/// all wired to the pop-up's component. The window is as high as its content unless it is given a height.
/// </summary>
/// <param name="Header">A row that ends in the close mark.</param>
/// <param name="Body">A column, to which the template adds its own content.</param>
public sealed record PopUpFrame(SceneObject Root, SceneObject Window, SceneObject Header, SceneObject Body, InfoPopUP PopUp)
{
    /// <summary>How fast a pop-up's window grows in as it opens and shrinks away as it closes.</summary>
    public const float ScalePerSecond = 6f;

    private const float CloseMarkSize = 5 * Theme.Gap;

    public static PopUpFrame For(string name, InfoPopUP popUp, float width = 560f, float? height = null)
    {
        var root = UiObjects.New(name).Filling();
        root.Add(new Image { Color = Theme.Scrim });
        root.Add<CursorRelease>();
        root.Add(new ShowSound { clip = Sfx.PopUp });
        root.Add(popUp);

        var window = root.AddPanel("Window").Sized(width, height ?? 0f).AsColumn(2 * Theme.Gap, Anchor.Top, Theme.Margin);
        (popUp.canvasGroup, popUp.BodyRect, popUp.ScaleSpeed) = (root.Add<UiGroup>(), window.Ui, ScalePerSecond);
        popUp.topLineRarity = window.AddShape("Accent", Theme.Action).Floating().Docked(Anchor.Top, 4f, new Edges(24f, -2f, 24f));

        var header = AddHeader(window, popUp);
        var body = window.AddColumn("Body", 2 * Theme.Gap).Growing(height is null ? 0f : 1f);
        AddButtons(window, popUp);
        return new PopUpFrame(root, window, header, body, popUp);
    }

    /// <summary>Adds the caller's message and long message to the body.</summary>
    public PopUpFrame WithMessages()
    {
        PopUp.messageField = Body.AddParagraph("").Centered().Named("Message");
        PopUp.descriptionField = Body.AddParagraph("", Theme.SmallestSize).Colored(Theme.Muted).Centered().Named("Description");
        return this;
    }

    private static SceneObject AddHeader(SceneObject window, InfoPopUP popUp)
    {
        var header = window.AddRow("Header").Tall(CloseMarkSize);
        popUp.headerField = header.AddHeading("", Theme.WindowTitleSize).Growing();

        var countdown = header.AddShape("Countdown", Theme.Raised, CloseMarkSize).Sized(CloseMarkSize).Hidden().SceneObject;
        (popUp.closeActivateTimerObject, popUp.closeActivateTimer) = (countdown, countdown.AddText("").Colored(Theme.Muted));

        var close = header.AddIconButton(Icon.Close, ButtonKind.Quiet, CloseMarkSize);
        close.Clicked.Wire(popUp, static p => p.Close());
        (popUp.closeButton, popUp.closeButtonInf) = (close.SceneObject, close);
        return header;
    }

    private static void AddButtons(SceneObject window, InfoPopUP popUp)
    {
        var row = window.AddRow("Buttons", 2 * Theme.Gap, Anchor.Center);
        var button = row.AddButton("Button", icon: Icon.Coin).AtLeast(160f).Hidden();
        popUp.buttonsParent = row;
        popUp.buttonTemplate = button.SceneObject.Add(new InfoMesButtonUI
        {
            button = button,
            myRenderer = button.SceneObject.Require<Image>(),
            valueIcon = button.SceneObject.Children[0].Require<Image>(),
            valueField = button.SceneObject.Children[1].Require<Label>(),
        });
    }
}

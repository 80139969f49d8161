using CustomDebugger;
using Velk.Game;

namespace UI.Messages;

/// <summary>Makes every dialog of the game, from a named template, on top of the message canvas.</summary>
public static class MessageManager
{
    /// <summary>The template of a notice or a question.</summary>
    public const string ErrorPopUp = "ErrorPopUp";

    /// <summary>The template that asks before something is bought or sold.</summary>
    public const string ConfirmationPopUp = "ConfirmationPopUp2D";

    public static string? lastPopUpRequested;

    private static readonly Dictionary<string, SceneObject> _messageBox = [];
    private static Transform? _canvas;
    private static InfoPopUP? _messageObject;

    /// <summary>True from the making of a pop-up until any pop-up closes.</summary>
    public static bool PopUpIsOpened { get; set; }

    /// <summary>The pop-up that was made last, while it lives.</summary>
    public static InfoPopUP? LastPopUp => _messageObject.OrNull();

    public static Transform MesCanvas => _canvas = _canvas.OrNull() ?? MessageCanvasMarker.Instance?.Transform
        ?? throw new InvalidOperationException("There is no message canvas.");

    public static void GenerateMessage(
        string? header,
        string? message,
        List<MessageButton>? messageButtons,
        MessageDelegate? closeButtonDel,
        float closeDisableTime,
        string popUpName,
        object?[]? additionalInfo) =>
        GenerateMessage(header, message, "", messageButtons, closeButtonDel, closeDisableTime, popUpName, additionalInfo);

    public static void GenerateMessage(
        string? header,
        string? shortMessage,
        string? longMessage,
        List<MessageButton>? messageButtons,
        MessageDelegate? closeButtonDel,
        float closeDisableTime,
        string popUpName,
        object?[]? additionalInfo)
    {
        MessageCanvasMarker.EnableLoadScreen();
        lastPopUpRequested = popUpName;
        var popUp = Make(popUpName);
        MessageCanvasMarker.DisableLoadScreen();
        if (popUp is null)
            return;

        _messageObject = popUp;
        popUp.Initialize(header, shortMessage, longMessage, messageButtons, closeButtonDel, closeDisableTime, additionalInfo);
        PopUpIsOpened = true;
    }

    private static InfoPopUP? Make(string popUpName)
    {
        if (!_messageBox.TryGetValue(popUpName, out var template) && Assets.Load<InfoPopUP>(popUpName) is { } loaded)
            _messageBox[popUpName] = template = loaded.SceneObject;

        if (template is null || MessageCanvasMarker.Instance is null)
        {
            Debugger.Error($"<MessageManager> [GenerateMessage] No template or no canvas for the pop-up \"{popUpName}\"");
            return null;
        }

        var instance = template.Instantiate(MesCanvas.SceneObject);
        instance.Active = true;
        return instance.Require<InfoPopUP>();
    }
}

/*
 * Fills a pop-up from the caller's texts and buttons, and closes it at most once. Initialize sets
 * up the close lock and the texts, hides the old buttons, calls UpdateFunctionality for the
 * subclass and then fills the button views. While the ActivateCloseButtons routine counts down,
 * closeAllowed is false and Close does nothing unless forced, as close buttons do. A Close that
 * passes runs the caller's delegate and destroys the object.
 */
using Utility.UIElements;
using Velk.Game;

namespace UI.Messages;

/// <summary>A pop-up with a header, messages, buttons and a close mark. A template may leave any of them out.</summary>
public class InfoPopUP : ShowHideWindow
{
    public Label? headerField;
    public Label? messageField;
    public Label? descriptionField;
    public Image? rarityField;
    public Image? topLineRarity;
    public Image? bottomLineRarity;

    /// <summary>Its first child never serves as a button.</summary>
    public SceneObject? buttonsParent;
    public InfoMesButtonUI? buttonTemplate;
    public SceneObject? closeButton;
    public Button? closeButtonInf;
    public SceneObject? closeActivateTimerObject;
    public Label? closeActivateTimer;
    public bool closeAllowed = true;

    private MessageDelegate? closeDelegate;
    private bool isClosed;

    public void Initialize(
        string? header,
        string? message,
        List<MessageButton>? messageButtons,
        MessageDelegate? closeButtonDel,
        float closeDisableTime,
        object?[]? additionalInfo) =>
        Initialize(header, message, "", messageButtons, closeButtonDel, closeDisableTime, additionalInfo);

    public void Initialize(
        string? header,
        string? message,
        string? longMessage,
        List<MessageButton>? messageButtons,
        MessageDelegate? closeButtonDel,
        float closeDisableTime,
        object?[]? additionalInfo)
    {
        closeActivateTimerObject?.Active = false;
        if (closeButton is not null)
            SetUpClosing(closeButton, closeButtonDel, closeDisableTime);

        headerField?.Text = header?.ToUpperInvariant();
        messageField?.Text = message?.ToUpperInvariant();
        // A product without a short description gives its one description as both.
        descriptionField?.Text = longMessage == message ? "" : longMessage?.ToUpperInvariant();
        // The buttons already in the row are hidden first; AddButton turns on again just those it
        // reuses, so spare ones stay hidden.
        foreach (var child in buttonsParent?.Children ?? [])
            child.Active = false;

        // An empty row would still take a gap of the window's height.
        buttonsParent?.Active = messageButtons is { Count: > 0 };

        UpdateFunctionality(additionalInfo ?? []);
        for (var i = 0; i < messageButtons?.Count; i++)
            AddButton(i, messageButtons[i]);
    }

    /// <summary>Where a subclass reads its extra information; it is empty when the caller gave none.</summary>
    public virtual void UpdateFunctionality(object?[] infos) { }

    public void Close() => Close(false);

    public void Close(bool force)
    {
        // The back key comes here unforced, so it is ignored during the lock.
        if (isClosed || !(closeAllowed || force))
            return;

        // Set before the delegate runs, so a delegate that calls Close again returns above instead
        // of looping.
        isClosed = true;
        closeDelegate?.Invoke();
        MessageManager.PopUpIsOpened = false;
        SceneObject.Destroy();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.WasPressed(Key.Escape))
            Close();
    }

    private void SetUpClosing(SceneObject mark, MessageDelegate? closeAction, float lockSeconds)
    {
        StartRoutine(ActivateCloseButtons(mark, lockSeconds));
        closeDelegate = closeAction;
        if (closeAction is null)
            mark.Active = false;
    }

    private IEnumerable<Wait> ActivateCloseButtons(SceneObject mark, float closeDisableTime)
    {
        closeAllowed = false;
        mark.Active = false;
        // With 5 seconds, the loop stops once elapsed passes 4, so the last number shown is
        // normally 1; below 1 second it does not run and the mark appears with no wait. Unscaled
        // time keeps the count going while game time is stopped.
        for (var elapsed = 0f; elapsed + 1f <= closeDisableTime;)
        {
            elapsed += GameTime.UnscaledDelta;
            closeActivateTimerObject?.Active = true;
            closeActivateTimer?.Text = Maths.RoundToInt(closeDisableTime - elapsed).ToString();
            yield return Wait.Frame;
        }

        closeActivateTimerObject?.Active = false;
        mark.Active = true;
        closeAllowed = true;
    }

    private void AddButton(int index, MessageButton content)
    {
        if (buttonsParent is null)
            return;

        // Child 0 is skipped, so button 0 takes child 1; when there is no such child, or it lacks
        // the component, the template is copied into the row.
        var ready = buttonsParent.Children.ElementAtOrDefault(index + 1)?.Get<InfoMesButtonUI>();
        var view = ready ?? buttonTemplate?.Instantiate(buttonsParent);
        if (view is null)
            return;

        view.SceneObject.Active = true;
        // A reused view may still hold listeners, which would fire along with the new ones.
        view.button.Clicked.RemoveAllListeners();
        if (content.isCloseButton)
            view.button.Clicked.AddListener(() => Close(force: true));
        if (content.messageDelegate is { } action)
            view.button.Clicked.AddListener(action.Invoke);

        view.Show(content);
    }
}

using System.Text;
using GlobalEventSystem;

namespace MultiplierSystem.ChatSystem;

/// <summary>
/// The chat panel: the room's messages with each sender's name in a colour of their own, and the field to write in. Enter
/// or T opens the field, and brings back a chat that was switched off; Enter sends and Escape closes it. While it is open
/// the keys type and move nobody. Once it closes, the messages stay in view for a while and then fade away, until the
/// next one comes or the field opens again.
/// </summary>
public sealed class ChatUI : Component
{
    private static readonly Key[] OpeningKeys = [Key.Enter, Key.T];

    public TextField? userMessageField;
    public Label? messagesField;
    public ScrollView? scrollRect;
    public SceneEvent onActivate = new();
    public SceneEvent onDeactivate = new();
    public SceneEvent onNotAvailable = new();

    /// <summary>Raised with true as the field opens for writing, and with false as it closes.</summary>
    public SceneEvent<bool> onWriting = new();

    /// <summary>Fades the messages.</summary>
    public UiGroup? messagesGroup;

    /// <summary>How long the messages stay in full view after the newest came or the field closed, in seconds.</summary>
    public float messagesShowSeconds = 8f;

    public float messagesFadeSeconds = 1f;

    /// <summary>The colour of player number 1, 2 and so on, round again after the last.</summary>
    public List<Color> usersColors = [Color.White];

    /// <summary>
    /// Frees the cursor while the field is open, and for a step after it closes, so that the click that closed it lands on
    /// what it pointed at rather than firing.
    /// </summary>
    public CursorRelease? freeCursor;

    private readonly StringBuilder lines = new();
    private bool wasOpen;
    private bool isWriting;
    private double messagesShownAt = double.NegativeInfinity;

    /// <summary>The sender's name in its colour, ready to stand before a message: the name itself shows as it is.</summary>
    public string GenerateUserNameWithColor(UserInfo user)
    {
        var count = Math.Max(1, usersColors.Count);
        var color = usersColors.Count == 0 ? Color.White : usersColors[(((user.id - 1) % count) + count) % count];
        return $"<color=\"#{color.ToHex()}\">{Label.Escape(user.name)}</Color> ";
    }

    /// <summary>Sends what the field holds, as the local player, and empties it.</summary>
    public void SendMessage()
    {
        if (userMessageField is not { } field || string.IsNullOrWhiteSpace(field.Text))
            return;

        ChatingManager.SendMessage(field.Text.Trim(), MultiplierMainManager.LocalUser);
        field.Text = "";
    }

    /// <summary>Switches the chat on or off for good, and shows the panel accordingly.</summary>
    public void Activate(bool state)
    {
        ChatingManager.Activated = state;
        UpdateUI();
    }

    public void Init() => ges_Main.AddListener(ChatingManager.UpdateChatMessageListKey, GetChatMessage);

    public void DeInit() => ges_Main.RemoveListener(ChatingManager.UpdateChatMessageListKey, GetChatMessage);

    public void UpdateUI()
    {
        if (!ChatingManager.Available)
        {
            onNotAvailable.Invoke();
            return;
        }

        if (!ChatingManager.Activated)
        {
            onDeactivate.Invoke();
            return;
        }

        onActivate.Invoke();
        GetChatMessage([], ChatingManager.UpdateChatMessageListKey);
    }

    /// <summary>Writes the whole list again and scrolls to its newest message.</summary>
    public void GetChatMessage(object[] parameters, string key)
    {
        if (messagesField is null)
            return;

        lines.Clear();
        foreach (var message in ChatingManager.Data.messages)
            lines.Append(GenerateUserNameWithColor(message.sender)).Append(": ").Append(Label.Escape(message.content)).Append("\n\n");

        messagesField.Text = lines.ToString().TrimEnd('\n');
        messagesShownAt = GameTime.UnscaledNow;
        ShowMessages();
        if (scrollRect is { SceneObject.Active: true } scroll)
            scroll.Position = scroll.Position with { Y = 0f };
    }

    /// <summary>Opens the field for writing, switching the chat on if need be: the key says that the player wants it.</summary>
    public void OpenField()
    {
        if (!ChatingManager.Available)
            return;
        if (!ChatingManager.Activated)
            Activate(true);

        isWriting = true;
        onWriting.Invoke(true);
        userMessageField.OrNull()?.Focus();
    }

    // At the start rather than at creation, when the scene's chat may not be found yet.
    protected override void OnStarted()
    {
        UpdateUI();
        Init();
    }

    protected override void OnUpdate()
    {
        var isOpen = userMessageField is { IsFocused: true };
        freeCursor.OrNull()?.Enabled = isOpen || wasOpen;
        if (isWriting && !isOpen)
            Close();
        wasOpen = isOpen;
        ShowMessages();
        if (Input.IsTyping || userMessageField.IsGone() || !SceneObject.ActiveInScene)
            return;

        foreach (var key in OpeningKeys)
        {
            if (Input.WasPressed(key))
                OpenField();
        }
    }

    protected override void OnDestroyed() => DeInit();

    private void Close()
    {
        isWriting = false;
        onWriting.Invoke(false);
        messagesShownAt = GameTime.UnscaledNow;
    }

    /// <summary>
    /// The list shows while there is something in it, and the field is open or the newest message is recent; until there is
    /// one, the field's own words invite the first message.
    /// </summary>
    private void ShowMessages()
    {
        if (scrollRect is not { } scroll)
            return;

        var isOpen = userMessageField is { IsFocused: true };
        var left = messagesShownAt + messagesShowSeconds + messagesFadeSeconds - GameTime.UnscaledNow;
        var alpha = isOpen ? 1f : Maths.Clamp01((float)left / MathF.Max(messagesFadeSeconds, float.Epsilon));
        messagesGroup?.Alpha = alpha;
        var shows = lines.Length > 0 && alpha > 0f;
        if (scroll.SceneObject.Active != shows)
            scroll.SceneObject.Active = shows;
    }

}

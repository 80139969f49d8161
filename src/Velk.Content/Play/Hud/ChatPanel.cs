using Gameplay;
using MultiplierSystem.ChatSystem;
using Velk.Content.Widgets;

namespace Velk.Content.Play.Hud;

/// <summary>
/// The room's chat, in the lower left corner over the key strip: a bar with its switch and room for the voice switch, then
/// the messages and the field to write in, which the switch hides. The field opens only for writing, and the messages fade
/// a while after the last one.
/// </summary>
internal static class ChatPanel
{
    public const string VoiceSlot = "Voice slot";

    public const float Width = 400f;
    private const float MessagesHeight = 128f;
    private const int MaxMessageLength = 200;

    private static readonly Color[] Colors =
    [
        Color.Hex(0xFFB020), Color.Hex(0x3FD8F5), Color.Hex(0x3DDC97), Color.Hex(0xFF7A9C),
        Color.Hex(0xB07CFF), Color.Hex(0xFFE14D), Color.Hex(0x4D9BFF), Color.Hex(0x9BF24A),
    ];

    public static ChatUI AddTo(HudParts hud, PauseMenu pause)
    {
        hud.Scene.Add("Chat").Add<ChatingManager>();

        var column = hud.LowerLeft.AddPlate("Chat").Wide(Width).AsColumn(Theme.Gap, Anchor.Top, Theme.Gap);

        var bar = column.AddRow("Chat bar", Theme.Gap, Anchor.Left, Edges.Symmetric(Theme.Gap, 0f));
        bar.AddIcon(Icon.Chat, 20f, Theme.Muted);
        bar.AddText("Chat", Theme.SmallestSize).Colored(Theme.Muted);
        var toggle = bar.AddToggle("Chat switch", ChatingManager.Activated);
        bar.AddSpacer();
        bar.AddRow(VoiceSlot, Theme.Gap);

        var body = column.AddColumn("Chat body", Theme.Gap);
        var scroll = body.AddScrollList("Messages").FittingUpTo(MessagesHeight);
        var messages = scroll.Content.SceneObject.AddParagraph("", Theme.SmallestSize + 2f);
        messages.Truncates = false;

        // Open only while the player writes: Enter opens it, as the key strip says.
        var writing = body.AddRow("Writing", Theme.Gap).Hidden();
        var field = writing.AddField("Message", "Press Enter to chat", MaxMessageLength).Growing();
        var send = writing.AddIconButton(Icon.Send, ButtonKind.Main, Theme.ControlHeight);

        var chat = column.Add(new ChatUI
        {
            userMessageField = field,
            messagesField = messages,
            scrollRect = scroll,
            usersColors = [.. Colors],
            freeCursor = column.Add(new CursorRelease { Enabled = false }),
            messagesGroup = scroll.SceneObject.Add(new UiGroup()),
        });
        chat.onWriting.Wire(writing, static (w, isWriting) => w.Active = isWriting);
        chat.onActivate.Wire(body, static b => b.Active = true);
        chat.onActivate.Wire(toggle, static t => t.SetSilently(true));
        chat.onDeactivate.Wire(body, static b => b.Active = false);
        chat.onDeactivate.Wire(toggle, static t => t.SetSilently(false));
        chat.onNotAvailable.Wire(column, static c => c.Active = false);
        toggle.Changed.Wire(chat, static (c, on) => c.Activate(on));
        field.Submitted.Wire(chat, static c => c.SendMessage());
        send.Clicked.Wire(chat, static c => c.SendMessage());

        // The chat's keys wait while the pause menu is open over it.
        pause.onPaused.Wire(chat, static (c, isPaused) => c.Enabled = !isPaused);
        return chat;
    }
}

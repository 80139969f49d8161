/*
 * Drives the chat with key presses through one full cycle: open, write, send, fade, reopen and
 * cancel. Sent text is not expected to come back by itself; Deliver hands the chat a message list
 * as a room update, and the fade is then timed from the chat's own settings.
 */
using GlobalEventSystem;
using MapsSystem;
using MultiplierSystem;
using MultiplierSystem.ChatSystem;
using Velk.Content.Play;
using static MultiplierSystem.RoomUpdatesController;

namespace Velk.Tests.Content.Play;

/// <summary>The chat in a map: open only for writing, with the messages fading a while after the last one.</summary>
public sealed class ChatPanelTests : UiTest
{
    [Fact]
    public void SendingClosesTheFieldAndTheMessagesFadeUntilTheFieldOpensAgain()
    {
        OfflineRoom.Enter();
        Scenes.Load(MapsManager.MainScene);
        Step();
        // Ends the loading state, after which the chat is expected to be visible.
        ges_Main.Call(PlayKeys.Loading, false);
        Step(2);
        var chat = Scenes.Find<ChatUI>()!;
        var (writing, messages) = (chat.SceneObject.FindBelow("Writing")!, chat.SceneObject.FindBelow("Messages")!);
        Assert.True(chat.SceneObject.ActiveInScene, "the chat is there in a room");
        Assert.False(writing.ActiveInScene, "the field is closed until the player writes");

        Press(Key.Enter);
        Assert.True(writing.ActiveInScene && chat.userMessageField!.IsFocused, "Enter opens the field");
        Type("hello");
        Assert.Equal("hello", chat.userMessageField.Text);
        Press(Key.Enter);
        Deliver("hello");
        StepUntil(() => messages.ActiveInScene);
        Assert.Contains("hello", chat.messagesField!.PlainText);
        Assert.False(writing.ActiveInScene || Input.IsTyping, "sending closes the field, and the keys play again");

        // One second before the show time runs out, the messages must still be fully opaque.
        StepSeconds(chat.messagesShowSeconds - 1f);
        Assert.Equal(1f, messages.Get<UiGroup>()!.Alpha);
        // The remaining second and half the fade land in mid-fade, so the alpha must lie strictly
        // between 0 and 1. Another full fade time then passes the end by half a fade.
        StepSeconds(1f + chat.messagesFadeSeconds / 2);
        Assert.InRange(messages.Get<UiGroup>()!.Alpha, 0.01f, 0.99f);
        StepSeconds(chat.messagesFadeSeconds);
        Assert.False(messages.ActiveInScene, "the messages have faded away");

        Press(Key.Enter);
        Assert.True(messages.ActiveInScene && writing.ActiveInScene, "the field opens with the messages");
        // Reopening must restore full opacity at once, not carry on from the faded alpha.
        Assert.Equal(1f, messages.Get<UiGroup>()!.Alpha);
        Press(Key.Escape);
        Assert.False(writing.ActiveInScene, "Escape closes the field");
        Assert.True(messages.ActiveInScene, "and the messages stay a while");
    }

    /// <summary>The room's list comes with a message of the player who published it.</summary>
    private static void Deliver(string content)
    {
        // The sender's id is derived from the package id, so that the message and the package name
        // the same player.
        var sender = new UserInfo(RoomUpdatesController.SenderOf(ChatingManager.PackageId), "Bob");
        var message = new ChatingManager.Message { messageId = 1, sender = sender, content = content };
        var list = Json.Write(new ChatingManager.MessagesStorage { messages = [message] });
        ChatingManager.Instance!.RoomInfoUpdated(new Info { packages = [new(ChatingManager.PackageId, list)] }, firstInitialization: false);
    }
}

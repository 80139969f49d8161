using Gameplay;
using MultiplierSystem;
using MultiplierSystem.ChatSystem;
using MultiplierSystem.Voice;
using UI.WorldSpace;
using Velk.Playthroughs.Rooms;

namespace Velk.Playthroughs.Plays;

/// <summary>
/// Ada and Bob chat in a room: names in their colours, two messages sent at once both kept, keys that type and move nobody,
/// and Cy, who comes late, reads what was said before. Then Ada talks, and Bob hears her only while both have voice on.
/// </summary>
internal sealed class ChatVoicePlay() : Playthrough("chat-voice", "Players in a room chat, Cy reads the history when he comes, and Bob hears Ada only while both have voice on.")
{
    private const string AdaWrites = "wasd and space move nobody";
    private const string AdaAtOnce = "ready?";
    /// <summary>Tags in a message are shown as they were typed.</summary>
    private const string BobAtOnce = "go <color=red>now</color>!";

    /// <summary>Bob's room traffic is this slow, so that neither of two messages sent on one cue reaches the other first.</summary>
    private const int BobsRoundTripMs = 400;

    /// <summary>How far a character may drift while its keys only type.</summary>
    private const float StillMetres = 0.01f;

    public override void Direct(Stage stage)
    {
        using var slowLine = new LossyProxy(stage.ServerPort, BobsRoundTripMs, loss: 0);
        stage.Start("Ada", Host, new PlayerOptions().WithToneMicrophone(stage));
        stage.AwaitCue("Ada is in");
        stage.Start("Bob", Guest, RoomSteps.Behind(slowLine).WithoutMicrophone(stage));
        stage.AwaitCue("Both have both");
        stage.Start("Cy", Latecomer);
        stage.WaitForEveryone();
    }

    private static void Host(Player ada)
    {
        ada.LaunchForRooms();
        ada.OpenARoom();
        ada.Cue("Ada is in");
        ada.AwaitCue("Bob is in");

        TypeWithoutMoving(ada, AdaWrites);
        ada.Tap(Key.Enter);
        WaitForMessage(ada, MultiplierMainManager.LocalUser, AdaWrites);
        Check.That(!ada.Sees("Press Enter to chat"), "the field closes once the message is sent");
        ada.Shot("sent");
        CheckKeysMoveAgain(ada);

        SendAtOnce(ada, AdaAtOnce);
        ada.WaitUntil(() => ChatingManager.Data.messages.Count == 3, what: "both messages sent at once are listed");
        ada.Idle(1f);
        Check.Equal(3, ChatingManager.Data.messages.Count, "messages once the lists have settled");
        ada.Cue("Ada has both");
        ada.AwaitCue("Cy has read it all");
        SwitchOffAndBack(ada);

        ada.Hold(Key.W);
        ada.Idle(2f);
        ada.Release(Key.W);
        ada.Idle(0.5f);
        ada.Cue("Ada ran ahead");
        ada.AwaitCue("Bob has seen her go");
        Talk(ada);
    }

    private static void Guest(Player bob)
    {
        bob.LaunchForRooms();
        bob.OpenSpeakers();
        bob.JoinTheOthers(1);
        bob.WaitForCompany(2);
        bob.Cue("Bob is in");

        var ada = MultiplierMainManager.Master;
        WaitForNameOver(bob, ada.name);
        WaitForMessage(bob, ada, AdaWrites);
        bob.Shot("a message from Ada");

        SendAtOnce(bob, BobAtOnce);
        bob.WaitUntil(() => ChatingManager.Data.messages.Count == 3, what: "both messages sent at once are listed");
        WaitForMessage(bob, ada, AdaAtOnce);
        WaitForMessage(bob, MultiplierMainManager.LocalUser, BobAtOnce);
        bob.AwaitCue("Ada has both");
        bob.Shot("both messages sent at once");
        bob.Cue("Both have both");
        bob.AwaitCue("Cy has read it all");

        bob.AwaitCue("Ada ran ahead");
        var plate = Scenes.FindAll<WorldCanvasUIElement>().Single();
        bob.WaitUntil(() => Vector3.Distance(plate.Transform.Position, GameplayManager.LocalPlayer!.Transform.Position) > 8f, what: "Ada is far");
        bob.Idle(0.5f);
        bob.Shot("Ada's plate from afar");
        bob.Cue("Bob has seen her go");
        Listen(bob);
    }

    private static void Latecomer(Player cy)
    {
        cy.LaunchForRooms();
        cy.JoinTheOthers(2);
        cy.WaitForCompany(3);
        cy.WaitUntil(() => ChatingManager.Data.messages.Count == 3, what: "the history is there");
        foreach (var text in (string[])[AdaWrites, AdaAtOnce, BobAtOnce])
            cy.WaitForText(text);
        cy.Shot("the history");
        cy.Cue("Cy has read it all");
    }

    /// <summary>Ada's microphone hears a tone: she talks until Bob has heard her, and then switches voice off.</summary>
    private static void Talk(Player ada)
    {
        ada.SwitchVoice(true);
        Check.That(ada.WaitFor<VoiceRecorder>().IsRecording, "Ada's microphone records");
        Check.That(!ada.Sees("No microphone"), "Ada has a microphone");
        ada.Cue("Ada talks");
        ada.AwaitCue("Bob hears Ada");
        ada.SwitchVoice(false);
        Check.That(!ada.WaitFor<VoiceRecorder>().IsRecording, "Ada's microphone is closed");
        ada.Cue("Ada is quiet");
        ada.AwaitCue("Bob has heard the silence");
    }

    /// <summary>Bob has no microphone: he hears Ada's tone only while both have voice on.</summary>
    private static void Listen(Player bob)
    {
        bob.AwaitCue("Ada talks");
        bob.WaitUntil(() => bob.VoicesArrived() == 1, what: "Ada's voice reaches Bob's game");
        CheckTone(bob, heard: false, "while Bob's voice is off");

        bob.SwitchVoice(true);
        bob.WaitForText("No microphone");
        CheckTone(bob, heard: true, "while both have voice on");
        bob.Shot("voice on without a microphone");
        bob.Cue("Bob hears Ada");

        bob.AwaitCue("Ada is quiet");
        bob.ListenForTone(seconds: 0.5f);
        CheckTone(bob, heard: false, "once Ada's voice is off");
        bob.Cue("Bob has heard the silence");
    }

    private static void CheckTone(Player bob, bool heard, string when)
    {
        var level = bob.ListenForTone(seconds: 1.5f);
        DeviceLog.Info($"Ada's tone comes out of Bob's sound at {level:0.000} {when}");
        Check.That(
            heard ? level >= VoiceSteps.HeardAmplitude : level <= VoiceSteps.SilentAmplitude,
            $"Ada's tone is {(heard ? "heard" : "silent")} {when}: {level:0.000}");
    }

    /// <summary>Opens the chat and types while holding the keys that move and jump: the character stays where it is.</summary>
    private static void TypeWithoutMoving(Player player, string text)
    {
        var character = GameplayManager.LocalPlayer!.Transform;
        player.Idle(1f);
        var place = character.Position;
        player.Tap(Key.Enter);
        player.Hold(Key.W, Key.Space);
        player.Type(text);
        player.Idle(1f);
        player.Release(Key.W, Key.Space);
        player.Idle(0.5f);
        Check.Near(place, character.Position, StillMetres);
        Check.That(!Cursor.IsCaptured, "the cursor is free while the chat is open");
        player.Shot("typing");
    }

    /// <summary>The switch hides the chat for good; the chat's key brings it back.</summary>
    private static void SwitchOffAndBack(Player player)
    {
        player.Tap(Key.Enter);
        player.Click("Chat switch");
        player.WaitUntilGone(AdaWrites);
        Check.Equal(0, Preferences.GetInt(ChatingManager.ActivationPreference, 1), "the stored switch");
        player.Shot("chat off");

        player.Tap(Key.T);
        player.WaitForText(AdaWrites);
        Check.Equal(1, Preferences.GetInt(ChatingManager.ActivationPreference, 0), "the stored switch");
        player.WaitUntil(() => player.WaitFor<ChatUI>().userMessageField!.IsFocused, what: "the field is open");
        player.Tap(Key.Escape);
        player.WaitUntil(() => Cursor.IsCaptured, what: "Escape closes the field");
        player.Idle(0.5f);
        Check.That(!player.Sees("The clock keeps running."), "Escape in the field opens no pause menu");
    }

    private static void CheckKeysMoveAgain(Player player)
    {
        var character = GameplayManager.LocalPlayer!.Transform;
        var place = character.Position;
        player.Hold(Key.W);
        player.Idle(0.5f);
        player.Release(Key.W);
        Check.That(Vector3.Distance(place, character.Position) > 1f, "W moves the character once the message is sent");
        Check.That(Cursor.IsCaptured, "the cursor is captured again");
    }

    /// <summary>Types a message, and sends it on the cue that both are ready, so that neither list has the other's.</summary>
    private static void SendAtOnce(Player player, string text)
    {
        player.Tap(Key.Enter);
        player.Type(text);
        player.Cue($"{player.Name} is ready to send");
        player.AwaitCue($"{(player.Name == "Ada" ? "Bob" : "Ada")} is ready to send");
        var before = ChatingManager.Data.messages.Count;
        player.Tap(Key.Enter);
        Check.Equal(before, ChatingManager.Data.messages.Count - 1, "messages, with this one and without the other's");
    }

    /// <summary>Another player's plate shows the name, in the world.</summary>
    private static void WaitForNameOver(Player player, string name) => player.WaitUntil(
        () => Scenes.FindAll<WorldCanvasUIElement>().Exists(plate => plate.SceneObject.FindBelow("Name")?.Get<Label>()?.Text == name),
        what: $"\"{name}\" stands over a character");

    /// <summary>Waits for the message in the panel, after its sender's name in the colour of the sender's number.</summary>
    private static void WaitForMessage(Player player, UserInfo sender, string text)
    {
        var chat = player.WaitFor<ChatUI>();
        var line = $"{chat.GenerateUserNameWithColor(sender)}: {Label.Escape(text)}";
        player.WaitUntil(() => chat.messagesField!.Text.Contains(line, StringComparison.Ordinal), what: $"\"{line}\" is in the chat");
        player.WaitForText(text);
    }
}

/*
 * Tests the chat list that players keep in step by sending it as a room package. The local game
 * runs the real ChatingManager, while relay peers send hand-made lists to the room's view and
 * record the calls they receive. Listed shows what was stored and heard shows what was announced,
 * and the tests compare the two because a message can be stored without being announced. The chat
 * is added and stepped before the room is entered, so it is ready when the first state arrives.
 */
using GlobalEventSystem;
using MultiplierSystem;
using MultiplierSystem.ChatSystem;
using Velk.Content.Widgets;
using Velk.Rooms;
using Velk.Rooms.Protocol;
using static MultiplierSystem.RoomUpdatesController;

namespace Velk.Tests.Game.Multiplayer;

public sealed class ChatTests : RoomTest
{
    /// <summary>
    /// Peers have no scene of their own here, so they address the room's controller by the id
    /// derived from its scene key.
    /// </summary>
    private static readonly int RoomView = ViewIds.OfSceneKey("Room");

    private readonly List<string> heard = [];

    public ChatTests() => ges_Main.AddListener(ChatingManager.GetChatMessageKey, (data, _) => heard.Add($"{data[0]}: {data[1]}"));

    /// <summary>
    /// A lazy query, so each use reads the messages stored at that moment.
    /// </summary>
    private static IEnumerable<string> Listed => ChatingManager.Data.messages.Select(message => message.content);

    [Fact]
    public void MessagesSentAtOnceAreBothKeptAndTheMasterHandsTheMergedListOn()
    {
        Client.SetNickName("Ada");
        AddChat();
        EnterRoom();
        var bob = Relay.Join("Bob");
        var bobHears = RecordRpcs(bob);

        ChatingManager.SendMessage("hello", MultiplierMainManager.LocalUser);
        // Bob's list lacks "hello", as if both had written before seeing the other's message.
        // Replacing the stored list with his would lose it, so the lists have to be merged.
        SendList(bob, (7, 2, "Bob", "hi all"));

        Settle(bob);
        Assert.Equal(["hello", "hi all"], Listed);
        // The first announcement is the local player's own message, which is skipped to leave what
        // came from Bob.
        Assert.Equal(["Bob: hi all"], heard.Skip(1));
        var published = bobHears.Where(call => call.Name == "RoomPackagesUpdated").Select(call => (string)call.Arguments.Items[0]!);
        Assert.Contains(published, json => json.Contains("hello") && json.Contains("hi all"));

        var cy = Relay.Join("Cy");
        var cyHears = RecordRpcs(cy);
        // A newcomer's first state must already carry both messages, since Cy was not there for
        // the updates.
        Until(() => cyHears.Exists(call => call.Name == "RoomInfoChanged"));
        var state = Json.Read<Info>((string)cyHears.First(call => call.Name == "RoomInfoChanged").Arguments.Items[0]!)!;
        var history = Json.Read<ChatingManager.MessagesStorage>(state.FindPackage(ChatingManager.PackageId)!.value!);
        Assert.Equal(["hello", "hi all"], history!.messages.Select(message => message.content));
    }

    [Fact]
    public void AnotherPlayersListAddsOnlyThatPlayersMessagesAndBadListsChangeNothing()
    {
        var master = Relay.Host();
        var other = Relay.Join("Bob");
        AddChat();
        EnterRoom();
        // The host is actor 1 and Bob is actor 2. This first state is history, so its message is
        // stored without being announced.
        SendRpc(master, RoomView, "RoomInfoChanged", State(List((1, 1, "Host", "welcome"))));
        Settle(master);
        Assert.Equal(["welcome"], Listed);
        Assert.Empty(heard);

        // Bob repeats a known message, adds one in the host's name and adds one of his own; just
        // the last may be stored, with its markup left as typed.
        SendList(other, (1, 1, "Host", "welcome"), (2, 1, "Host", "forged"), (3, 2, "Bob", "<color=red>mine</color>"));
        // These cover a missing value, broken JSON, the wrong root type, a null list, a null
        // entry, a message without sender or content, and two messages sharing id 5. The last list
        // is refused whole, although both of its messages name Bob.
        string?[] malformed =
        [
            null, "{", "[]", """{"messages":null}""", """{"messages":[null]}""", """{"messages":[{"messageId":4}]}""",
            """{"messages":[{"messageId":5,"sender":{"id":2,"name":"Bob"},"content":"a"},{"messageId":5,"sender":{"id":2,"name":"Bob"},"content":"b"}]}""",
        ];
        foreach (var json in malformed)
            SendRpc(other, RoomView, "RoomPackagesUpdated", Json.Write(new PackageGroup { packages = [new(ChatingManager.PackageId, json)] }));

        Settle(other);
        Assert.Equal(["welcome", "<color=red>mine</color>"], Listed);
        Assert.Equal(["Bob: <color=red>mine</color>"], heard);
    }

    [Fact]
    public void TheFirstUpdateFillsThePanelQuietlyAndAChatSwitchedOffTellsNothing()
    {
        var master = Relay.Host();
        AddChat();
        var panel = AddPanel(colors: 4);
        EnterRoom();
        SendRpc(master, RoomView, "RoomInfoChanged", State(List((1, 1, "<b>Host", "first"))));
        Settle(master);
        Assert.Empty(heard);
        // The tag in the name must appear as plain characters, which shows that a player's name
        // cannot format the panel.
        Assert.Equal("<b>Host : first", panel.messagesField!.PlainText);

        panel.Activate(false);
        // The default of 1 makes the check fail if the choice was not saved at all.
        Assert.Equal(0, Preferences.GetInt(ChatingManager.ActivationPreference, 1));
        SendList(master, (1, 1, "<b>Host", "first"), (2, 1, "<b>Host", "second"));
        Settle(master);
        Assert.Empty(heard);
        Assert.Equal(["first", "second"], Listed);

        // The second message arrived while the chat was off; it was stored silently, so switching
        // on again has to redraw the panel from the stored list.
        panel.Activate(true);
        Assert.Contains("second", panel.messagesField.PlainText);
    }

    /// <summary>
    /// Player numbers start at 1 and the palette has four colours, so player 5 gets index (5 - 1) %
    /// 4 = 0, the same red as player 1.
    /// </summary>
    [Theory]
    [InlineData(1, "FF0000FF")]
    [InlineData(2, "00FF00FF")]
    [InlineData(5, "FF0000FF")]
    public void EachPlayerNumberHasItsColourRoundThePalette(int player, string hex)
    {
        var panel = AddPanel(colors: 4);
        Assert.Equal($"<color=\"#{hex}\">Ada</Color> ", panel.GenerateUserNameWithColor(new UserInfo(player, "Ada")));
    }

    private void AddChat()
    {
        // The step lets the manager start before a test enters the room.
        Scene.Add("Chat").Add<ChatingManager>();
        Step();
    }

    private ChatUI AddPanel(int colors)
    {
        // Takes the first colours of a palette of four, so a larger count still gives four.
        var canvas = Scene.AddCanvas("Canvas");
        Color[] palette = [new(1f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0f, 1f), new(1f, 1f, 1f)];
        var panel = canvas.Add(new ChatUI { messagesField = canvas.AddText(""), usersColors = [.. palette.Take(colors)] });
        Step();
        return panel;
    }

    /// <summary>
    /// Serialises the game's own storage type, so well-formed lists have the same shape as real
    /// ones.
    /// </summary>
    private static string List(params (int Id, int Sender, string Name, string Content)[] messages) => Json.Write(new ChatingManager.MessagesStorage
    {
        messages = [.. messages.Select(m => new ChatingManager.Message { messageId = m.Id, sender = new UserInfo(m.Sender, m.Name), content = m.Content })],
    });

    /// <summary>
    /// Builds a whole room state holding the host as its one user and the chat list as its one
    /// package, as a newcomer receives it.
    /// </summary>
    private static string State(string list) =>
        Json.Write(new Info { users = [new UserInfo(1, "Host")], packages = [new(ChatingManager.PackageId, list)] });

    private static void SendList(RoomsClient from, params (int Id, int Sender, string Name, string Content)[] messages) =>
        SendRpc(from, RoomView, "RoomPackagesUpdated", Json.Write(new PackageGroup { packages = [new(ChatingManager.PackageId, List(messages))] }));
}

using CustomDebugger;
using GlobalEventSystem;

namespace MultiplierSystem.ChatSystem;

/// <summary>
/// Keeps the room's text chat. The whole list travels as one room package: a sender publishes it with its new message
/// added, and everyone merges what arrives into their own copy by message id, so that two messages sent at once are both
/// kept. The master publishes its merged list whenever the one it received lacked some, so that latecomers get it all.
/// </summary>
public sealed partial class ChatingManager : Component, IRoomUpdateListener
{
    public const string PackageId = "MessagesStorage";
    public const string ActivationPreference = "ChatActivationState";
    public const string UpdateChatMessageListKey = "UpdateChatMessageList";
    public const string GetChatMessageKey = "GetChatMessage";

    public List<RoomType> controlledRoomTypes = [RoomType.race, RoomType.standardMP, RoomType.ofline];

    private static ChatingManager? instance;

    private MessagesStorage data = new();

    /// <summary>The package value that was merged last, so that other packages' changes cost no parsing.</summary>
    private string? mergedValue;

    public static ChatingManager? Instance => instance = instance.OrNull() ?? Scenes.Find<ChatingManager>();

    /// <summary>Whether the room's mode has a chat.</summary>
    public static bool Available => Instance is { } chat && chat.controlledRoomTypes.Contains(MultiplierMainManager.CurrentMode);

    /// <summary>The player's choice to see the chat, kept across runs; on until switched off.</summary>
    public static bool Activated
    {
        get => Preferences.GetInt(ActivationPreference, 1) == 1;
        set
        {
            Preferences.SetInt(ActivationPreference, value ? 1 : 0);
            Preferences.Flush();
        }
    }

    /// <summary>The messages known here, oldest first.</summary>
    public static MessagesStorage Data => Instance?.data ?? new MessagesStorage();

    /// <summary>Publishes the list with one message more. The list here takes it when the room state hands it back.</summary>
    public static void SendMessage(string message, UserInfo sender)
    {
        if (Instance is not { } chat)
            return;

        var sent = new Message { messageId = GenerateMessageId(), sender = sender, content = message };
        var storage = new MessagesStorage { messages = [.. chat.data.messages, sent] };
        RoomUpdatesController.UpdatePackage(new RoomUpdatesController.InfoPackage(PackageId, Json.Write(storage)), chat);
    }

    /// <summary>A random id that no listed message has.</summary>
    public static int GenerateMessageId()
    {
        int id;
        do
            id = Rng.Range(0, int.MaxValue);
        while (Data.HasId(id));
        return id;
    }

    /// <summary>Tells the panel that the list changed and, after the first update of a room, tells of each new message.</summary>
    public static void DisplayNewMessages(List<Message> messages, bool firstInitialization)
    {
        if (!Available || !Activated)
            return;

        ges_Main.Call(UpdateChatMessageListKey);
        if (firstInitialization)
            return;

        foreach (var message in messages)
            ges_Main.Call(GetChatMessageKey, message.sender.name, message.content);
    }

    public IReadOnlyList<RoomType> ControlledTypes() => controlledRoomTypes;

    public bool CheckNull() => this.IsGone();

    public void RoomInfoUpdated(RoomUpdatesController.Info info, bool firstInitialization)
    {
        if (info.FindPackage(PackageId) is not { } package || package.value == mergedValue && !firstInitialization)
            return;

        mergedValue = package.value;
        if (!Json.TryRead<MessagesStorage>(package.value, out var received) || !received.IsWellFormed())
        {
            Debugger.Warning("<ChatingManager> [RoomInfoUpdated] Dropped a malformed message list");
            return;
        }

        var sender = RoomUpdatesController.SenderOf(PackageId);
        var merged = Merge(received, sender);
        var added = merged.FindAll(message => !data.HasId(message.messageId));
        var changed = added.Count > 0 || !merged.Select(IdOf).SequenceEqual(data.messages.Select(IdOf));
        data = new MessagesStorage { messages = merged };
        if (changed || firstInitialization)
            DisplayNewMessages(added, firstInitialization);

        if (MultiplierMainManager.IsMaster && !SameIds(received.messages, merged))
            Publish();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStarted() => RoomUpdatesController.RegisterListener(this);

    private static int IdOf(Message message) => message.messageId;

    private static bool SameIds(List<Message> one, List<Message> other) =>
        one.Count == other.Count && one.Select(IdOf).ToHashSet().SetEquals(other.Select(IdOf));

    /// <summary>
    /// The master's list, or the one published here, is taken as it is, in its order, with what it lacks kept after it. Of
    /// another player's list only the messages of that player are new; the rest is ours already, or forged.
    /// </summary>
    private List<Message> Merge(MessagesStorage received, int sender)
    {
        var trusted = sender == MultiplierMainManager.Master.id || sender == MultiplierMainManager.LocalUser.id;
        if (trusted)
            return [.. received.messages, .. data.messages.Where(message => !received.HasId(message.messageId))];

        List<Message> merged = [.. data.messages];
        foreach (var message in received.messages.Where(message => !data.HasId(message.messageId)))
        {
            if (message.sender.id == sender)
                merged.Add(message);
            else
                Debugger.Log($"<ChatingManager> [RoomInfoUpdated] Left out a message that player {sender} sent as {message.sender.id}");
        }

        return merged;
    }

    private void Publish()
    {
        var value = Json.Write(data);
        mergedValue = value;
        RoomUpdatesController.UpdatePackage(new RoomUpdatesController.InfoPackage(PackageId, value), this);
    }
}

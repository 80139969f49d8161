using Newtonsoft.Json;

namespace MultiplierSystem.ChatSystem;

// The records that travel as the room package of the chat.
public sealed partial class ChatingManager
{
    /// <summary>One line that a player wrote.</summary>
    public sealed class Message
    {
        [JsonRequired]
        public int messageId;

        [JsonRequired]
        public UserInfo sender = new();

        [JsonRequired]
        public string content = "";

        internal bool IsWellFormed() => sender?.name is not null && content is not null;
    }

    /// <summary>The room's messages, oldest first.</summary>
    public sealed class MessagesStorage
    {
        [JsonRequired]
        public List<Message> messages = [];

        /// <summary>A list that a peer sent may hold anything: gaps, or one id twice.</summary>
        internal bool IsWellFormed()
        {
            if (messages is null || !messages.TrueForAll(message => message?.IsWellFormed() == true))
                return false;

            var ids = new HashSet<int>();
            return messages.TrueForAll(message => ids.Add(message.messageId));
        }

        internal bool HasId(int id) => messages.Exists(message => message.messageId == id);
    }
}

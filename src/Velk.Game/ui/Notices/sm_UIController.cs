/*
 * Shows short notices on a fixed set of lines and holds the overflow in a queue. OnStarted marks
 * the lines as free and subscribes to two bus keys; the handlers turn each event into text for
 * ShowMessage, which takes a free line or queues the text. A line counts down its own time and
 * hands itself back through DeactivateMessage, after which OnUpdate can serve the queue.
 */
using CustomDebugger;
using GlobalEventSystem;
using Velk.Rooms;

namespace SmallMessages.UI;

/// <summary>A few lines of short notices: each shows for some seconds; more wait in a queue for a free line.</summary>
public sealed class sm_UIController : Component
{
    public const string ChatMessageKey = "GetChatMessage";

    public List<sm_UIMessageController> MessageGOList = [];
    public List<sm_UIMessageController> InnactiveMessages = [];
    public List<sm_UIMessageController> ActiveMessages = [];
    public List<string> Queue = [];

    public void ShowMessage(string text, bool fromQueue)
    {
        if (InnactiveMessages.Count == 0)
        {
            // A text that comes from the queue is still in it here, so adding it again would show
            // it twice.
            if (!fromQueue)
                Queue.Add(text);
            return;
        }

        var line = InnactiveMessages[0];
        InnactiveMessages.RemoveAt(0);
        ActiveMessages.Add(line);
        line.Show(text);
    }

    public void DeactivateMessage(sm_UIMessageController line)
    {
        ActiveMessages.Remove(line);
        // Keeps a line from being listed as free twice, which would let two notices take it at
        // once.
        if (!InnactiveMessages.Contains(line))
            InnactiveMessages.Add(line);
        line.SceneObject.Active = false;
    }

    protected override void OnStarted()
    {
        InnactiveMessages = [.. MessageGOList];
        ActiveMessages = [];
        foreach (var line in MessageGOList)
        {
            line.controller = this;
            line.SceneObject.Active = false;
        }

        sm_UIMain.Init(this);
        ges_Main.AddListener(sm_Mono.UserFinishedMapKey, OnUserFinished);
        ges_Main.AddListener(ChatMessageKey, OnChatMessage);
    }

    protected override void OnUpdate()
    {
        if (Queue.Count == 0 || InnactiveMessages.Count == 0)
            return;

        // At most one notice leaves the queue in a frame, the oldest first.
        var first = Queue[0];
        ShowMessage(first, fromQueue: true);
        Queue.RemoveAt(0);
    }

    protected override void OnDestroyed()
    {
        ges_Main.RemoveListener(sm_Mono.UserFinishedMapKey, OnUserFinished);
        ges_Main.RemoveListener(ChatMessageKey, OnChatMessage);
        sm_UIMain.DeInit();
    }

    private void OnUserFinished(object[] data, string key)
    {
        // sm_Mono passes the sender first and the time as text second; data of another shape is
        // ignored.
        if (data is not [RoomPlayer player, string time, ..])
            return;

        var line = $"{player.NickName} finished in {time}";
        Debugger.Log("<sm_UIController> [UserFinishedMap]  " + line);
        ShowMessage(line, fromQueue: false);
    }

    private void OnChatMessage(object[] data, string key)
    {
        if (data is [var sender, string text, ..])
            ShowMessage($"{sender}: {text}", fromQueue: false);
    }
}

using CommonClasses.Events;
using CustomDebugger;
using GlobalEventSystem;
using UI.Messages;

namespace Gameplay;

/// <summary>Turns keys of the bus into scene events. It listens from its start, so a disabled one does not.</summary>
public sealed class GameplayEventListener : Component
{
    public const string RegisteredKey = "EventListenerRegistered";

    public List<EventInfo> events = [];

    /// <summary>Adds a record for a key.</summary>
    public EventInfo On(string key)
    {
        var record = new EventInfo { eventKey = key };
        events.Add(record);
        return record;
    }

    /// <summary>Raises "key" with no arguments, or "key;bool;True" with that bool.</summary>
    public void Invoke(string parseData)
    {
        switch (parseData.Split(';'))
        {
            case [var key]: ges_Main.Call(key); break;
            case [var key, "bool", var value]: ges_Main.Call(key, bool.Parse(value)); break;
        }
    }

    /// <summary>Moves this object to the transform that is the first argument.</summary>
    public void ChangeThisTransform(object[] data)
    {
        if (data is [Transform place, ..])
            (Transform.Position, Transform.Rotation) = (place.Position, place.Rotation);
    }

    /// <summary>Asks "key/header/line/line…" in a pop-up, and raises the key on "Yes".</summary>
    public void GenerateMessage(string data)
    {
        if (data.Split('/') is not [{ Length: > 0 } key, var header, .. var lines])
        {
            Debugger.Error("[GameplayEventListener] (GenerateMessage): Invoke key is null or empty. Returning...");
            return;
        }

        List<MessageButton> buttons = [MessageButton.Closing("No"), MessageButton.Closing("Yes", () => Invoke(key))];
        MessageManager.GenerateMessage(header, string.Join('\n', lines), buttons, null, 0f, MessageManager.ErrorPopUp, null);
    }

    protected override void OnStarted()
    {
        foreach (var record in events)
            ges_Main.AddListener(record.eventKey, record.Handle);

        ges_Main.Call(RegisteredKey);
        EventForceInvoker.ListenerRegistered(this);
    }

    protected override void OnDestroyed()
    {
        foreach (var record in events)
            ges_Main.RemoveListener(record.eventKey, record.Handle);
    }

    /// <summary>What happens when one key is raised. Each argument raises the event of its type.</summary>
    public sealed class EventInfo
    {
        public string eventKey = "";

        /// <summary>Also raised, with true, when there are no arguments.</summary>
        public BoolEventGroup actionBool = new();

        public Vector3SceneEvent actionVector = new();

        /// <summary>
        /// Raised with all the arguments: once for each that is neither a bool nor a vector, or once if there are none.
        /// </summary>
        public ObjectsSceneEvent action = new();

        internal void Handle(object[] arguments, string key)
        {
            if (arguments.Length == 0)
            {
                action.Invoke(arguments);
                actionBool.Invoke(true);
            }

            foreach (var argument in arguments)
            {
                switch (argument)
                {
                    case Vector3 vector: actionVector.Invoke(vector); break;
                    case bool flag: actionBool.Invoke(flag); break;
                    default: action.Invoke(arguments); break;
                }
            }
        }
    }
}

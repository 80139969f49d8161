using CommonClasses.Events;

namespace UI.WorldSpace;

/// <summary>A label in the world: named parameters that show values, and named links to objects that take messages.</summary>
public sealed class WorldCanvasUIElement : Component
{
    public List<ParameterInfo> parameters = [];
    public List<LinkInfo> links = [];

    /// <summary>The first parameter with that id keeps the value, and shows a text or a picture.</summary>
    public void UpdateData(string id, object info)
    {
        if (parameters.Find(parameter => parameter.id == id) is not { } parameter)
            return;

        parameter.cash = info;
        switch (info)
        {
            case Sprite sprite:
                parameter.onSpriteUpdate.Invoke(sprite);
                break;
            case string text:
                parameter.onStringUpdate.Invoke(text);
                break;
        }
    }

    /// <summary>Hands the message to each component of the first link with that id that takes it.</summary>
    public void SendMessageToLinked(string id, string message, object info)
    {
        if (links.Find(link => link.id == id) is not { } link)
            return;

        foreach (var target in link.targets)
        {
            if (target.IsGone())
                continue;

            foreach (var component in target.Components)
                (component as ILinkedMessageReceiver)?.ReceiveLinkedMessage(message, info);
        }
    }

    /// <summary>One value that the label shows.</summary>
    public sealed class ParameterInfo
    {
        public string id = "";
        public StringSceneEventFormated onStringUpdate = new();
        public SpriteSceneEvent onSpriteUpdate = new();

        /// <summary>The last value given.</summary>
        public object? cash;
    }

    /// <summary>Objects that messages of one id go to.</summary>
    public sealed class LinkInfo
    {
        public string id = "";
        public SceneObject[] targets = [];
    }
}

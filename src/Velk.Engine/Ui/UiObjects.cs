namespace Velk.Engine;

/// <summary>Makes and reaches the scene objects that are widgets.</summary>
public static class UiObjects
{
    /// <summary>A draft with a rectangle.</summary>
    public static SceneObject New(string name) => new(name, new UiTransform());

    extension(SceneObject widget)
    {
        /// <summary>Its rectangle; it must have one.</summary>
        public UiTransform Ui =>
            widget.Transform as UiTransform ?? throw new InvalidOperationException($"{widget} is no widget.");

        /// <summary>Makes an empty child with a rectangle, on the same layer.</summary>
        public SceneObject AddUi(string name) =>
            widget.AddChild(new SceneObject(name, new UiTransform()) { Layer = widget.Layer });

        /// <summary>Its first running component of that class or interface.</summary>
        internal T? Running<T>() where T : class
        {
            for (var i = 1; i < widget.Components.Count; i++)
            {
                if (widget.Components[i] is { IsRunning: true } and T match)
                    return match;
            }

            return null;
        }
    }

    extension(Component component)
    {
        /// <summary>Its object's rectangle; it must have one.</summary>
        public UiTransform Ui => component.SceneObject.Ui;
    }
}

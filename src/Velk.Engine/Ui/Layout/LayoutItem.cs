namespace Velk.Engine;

/// <summary>What a widget asks of the row, column or grid that holds it.</summary>
public sealed class LayoutItem : LayoutPart
{
    /// <summary>Its weight when the room left over along a row or column is shared out.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>The least that it gets when it is sized by its content.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>True to stay out of the layout and keep to its anchors, like a badge or a background.</summary>
    public bool Floats { get; set => Change(ref field, value); }
}

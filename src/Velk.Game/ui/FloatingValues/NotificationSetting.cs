namespace Notification3d;

/// <summary>One group of floating values: the pop-up it shows and the bounds of the random arc that each one flies.</summary>
public sealed class NotificationSetting
{
    public string groupId = "";
    public SceneObject? template;

    /// <summary>Metres: x bounds the width of the arc, y bounds its height.</summary>
    public Vector2 min;

    /// <summary>Metres: x bounds the width of the arc, y bounds its height.</summary>
    public Vector2 max;

    /// <summary>Metres, of the distance flown sideways.</summary>
    public float FinalXMin;

    /// <summary>Metres, of the distance flown sideways.</summary>
    public float FinalXMax;

    /// <summary>Metres a second, sideways.</summary>
    public float LinearSpeed;
}

namespace ZidEzuVa.UI;

/// <summary>One action of a bot, for the debug panel.</summary>
public sealed class ZARInfo
{
    public ZARInfoType type;
    public SceneObject? source;
    public ZARMarker? target;
    public float value;
}

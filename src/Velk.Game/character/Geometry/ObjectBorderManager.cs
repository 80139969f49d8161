namespace Calculations;

/// <summary>An object that knows the box that it fills.</summary>
public class ObjectBorderManager : Component
{
    public BorderInfo _border = new();

    public BorderInfo Border => _border;
}

namespace Velk.Engine;

/// <summary>A component that knows how much room its content needs. The height may depend on the width that it gets.</summary>
public interface IHasContentSize
{
    float ContentWidth { get; }

    float ContentHeight(float width);
}

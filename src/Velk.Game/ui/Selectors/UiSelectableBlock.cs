namespace Utility;

/// <summary>One of the entries among which a selector chooses.</summary>
public abstract class UiSelectableBlock : Component
{
    public abstract void Select();

    public abstract void Deselect();
}

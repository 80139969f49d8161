using CommonClasses.Events;

namespace Utility.UIElements.SlidingGroups;

/// <summary>What happens when a cell of a swipe selector or a carousel is selected.</summary>
public sealed class SelectorElementEvents : Component
{
    public SceneEvent OnSelect = new();
    public BoolEventGroup OnSelectBool = new();
}

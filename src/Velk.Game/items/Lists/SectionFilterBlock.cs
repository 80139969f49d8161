using CommonClasses.Events;

namespace Velk.Game;

/// <summary>One tab of a sectioned list.</summary>
public class SectionFilterBlock : Component
{
    public string sectionID = "";

    /// <summary>The tab's own container, in a list that shows all sections at once.</summary>
    public Transform? content;
    public BoolEventGroup OnActive = new();
    public BoolEventGroup IfEmty = new();

    public string SectionID
    {
        get => sectionID;
        set => sectionID = value;
    }

    public void UpdateFilter(bool activate) => OnActive.Invoke(activate);

    /// <summary>For tabs that show a count or some progress.</summary>
    public virtual void UpdateFilterInfo(object? info) { }
}

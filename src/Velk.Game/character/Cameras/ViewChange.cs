namespace CharacterModule;

/// <summary>Switches a character between its views, through events that its template wires.</summary>
public sealed class ViewChange : Component
{
    public List<ViewContainer> views = [];
    public SceneEvent onUpdate = new();

    /// <summary>The first in the loaded scenes, which may be another player's.</summary>
    public static ViewChange? Instance => field = field.OrNull() ?? Scenes.Find<ViewChange>();

    public ViewType LastView { get; set; }

    public void SelectView(int viewNum) => SelectView((ViewType)viewNum);

    public void SelectView(ViewType viewType)
    {
        LastView = viewType;
        Refresh();
    }

    public void SwapView()
    {
        if (LastView != ViewType.Remote)
            SelectView(LastView == ViewType.FirstPerson ? ViewType.ThirdPerson : ViewType.FirstPerson);
    }

    public void Refresh()
    {
        foreach (var view in views)
            (view.viewType == LastView ? view.onActivate : view.onDeactivate).Invoke();

        onUpdate.Invoke();
    }

    /// <summary>What happens when one view is, or is not, the selected one.</summary>
    public sealed class ViewContainer
    {
        public ViewType viewType;
        public SceneEvent onActivate = new();
        public SceneEvent onDeactivate = new();
    }
}

namespace Customization;

/// <summary>
/// The options of an item block. At most one is open at a time, and a tap beside it leaves it open, so that the list does not
/// close under a scrolling finger.
/// </summary>
public sealed class CustomizationDropDown : Dropdown
{
    private static CustomizationDropDown? lastBlock;

    public SceneEvent selectEvent = new();
    public SceneEvent<bool> onEnable = new();
    public SceneEvent<bool> onEnableInversed = new();

    /// <summary>Raised with the option's place whenever one is chosen, also the one chosen before.</summary>
    public SceneEvent<int> Picked { get; } = new();

    public bool SelectActive { get; set; }

    public static void CloseLast()
    {
        if (lastBlock.OrNull() is not { } last)
            return;

        last.SelectActive = false;
        last.HideNew();
    }

    public void HideNew()
    {
        Hide();
        onEnable.Invoke(false);
        onEnableInversed.Invoke(true);
    }

    public void Close() => DestroyBlocker(new SceneObject("Blocker"));

    protected override SceneObject CreateList(SceneObject canvas)
    {
        onEnable.Invoke(true);
        onEnableInversed.Invoke(false);
        if (lastBlock.OrNull() is { } other && other != this)
        {
            other.SelectActive = false;
            other.Hide();
        }

        SelectActive = true;
        lastBlock = this;
        var list = base.CreateList(canvas);
        var rows = list.GetAllBelow<Toggle>().Where(row => row.SceneObject.Active).ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            var option = i;
            rows[i].Clicked.AddListener(() => Picked.Invoke(option));
        }
        return list;
    }

    protected override SceneObject CreateBlocker(SceneObject canvas) => canvas.AddUi("Blocker");

    protected override void DestroyBlocker(SceneObject shown)
    {
        base.DestroyBlocker(shown);
        if (!SelectActive)
            return;

        selectEvent.Invoke();
        onEnable.Invoke(false);
        onEnableInversed.Invoke(true);
    }
}

namespace Velk.Engine;

/// <summary>
/// One choice from a list that opens over everything else. A subclass may change how the open list and the blocker behind it
/// are made: the blocker covers the screen and closes the list when clicked.
/// </summary>
public class Dropdown : Control, IClickHandler
{
    private const float Gap = 4f;

    [Authored]
    private int index;
    private SceneObject? overlay;
    private SceneObject? blocker;

    public required Label Caption { get; set; }

    /// <summary>
    /// An inactive child that is copied when it opens, and is then at most as high as it is here. It has a scroll view whose
    /// content holds one row: a toggle with a label, and perhaps an image named "Picture" for the options that have one.
    /// </summary>
    public required SceneObject List { get; set; }

    public IReadOnlyList<DropdownOption> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(index);
        }
    } = [];

    public SceneEvent<int> Changed { get; } = new();

    /// <summary>Raised when the player opens it.</summary>
    public SceneEvent Clicked { get; } = new();

    public bool IsOpen => overlay is not null;

    public string? Selected => index < Options.Count ? Options[index].Text : null;

    public int Index
    {
        get => index;
        set
        {
            var before = index;
            SetSilently(value);
            if (index != before)
                Changed.Invoke(index);
        }
    }

    public void SetSilently(int option)
    {
        index = Math.Clamp(option, 0, Math.Max(0, Options.Count - 1));
        if (IsRunning)
            Caption.Text = Selected;
    }

    /// <summary>Closes the open list, if there is one.</summary>
    public void Hide()
    {
        if (overlay is null)
            return;

        if (blocker is { } shown)
        {
            blocker = null;
            Guard.Run(() => DestroyBlocker(shown));
        }

        overlay.OrNull()?.Destroy();
        overlay = null;
        if (Input.TextFocus == this)
            Input.TextFocus = null;
    }

    void IClickHandler.OnClicked(PointerEvent pointer)
    {
        if (!IsUsable || IsOpen || Options.Count == 0)
            return;

        Open();
        Clicked.Invoke();
    }

    protected override void OnEnabled() => SetSilently(index);

    protected override void OnUpdate()
    {
        if (IsOpen && Input.Raw.WasPressed(Key.Escape))
            Hide();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Hide();
    }

    /// <summary>Puts under the open list's canvas what lies behind the list.</summary>
    protected virtual SceneObject CreateBlocker(SceneObject canvas)
    {
        var cover = canvas.AddUi("Blocker");
        (cover.Ui.AnchorMin, cover.Ui.AnchorMax) = (Vector2.Zero, Vector2.One);
        cover.Add(new Image { Color = Color.Clear });
        cover.Add(new Button { Feedback = false }).Clicked.Wire(this, static dropdown => dropdown.Hide());
        return cover;
    }

    /// <summary>Called whenever the list closes, after a choice too.</summary>
    protected virtual void DestroyBlocker(SceneObject shown) => shown.Destroy();

    /// <summary>Puts the list under its canvas: a copy of <see cref="List"/> with a row for each option, beside this.</summary>
    protected virtual SceneObject CreateList(SceneObject canvas)
    {
        var list = List.Instantiate(canvas);
        list.Active = true;
        var view = list.GetBelow<ScrollView>()!;
        var rows = AddRows(view.Content.SceneObject);
        Place(list.Ui, view);
        view.Reveal(rows[index].Ui);
        return list;
    }

    private void Open()
    {
        // Holding the keyboard makes the back key close the list, and not the screen behind it.
        Input.TextFocus = this;
        overlay = UiObjects.New($"{SceneObject.Name} list");
        overlay.Add(new Canvas { Order = int.MaxValue, ReferenceSize = this.Ui.Canvas!.ReferenceSize });
        SceneObject.Scene!.Add(overlay);
        blocker = CreateBlocker(overlay);
        CreateList(overlay);
    }

    private List<Toggle> AddRows(SceneObject content)
    {
        var pattern = content.GetBelow<Toggle>()!;
        var rows = Options.Select((entry, option) => AddRow(pattern.Instantiate(content), entry, option)).ToList();
        pattern.SceneObject.Active = false;
        return rows;
    }

    private Toggle AddRow(Toggle row, DropdownOption entry, int option)
    {
        row.SceneObject.GetBelow<Label>()!.Text = entry.Text;
        if (row.SceneObject.FindBelow("Picture")?.Get<Image>() is { } picture)
            (picture.Sprite, picture.SceneObject.Active) = (entry.Picture, entry.Picture is not null);

        row.SetSilently(option == index);
        row.Clicked.AddListener(() =>
        {
            Hide();
            Index = option;
        });
        return row;
    }

    private void Place(UiTransform list, ScrollView view)
    {
        var scale = this.Ui.Canvas!.Scale;
        var own = Rect.Between(this.Ui.ScreenRect.Min / scale, this.Ui.ScreenRect.Max / scale);
        (list.AnchorMin, list.AnchorMax, list.Pivot) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        list.Size = new Vector2(own.Width, List.Ui.Size.Y);
        list.LayOutNow();

        var unused = MathF.Max(0f, view.Content.ParentRect.Height - view.Content.Size.Y);
        list.Size -= new Vector2(0f, unused);
        var below = own.Y - Gap - list.Size.Y;
        list.Offset = new Vector2(own.X, below >= 0f ? below : own.Max.Y + Gap);
    }
}

/// <summary>One entry of a <see cref="Dropdown"/>: its text, and perhaps a picture beside it.</summary>
public readonly record struct DropdownOption(string Text, Sprite? Picture = null)
{
    public static implicit operator DropdownOption(string text) => new(text);
}

namespace Velk.Engine;

/// <summary>One choice from a list that opens over everything else.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private const float Gap = 4f;

    [Authored]
    private int index;
    private SceneObject? overlay;

    public required Label Caption { get; set; }

    /// <summary>
    /// An inactive child that is copied when it opens, and is then at most as high as it is here. It has a scroll view whose
    /// content holds one row: a toggle with a label.
    /// </summary>
    public required SceneObject List { get; set; }

    public IReadOnlyList<string> Options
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

    public string? Selected => index < Options.Count ? Options[index] : null;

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

    public void Close()
    {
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
            Close();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Open()
    {
        // Holding the keyboard makes the back key close the list, and not the screen behind it.
        Input.TextFocus = this;
        overlay = UiObjects.New($"{SceneObject.Name} list");
        overlay.Add(new Canvas { Order = int.MaxValue, ReferenceSize = this.Ui.Canvas!.ReferenceSize });
        overlay.Add(new Image { Color = Color.Clear });
        overlay.Add(new Button { Feedback = false }).Clicked.AddListener(Close);
        SceneObject.Scene!.Add(overlay);

        var list = List.Instantiate(overlay);
        list.Active = true;
        var view = list.GetBelow<ScrollView>()!;
        var rows = AddRows(view.Content.SceneObject);
        Place(list.Ui, view);
        view.Reveal(rows[index].Ui);
    }

    private List<Toggle> AddRows(SceneObject content)
    {
        var pattern = content.GetBelow<Toggle>()!;
        var rows = Options.Select((text, option) => AddRow(pattern.Instantiate(content), text, option)).ToList();
        pattern.SceneObject.Active = false;
        return rows;
    }

    private Toggle AddRow(Toggle row, string text, int option)
    {
        row.SceneObject.GetBelow<Label>()!.Text = text;
        row.SetSilently(option == index);
        row.Clicked.AddListener(() =>
        {
            Close();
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

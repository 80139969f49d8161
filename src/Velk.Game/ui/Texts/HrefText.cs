namespace Utility;

/// <summary>Turns the address between the href markers of its label into a link. A label has one link at most.</summary>
public sealed class HrefText : Component
{
    private const string Opening = "<href>";
    private const string Closing = "</href>";

    public Color activeColor = new(0f, 0f, 1f);
    public Color clickedColor = new(0f, 0f, 1f);

    private Label Label => SceneObject.Require<Label>();

    public IEnumerable<Wait> OpenLink(string href)
    {
        var shown = Label.Text;
        Label.Text = shown.Replace(TagOf(activeColor), TagOf(clickedColor));
        yield return Wait.EndOfFrame;
        Label.Text = shown;
        Device.OpenAddress(href);
    }

    /// <summary>
    /// Where a stretch of a text would lie on the label: its upper left corner from the label's top middle, and its size.
    /// </summary>
    public Rect GetPos(int stInd, int lastInd, string text)
    {
        var shown = Label.Text;
        Label.Text = text;
        this.Ui.LayOutNow();
        var (first, last, own) = (Label.CaretAt(stInd), Label.CaretAt(lastInd), this.Ui.Rect);
        Label.Text = shown;
        return new Rect(first.X - own.Center.X, first.Max.Y - own.Max.Y, last.X - first.X, first.Height);
    }

    protected override void OnStarted()
    {
        var text = Label.Text;
        var (start, end) = (text.IndexOf(Opening, StringComparison.Ordinal), text.IndexOf(Closing, StringComparison.Ordinal));
        if (start < 0 || end < start)
            return;

        var address = text[(start + Opening.Length)..end];
        Label.Text = text.Replace(Opening, TagOf(activeColor)).Replace(Closing, "</color>");
        AddLink(address, GetPos(start, start + address.Length, text.Replace(Opening, "").Replace(Closing, "")));
    }

    private static string TagOf(Color color) => $"<color=\"#{color.ToHex()}\">";

    private void AddLink(string address, Rect place)
    {
        var link = SceneObject.AddUi("(temp_href)");
        link.Ui.AnchorMin = link.Ui.AnchorMax = Anchor.Top.ToPoint();
        (link.Ui.Pivot, link.Ui.Offset, link.Ui.Size) = (Anchor.TopLeft.ToPoint(), place.Min, place.Size);
        link.Add(new Image { Color = Color.Clear });
        link.Add<Button>().Clicked.AddListener(() => StartRoutine(OpenLink(address)));
    }
}

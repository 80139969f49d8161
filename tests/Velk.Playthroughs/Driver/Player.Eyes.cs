namespace Velk.Playthroughs;

public sealed partial class Player
{
    /// <summary>What the labels on screen say, without colour tags.</summary>
    public IEnumerable<string> VisibleTexts() =>
        Scenes.FindAll<Label>().Where(label => label.Text.Length > 0 && label.IsVisible).Select(label => label.PlainText);

    /// <summary>Whether a label on screen contains the text, in any letter case.</summary>
    public bool Sees(string text) => VisibleTexts().Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public void WaitForText(string text, float seconds = PatienceSeconds) => WaitUntil(() => Sees(text), seconds, $"\"{text}\" is on screen");

    public void WaitUntilGone(string text, float seconds = PatienceSeconds) => WaitUntil(() => !Sees(text), seconds, $"\"{text}\" is gone");

    /// <summary>What the visible labels say that are on or below the objects of that name, joined by spaces.</summary>
    public string TextOf(string objectName) => string.Join(' ', Scenes.FindAll<Label>()
        .Where(label => IsUnder(label.SceneObject, objectName) && label.IsVisible)
        .Select(label => label.PlainText));

    /// <summary>Whether a click on the widget of that text or name would reach it now.</summary>
    public bool CanClick(string textOrName, string? within = null) => Widgets(textOrName, within).Any(widget => AimAt(widget) is not null);

    /// <summary>Every control that a click would reach now, with the pixel to click.</summary>
    public List<(SceneObject Widget, Vector2 Pixel)> ClickableWidgets() =>
    [
        .. Canvas.Running
            .SelectMany(canvas => canvas.SceneObject.GetAllBelow<Control>())
            .Select(control => (control.SceneObject, Pixel: AimAt(control.SceneObject)))
            .Where(each => each.Pixel is not null)
            .Select(each => (each.SceneObject, each.Pixel!.Value)),
    ];

    /// <summary>Waits until the widget with that whole text or object name stands still and can be hit, and clicks it.</summary>
    /// <param name="within">The name of an object that it lies under, where several are alike.</param>
    public void Click(string textOrName, string? within = null) => ClickFirst(() => Widgets(textOrName, within), $"\"{textOrName}\"");

    /// <summary>Clicks the widget with that whole text or object name at once, if a click would reach it now.</summary>
    /// <remarks>For a script that wanders: a pop-up that opens over the widget meanwhile does not hold it up.</remarks>
    public bool TryClick(string textOrName)
    {
        var aim = Widgets(textOrName, null).Select(AimAt).FirstOrDefault(pixel => pixel is not null);
        if (aim is { } pixel)
            ClickAt(pixel);

        return aim is not null;
    }

    /// <summary>Clicks a widget that the script has found by itself, scrolling it into view if need be.</summary>
    public void Click(SceneObject widget) => ClickFirst(() => [widget], widget.ToString());

    /// <summary>Clicks a text field, and types over what it holds.</summary>
    public void Fill(string textOrName, string text)
    {
        Click(textOrName);
        Hold(Key.Control);
        Tap(Key.A);
        Release(Key.Control);
        Tap(Key.Backspace);
        Type(text);
    }

    private static bool IsUnder(SceneObject? each, string name) => each is not null && (each.Name == name || IsUnder(each.Parent, name));

    private static IEnumerable<SceneObject> Widgets(string textOrName, string? within)
    {
        var byText = Scenes.FindAll<Label>()
            .Where(label => label.PlainText.Trim().Equals(textOrName, StringComparison.OrdinalIgnoreCase))
            .Select(label => label.SceneObject);
        var byName = Canvas.Running
            .SelectMany(canvas => canvas.SceneObject.GetAllBelow<UiTransform>())
            .Select(widget => widget.SceneObject)
            .Where(widget => widget.Name == textOrName);
        return byText.Concat(byName).Where(widget => within is null || IsUnder(widget, within));
    }

    /// <summary>The middle of what shows of a widget, if a click there goes to it and it is not disabled.</summary>
    private static Vector2? AimAt(SceneObject widget)
    {
        if (Cursor.IsCaptured || widget.Transform is not UiTransform { IsVisible: true } shape)
            return null;

        var pixel = shape.VisibleRect.Center;
        var hit = UiPointer.HitTest(pixel)?.SceneObject;
        var receiver = UiPointer.ClickTargetAt(pixel) ?? hit?.GetAbove<Control>()?.SceneObject;
        var reaches = receiver is not null && (receiver.IsWithin(widget) || widget.IsWithin(receiver));
        return reaches && receiver!.Get<Control>() is not { IsUsable: false } ? pixel : null;
    }

    private void ClickFirst(Func<IEnumerable<SceneObject>> widgets, string what)
    {
        Vector2? aim = null;
        bool IsSteady()
        {
            var before = aim;
            aim = widgets().Select(AimAt).FirstOrDefault(pixel => pixel is not null);
            if (aim is null)
                ScrollTowards(widgets());

            return aim is { } now && before is { } then && Vector2.Distance(now, then) < SteadyPixels;
        }

        WaitUntil(IsSteady, what: $"{what} can be clicked");
        ClickAt(aim!.Value);
    }

    /// <summary>Turns the wheel over the first list that hides one of the widgets and is itself uncovered.</summary>
    private void ScrollTowards(IEnumerable<SceneObject> widgets)
    {
        foreach (var widget in widgets.Where(_ => !Cursor.IsCaptured))
        {
            if (widget.Transform is not UiTransform shape || widget.GetAbove<ScrollView>() is not { } list)
                continue;

            var window = ((UiTransform)list.Transform).VisibleRect;
            var offset = shape.ScreenRect.Center - window.Center;
            if (window.Contains(shape.ScreenRect.Center) || UiPointer.HitTest(window.Center)?.SceneObject.IsWithin(list.SceneObject) != true)
                continue;

            PointAt(window.Center);
            Scroll(Maths.Sign(list.Vertical ? offset.Y : -offset.X));
            Step(WheelSteps);
            return;
        }
    }
}

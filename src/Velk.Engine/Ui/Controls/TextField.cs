/*
 * Joins a TextEditor, which holds caret and selection, to a label and the game's keyboard focus.
 * Focus loads the text into the editor; from the next frame on, OnUpdate passes it the keys, takes
 * its text back through Text, and ends the edit on Escape, Enter or lost focus. Whatever changes
 * text, caret or focus ends in Show, which lays out label, caret and selection afresh.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Velk.Engine;

/// <summary>One line of text that the player types. While it has focus, the game sees no keys.</summary>
public sealed class TextField : Control, IDragHandler
{
    private const double BlinkSeconds = 1.0;
    private const float CaretWidth = 2f;

    private readonly TextEditor editor = new();

    [Authored]
    private string text = "";
    /// <summary>
    /// Keys of the frame in which focus was taken are skipped, so the key that led here is not
    /// typed as well.
    /// </summary>
    private long focusedInFrame;
    private double touchedAt;
    /// <summary>
    /// Stays true after Input.TextFocus has gone elsewhere, until Unfocus has run; that is how
    /// OnUpdate notices the loss and EditEnded is still raised.
    /// </summary>
    private bool isEditing;

    /// <summary>Shows the text. It fills a clipping parent, in which it slides to keep the caret in view.</summary>
    public required Label Label { get; set; }

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>A child of the label.</summary>
    public UiTransform? Caret { get; set; }

    /// <summary>A child of the label.</summary>
    public UiTransform? Selection { get; set; }

    /// <summary>Active while it has focus.</summary>
    public SceneObject? FocusMark { get; set; }

    /// <summary>The most characters that can be typed, or 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public TextKind Takes { get; set; }

    public SceneEvent<string> Changed { get; } = new();

    /// <summary>Raised on Enter, after <see cref="EditEnded"/>.</summary>
    public SceneEvent<string> Submitted { get; } = new();

    /// <summary>Raised when it loses focus, in whatever way.</summary>
    public SceneEvent<string> EditEnded { get; } = new();

    public bool IsFocused => Input.TextFocus == this;

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            if (text == (value ?? ""))
                return;

            SetSilently(value);
            Changed.Invoke(text);
        }
    }

    public void SetSilently(string? value)
    {
        text = value ?? "";
        // Load puts the caret at the end, so it is skipped when the text came from the editor
        // itself; otherwise typing in the middle would throw the caret to the end.
        if (editor.Text != text)
            editor.Load(text);
        // Before it runs, the text is only stored; OnEnabled comes back through here to show it.
        if (IsRunning)
            Show();
    }

    /// <summary>Takes the keyboard from the next step on, with the caret at the end.</summary>
    public void Focus()
    {
        if (IsFocused || !IsUsable)
            return;

        (Input.TextFocus as TextField)?.Unfocus();
        (Input.TextFocus, isEditing, focusedInFrame) = (this, true, GameTime.Frame);
        editor.Load(text);
        Show();
    }

    public void Unfocus()
    {
        if (!isEditing)
            return;

        // Cleared before EditEnded is raised, so a handler that calls Unfocus again, or disables
        // the field, does not raise it twice.
        isEditing = false;
        // Focus that something else has taken meanwhile is left alone.
        if (IsFocused)
            Input.TextFocus = null;

        Show();
        EditEnded.Invoke(text);
    }

    void IDragHandler.OnDragBegan(PointerEvent pointer) { }

    void IDragHandler.OnDragged(PointerEvent pointer) => PutCaret(pointer, selects: true);

    void IDragHandler.OnDragEnded(PointerEvent pointer) { }

    protected override void OnEnabled()
    {
        Label.ColorTags = false;
        SetSilently(text);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Unfocus();
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        Focus();
        // Focus does nothing on an unusable field, and PutCaret then returns as well. With Shift
        // held, the selection reaches from its old fixed end to the pointer.
        PutCaret(pointer, Input.Raw.IsHeld(Key.Shift));
    }

    protected override void OnUpdate()
    {
        if (!isEditing || GameTime.Frame == focusedInFrame)
            return;

        if (!IsFocused || !IsUsable || Input.Raw.WasPressed(Key.Escape))
        {
            Unfocus();
            return;
        }

        Edit();
        if (!Input.Raw.WasPressed(Key.Enter))
            return;

        // The edit is closed first, so a Submitted handler may call Focus again and keep it.
        Unfocus();
        Submitted.Invoke(text);
    }

    private void Edit()
    {
        var before = (editor.Caret, editor.SelectionStart, editor.SelectionEnd);
        editor.TakeKeys(Filter);
        Text = editor.Text;
        // Setting Text shows only a changed text; this catches keys that moved just the caret or
        // the selection.
        if (before != (editor.Caret, editor.SelectionStart, editor.SelectionEnd))
            Show();

        // Show restarts the blink, so the caret is lit for the first half second after each
        // change. A Changed handler may have ended the edit by now, hence isEditing.
        Caret?.SceneObject.Active = isEditing && (GameTime.UnscaledNow - touchedAt) % BlinkSeconds < BlinkSeconds / 2;
    }

    private string Filter(string entered, int lengthKept)
    {
        var accepted = new StringBuilder();
        foreach (var rune in entered.ReplaceLineEndings(" ").EnumerateRunes().Where(Accepts))
        {
            // Lengths count UTF-16 units, and a rune is never split: with a limit of 5 and 4 kept,
            // an emoji of two units is refused, and all that follows it too.
            if (MaxLength > 0 && lengthKept + accepted.Length + rune.Utf16SequenceLength > MaxLength)
                break;

            accepted.Append(rune.ToString());
        }

        return accepted.ToString();
    }

    /// <summary>
    /// Judges each rune by itself, so a lone "-" passes and the whole need not parse as a number.
    /// </summary>
    private bool Accepts(Rune rune) => Takes switch
    {
        TextKind.WholeNumber => rune.Value is (>= '0' and <= '9') or '-',
        TextKind.Number => rune.Value is (>= '0' and <= '9') or '-' or '.',
        _ => !Rune.IsControl(rune),
    };

    private void PutCaret(PointerEvent pointer, bool selects)
    {
        if (!IsFocused)
            return;

        editor.MoveTo(Label.IndexNear(Label.Ui.FromScreen(pointer.Position)), selects);
        Show();
    }

    private void Show()
    {
        touchedAt = GameTime.UnscaledNow;
        // One dot for each UTF-16 unit keeps the label's indexes equal to the editor's. The label
        // needs its text before the marks below ask it for caret places.
        Label.Text = Takes == TextKind.Secret ? new string('•', text.Length) : text;
        Placeholder?.SceneObject.Active = text.Length == 0;
        FocusMark?.Active = isEditing;
        Mark(Caret, editor.Caret, editor.Caret, CaretWidth);
        Mark(Selection, editor.SelectionStart, editor.SelectionEnd, 0f);
        Label.Ui.Offset = Label.Ui.Offset with { X = isEditing ? SlideToCaret() : 0f };
    }

    /// <summary>
    /// Moves the label no further than it takes to bring the caret in view, then keeps the text
    /// from leaving a gap at either end. With a rectangle from 0 to 200, content 300 wide and the
    /// caret at 250, an offset of 0 becomes -52, within the limits -102 and 0.
    /// </summary>
    private float SlideToCaret()
    {
        var (rect, caret) = (Label.Ui.Rect, Label.CaretAt(editor.Caret).X);
        var furthest = MathF.Min(0f, rect.Width - CaretWidth - Label.ContentWidth);
        var slide = Maths.Clamp(Label.Ui.Offset.X, rect.X - caret, rect.Max.X - CaretWidth - caret);
        return Maths.Clamp(slide, furthest, 0f);
    }

    private void Mark(UiTransform? mark, int from, int to, float extraWidth)
    {
        mark?.SceneObject.Active = isEditing;
        if (mark is null || !isEditing)
            return;

        var start = Label.CaretAt(from);
        // With a pivot of zero, the position set below is that of the mark's lower left corner.
        mark.Pivot = Vector2.Zero;
        mark.Size = new Vector2(Label.CaretAt(to).X - start.X + extraWidth, start.Height);
        mark.LocalPosition = new Vector3(start.Min, 0f);
    }
}

/// <summary>What a text field takes, and how it shows it.</summary>
public enum TextKind
{
    Any,
    WholeNumber,
    Number,
    Secret,
}

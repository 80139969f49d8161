using System.Globalization;

namespace Velk.Engine;

/// <summary>The caret and the selection in one line of text, and what the keys do to them.</summary>
internal sealed class TextEditor
{
    /// <summary>The end of the selection that stays put.</summary>
    private int mark;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, mark);

    public int SelectionEnd => Math.Max(Caret, mark);

    public void Load(string text) => (Text, Caret, mark) = (text, text.Length, text.Length);

    public void SelectAll() => (mark, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool selects)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selects)
            mark = Caret;
    }

    /// <summary>
    /// Applies this step's keys. The filter is given what is typed or pasted and the length that stays beside it.
    /// </summary>
    public void TakeKeys(Func<string, int, string> filter)
    {
        var keys = Input.Raw;
        TakeMovement(keys);
        if (keys.WasStruck(Key.Backspace) || keys.WasStruck(Key.Delete))
            Erase(keys.WasStruck(Key.Backspace) ? Before(IsDown(Key.Control)) : After(IsDown(Key.Control)));

        // Some keyboards type their third symbols with Control and Alt together.
        var isShortcut = IsDown(Key.Control) && !IsDown(Key.Alt);
        var entered = isShortcut && Input.Typed.Length == 0 ? TakeShortcuts(keys) : Input.Typed;
        if (entered.Length > 0)
            Replace(filter(entered, Text.Length - (SelectionEnd - SelectionStart)));
    }

    /// <summary>A quick chord can end within the step in which its key is struck.</summary>
    private static bool IsDown(Key modifier) => Input.Raw.IsHeld(modifier) || Input.Raw.WasReleased(modifier);

    private void TakeMovement(KeyStates keys)
    {
        var (selects, byWord) = (IsDown(Key.Shift), IsDown(Key.Control));
        var collapses = Caret != mark && !selects;
        if (keys.WasStruck(Key.Left))
            MoveTo(collapses ? SelectionStart : Before(byWord), selects);
        if (keys.WasStruck(Key.Right))
            MoveTo(collapses ? SelectionEnd : After(byWord), selects);
        if (keys.WasStruck(Key.Home))
            MoveTo(0, selects);
        if (keys.WasStruck(Key.End))
            MoveTo(Text.Length, selects);
    }

    /// <summary>Answers the text to paste.</summary>
    private string TakeShortcuts(KeyStates keys)
    {
        if (keys.WasPressed(Key.A))
            SelectAll();
        if (Caret != mark && (keys.WasPressed(Key.C) || keys.WasPressed(Key.X)))
            Device.Clipboard.Text = Text[SelectionStart..SelectionEnd];
        if (keys.WasPressed(Key.X))
            Replace("");

        return keys.WasStruck(Key.V) ? Device.Clipboard.Text : "";
    }

    private int Before(bool byWord) => byWord
        ? Text.AsSpan(0, Caret).TrimEnd(' ').LastIndexOf(' ') + 1
        : StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    private int After(bool byWord)
    {
        if (!byWord)
            return Caret + StringInfo.GetNextTextElementLength(Text, Caret);

        var space = Text.IndexOf(' ', Caret);
        return space < 0 ? Text.Length : space + 1;
    }

    private void Erase(int upTo)
    {
        if (Caret == mark)
            mark = upTo;

        Replace("");
    }

    private void Replace(string entered)
    {
        Text = Text[..SelectionStart] + entered + Text[SelectionEnd..];
        MoveTo(SelectionStart + entered.Length, selects: false);
    }
}

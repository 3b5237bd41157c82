/*
 * Turns keys, typed text and input method compositions into changes of the editor, while the box
 * is being edited. Insertions, erasures and caret moves all pass through Edit, which redraws the
 * box and reports a changed text. A half-composed word lives in composition and is only drawn into
 * the label; it enters the text through TextTyped or CommitComposition. KeyPressed returns true
 * for a key that it has used up.
 */
namespace Zendrel.Engine;

public sealed partial class TextBox : IKeyHandler
{
    public bool KeyPressed(Key key, KeyModifiers modifiers)
    {
        // While a word is being composed, the keys belong to the input method.
        if (!IsEditing || composition.Length > 0)
            return IsEditing;

        var select = modifiers.HasFlag(KeyModifiers.Shift);
        var shortcut = modifiers.HasFlag(KeyModifiers.Shortcut);
        var direction = key is Key.Left or Key.Up or Key.Home or Key.Backspace ? -1 : 1;
        switch (key)
        {
            case Key.Escape:
                Input.Focus = null;
                break;
            case Key.Enter when MultiLine:
                Insert("\n");
                break;
            case Key.Enter:
                Input.Focus = null;
                OnSubmitted.Raise(Text);
                break;
            case Key.Backspace or Key.Delete:
                Edit(() => editor.Erase(direction, shortcut));
                break;
            // An arrow without shift collapses the selection to its edge on that side: with 3 to 7
            // selected, left goes to 3 and right to 7. This has to come before the plain step
            // below.
            case Key.Left or Key.Right when editor.HasSelection && !select:
                MoveCaret(direction < 0 ? editor.SelectionStart : editor.SelectionEnd, select: false);
                break;
            case Key.Left or Key.Right:
                MoveCaret(editor.Step(direction, shortcut), select);
                break;
            case Key.Up or Key.Down:
                MoveCaret(OnNeighbouringLine(direction), select);
                break;
            case Key.Home or Key.End:
                MoveCaret(shortcut ? EdgeOfText(direction) : EdgeOfLine(direction), select);
                break;
            case Key.A when shortcut:
                Edit(() => editor.Select(0, Text.Length));
                break;
            case Key.C or Key.X when shortcut:
                Copy(cut: key == Key.X);
                break;
            case Key.V when shortcut:
                Insert(Device.Find<IClipboard>()?.Text ?? "");
                break;
            default:
                return false;
        }
        return true;
    }

    public void TextTyped(string text)
    {
        if (!IsEditing)
            return;
        // Cleared first, or the redraw in Insert would show the composed word next to the typed
        // one.
        composition = "";
        Insert(text);
    }

    public void Composing(string text)
    {
        if (!IsEditing)
            return;
        composition = text;
        Present();
    }

    /// <summary>Takes a half-composed word as it stands, rather than lose it.</summary>
    void CommitComposition()
    {
        var pending = composition;
        if (pending.Length == 0)
            return;
        // Closing clears composition, which is why the word was copied beforehand.
        CloseInputMethod();
        Insert(pending);
    }

    void Insert(string text) => Edit(() => editor.Insert(text, MultiLine, CharacterLimit, Filter));

    void MoveCaret(int index, bool select) => Edit(() => editor.MoveTo(index, select));

    /// <summary>
    /// The redraw happens even if the text is the same, since the caret or selection may have
    /// moved. Listeners are told last, and only of a real change, so they find the box up to date.
    /// </summary>
    void Edit(Action change)
    {
        var before = Text;
        change();
        Present();
        if (Text != before)
            OnChanged.Raise(Text);
    }

    void Copy(bool cut)
    {
        // Without a clipboard a cut stops here as well, so the selection is not erased with
        // nowhere to go.
        if (Masked || !editor.HasSelection || Device.Find<IClipboard>() is not { } clipboard)
            return;
        clipboard.Text = editor.Selection;
        if (cut)
            Edit(() => editor.Erase(direction: 1, byWord: false));
    }

    int EdgeOfText(int direction) => direction < 0 ? 0 : Text.Length;

    /// <summary>
    /// An infinite x lies beyond either end of the line, so the caret lands on its edge. Without a
    /// layout the whole text counts as one line.
    /// </summary>
    int EdgeOfLine(int direction) => Label?.Layout is { } layout
        ? layout.CaretAt(layout.LineOf(editor.Caret), direction * float.PositiveInfinity)
        : EdgeOfText(direction);

    int OnNeighbouringLine(int direction)
    {
        if (Label?.Layout is not { } layout)
            return editor.Caret;
        // Up from the first line goes to the start of the text, and down from the last line to its
        // end.
        var line = layout.LineOf(editor.Caret) + direction;
        return line >= 0 && line < layout.Lines.Count
            ? layout.CaretAt(line, layout.XOf(editor.Caret))
            : EdgeOfText(direction);
    }
}

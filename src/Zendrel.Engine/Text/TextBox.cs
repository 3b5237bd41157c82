using System.Diagnostics.CodeAnalysis;

namespace Zendrel.Engine;

/// <summary>A field for one or several lines of typing. It is being edited while it has the focus.</summary>
public sealed partial class TextBox : Control
{
    const char MaskCharacter = '•';
    const double BlinkSeconds = 1.06;

    readonly TextEditor editor = new();

    [NotCloned]
    string composition = "";

    [NotCloned]
    Rect? inputMethodArea;

    double blinkStart;

    /// <summary>Shows the text; it belongs on a node inside the box's padding.</summary>
    public EditableLabel? Label { get; set => Configure(ref field, value); }

    /// <summary>Shown in place of an empty text.</summary>
    public Graphic? Placeholder { get; set => Configure(ref field, value); }

    /// <summary>Setting it raises no event, and neither the filter nor the limit applies.</summary>
    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            if (editor.Text == (value ?? ""))
                return;
            editor.SetText(value ?? "");
            Present();
        }
    }

    /// <summary>Whether the text wraps and the enter key starts a new line.</summary>
    public bool MultiLine { get; set => Configure(ref field, value); }

    /// <summary>Whether it shows dots in place of the text, and keeps that off the clipboard.</summary>
    public bool Masked { get; set => Configure(ref field, value); }

    /// <summary>The most characters that can be entered; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Of several filters joined with <c>+=</c> all run, and the last one's answer counts.</summary>
    public CharacterFilter? Filter { get; set; }

    [field: NotCloned]
    public bool IsEditing { get; private set; }

    public Signal OnFocused { get; } = new();

    /// <summary>The player changed the text.</summary>
    public Signal<string> OnChanged { get; } = new();

    /// <summary>Editing is over: by the enter key, by escape or by a press elsewhere.</summary>
    public Signal<string> OnEnded { get; } = new();

    /// <summary>The enter key ended the editing of a one-line box; it comes after <see cref="OnEnded"/>.</summary>
    public Signal<string> OnSubmitted { get; } = new();

    public void Focus()
    {
        Input.Focus = Node;
        BeginEditing();
    }

    public override void FocusChanged(bool focused)
    {
        if (focused)
            BeginEditing();
        else
            EndEditing();
    }

    protected override void Wake() => Present();

    protected override void LateUpdate()
    {
        if (IsEditing && !IsUsable)
            Input.Focus = null;
        if (Label?.Marks is not { } marks)
            return;

        Label.CaretLit = (Clock.RealTime - blinkStart) % BlinkSeconds < BlinkSeconds / 2;
        var area = Label.Reveal(marks.Caret);
        if (area != inputMethodArea)
            Device.Find<IInputMethod>()?.Begin(area, Masked);
        inputMethodArea = area;
    }

    // A screen that is going away must not hear of an edit, so this ends it without a word.
    protected override void Disable()
    {
        base.Disable();
        IsEditing = false;
        CloseInputMethod();
        Present();
    }

    void BeginEditing()
    {
        if (IsEditing || !IsUsable)
            return;
        IsEditing = true;
        editor.MoveTo(Text.Length, select: false);
        Present();
        OnFocused.Raise();
    }

    void EndEditing()
    {
        if (!IsEditing)
            return;
        IsEditing = false;
        CommitComposition();
        CloseInputMethod();
        Present();
        OnEnded.Raise(Text);
    }

    void CloseInputMethod()
    {
        if (inputMethodArea is not null)
            Device.Find<IInputMethod>()?.End();
        (inputMethodArea, composition) = (null, "");
    }

    void Configure<T>(ref T field, T value)
    {
        field = value;
        Present();
    }

    void Present()
    {
        var (shown, marks) = (Text, new EditMarks(editor.Caret, editor.Anchor, 0));
        if (composition.Length > 0)
        {
            var caret = editor.SelectionStart + composition.Length;
            shown = Text[..editor.SelectionStart] + composition + Text[editor.SelectionEnd..];
            marks = new EditMarks(caret, caret, composition.Length);
        }

        blinkStart = Clock.RealTime;
        Placeholder?.Enabled = shown.Length == 0;
        if (Label is null)
            return;
        Label.Text = Masked ? new string(MaskCharacter, shown.Length) : shown;
        Label.Wrap |= MultiLine;
        Label.Marks = IsEditing ? marks : null;
    }
}

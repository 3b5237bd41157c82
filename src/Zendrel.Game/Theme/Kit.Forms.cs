/*
 * Builds the controls of a form as node trees. Each builder makes the visible parts, then the
 * Toggle, Dropdown or TextBox that works them, and joins the two through Control, which adds the
 * answer to the pointer. The component goes back through an out parameter, so that a screen can
 * read or set it later, while the returned node goes into the layout. A background meant to darken
 * under a press must be put on with On before Control is called, because Control looks up the
 * node's Image as it runs.
 */
namespace Zendrel.Game;

public static partial class Kit
{
    const float FieldHeight = 76;
    /// <summary>
    /// Also the height of a one-line Choice, which gets it from its parts: a mark of 42 and a
    /// padding of 11 above and below.
    /// </summary>
    const float ChoiceHeight = 64;

    /// <summary>A box to tick, with its caption.</summary>
    public static Node Checkbox(out Toggle toggle, Words words, Action<bool>? onChanged = null) => Choice(
        out toggle,
        Box().On(Surfaces.Box(10, Theme.Well, Theme.Dim)),
        Centre(Icon(Icons.Check, 30, Theme.OnGold)).On(Surfaces.Box(10, Theme.Gold)),
        words,
        onChanged);

    /// <summary>One of a set of choices; put the set under <see cref="OneOf"/>.</summary>
    public static Node Radio(out Toggle toggle, Words words, Action<bool>? onChanged = null) => Choice(
        out toggle,
        Box().On(Surfaces.Box(Surfaces.Round, Theme.Well, Theme.Dim)),
        Centre(Disc(Theme.Gold, 24)).On(Surfaces.Box(Surfaces.Round, Theme.Well, Theme.Gold)),
        words,
        onChanged);

    /// <summary>A sliding switch.</summary>
    public static Node Switch(out Toggle toggle, Action<bool>? onChanged = null)
    {
        // The knob's inset of 8 is (60 - 44) / 2, the gap above and below it, so it sits evenly in
        // the rounded end. Between off and on it moves 108 - 44 - 2 * 8 = 48 units.
        var off = Box(Disc(Theme.Dim, 44).At(Anchor.Left, 8)).On(Surfaces.Box(Surfaces.Round, Theme.Well, Theme.Line));
        var on = Box(Disc(Theme.Text, 44).At(Anchor.Right, -8)).On(Surfaces.Progress);
        toggle = NewToggle(off, on, onChanged);
        return Box(off, on).Sized(108, 60)
            .Control(toggle, Surfaces.Box(Surfaces.Round, Color.White)).NamedAfter(onChanged);
    }

    /// <summary>A toggle that is a whole tile around any content, with a gold edge while it is on.</summary>
    public static Node ToggleTile(out Toggle toggle, Node content, Action<bool>? onChanged = null)
    {
        // Both backgrounds are children, not the tile's own surface, so a press shades the whole
        // tile. They come before the content in the Centre below, so that it is drawn over them.
        var (off, on) = (Box().On(Surfaces.Field), Box().On(Surfaces.ChosenPanel));
        toggle = NewToggle(off, on, onChanged);
        return Centre(off, on, content).Padded(16, 0).High(ChoiceHeight)
            .Control(toggle, Surfaces.Box(16, Color.White)).NamedAfter(onChanged);
    }

    /// <summary>Lets only one of the toggles under the node be on.</summary>
    public static Node OneOf(this Node node) => node.With(new ToggleGroup());

    /// <summary>A drop-down, with the options that are known in advance.</summary>
    public static Node Select(out Dropdown dropdown, Action<int>? onChanged = null, params Words[] options)
    {
        var caption = Text(out Label label).Named("Label").Fill();
        dropdown = new Dropdown { Caption = label, BuildList = OptionList, BuildRow = OptionRow };
        // Filled before the handler is bound, so that setting the first options cannot reach
        // onChanged.
        dropdown.SetOptions(options.Select(option => option.ToString()));
        dropdown.OnChanged.Bind(onChanged);
        return Row(caption, Icon(Icons.Down, 28)).Padded(20, 0).On(Surfaces.Field).High(FieldHeight)
            .Control(dropdown, Surfaces.Box(14, Color.White)).NamedAfter(onChanged);
    }

    /// <summary>A line to type in, showing a hint while it is empty.</summary>
    public static Node Field(out TextBox box, Words hint, int limit = 0) =>
        TypingArea(out box, hint, limit, multiLine: false).High(FieldHeight);

    /// <summary>A field that searches on Enter, or on the magnifier beside it.</summary>
    public static Node SearchField(out TextBox box, Words hint, int limit, Action onFocus, Action<string> onSearch)
    {
        var field = Field(out box, hint, limit);
        // A lambda cannot capture an out parameter, so the button's handler reads the box through
        // this local.
        var input = box;
        input.OnFocused.Bind(onFocus);
        input.OnSubmitted.Bind(onSearch);
        // The text is read at the tap, so the button and Enter search for the same words. The
        // handler is a lambda, which NamedAfter passes over, so the button is named after onSearch
        // here; onSearch must not be null.
        var button = IconButton(Icons.Search, () => onSearch(input.Text), Theme.Cyan).Named(onSearch.Method.Name);
        return Row(field.Fill(), button.Sized(60)).Gap(0);
    }

    /// <summary>Several lines to type in; the layout gives it its height.</summary>
    public static Node TextArea(out TextBox box, Words hint, int limit = 0) =>
        TypingArea(out box, hint, limit, multiLine: true);

    /// <summary>A form's control under its name.</summary>
    public static Node Labelled(Words name, Node control) =>
        Column(Text(name, TextStyle.Note with { Size = 24 }), control).Gap(8);

    /// <summary>
    /// The hint and the typed text share one padding and one alignment, so that typing starts just
    /// where the hint stood. In a Field 76 high, the padding of 4 leaves 68 for the line. No
    /// handler is taken here: callers bind their own to the box.
    /// </summary>
    static Node TypingArea(out TextBox box, Words hint, int limit, bool multiLine)
    {
        var align = multiLine ? VerticalAlign.Top : VerticalAlign.Middle;
        var padding = new Insets(20, multiLine ? 16 : 4);
        var typed = new EditableLabel { Color = Theme.Text, CaretColor = Theme.Cyan, VerticalAlign = align };
        var placeholder = Text(hint).Named("Hint").Tinted(Theme.Disabled).Stretched(padding).As(out Label label);
        (label.VerticalAlign, label.Wrap) = (align, multiLine);
        box = new TextBox { Label = typed, Placeholder = label, CharacterLimit = limit, MultiLine = multiLine };
        return Box(placeholder, new Node("Text").With(typed).Stretched(padding)).On(Surfaces.Field)
            .Control(box, Surfaces.Box(14, Color.White.WithAlpha(0.5f)));
    }

    /// <summary>
    /// The marks lie on each other in a square of 42, with the on mark on top. The row has no fixed
    /// height, so it can grow with a caption that wraps.
    /// </summary>
    static Node Choice(out Toggle toggle, Node off, Node on, Words words, Action<bool>? onChanged)
    {
        toggle = NewToggle(off, on, onChanged);
        return Row(Box(off, on).Sized(42), Paragraph(words)).Padded(12, 11)
            .Control(toggle, Surfaces.Box(14, Color.White)).NamedAfter(onChanged);
    }

    /// <summary>
    /// Stretches both marks over their parent and hides the on mark, so a new toggle starts out
    /// looking off. The caller must still put both marks into its tree.
    /// </summary>
    static Toggle NewToggle(Node off, Node on, Action<bool>? onChanged)
    {
        var toggle = new Toggle { OffMark = off.Stretched(), OnMark = on.Stretched().Hidden() };
        toggle.OnChanged.Bind(onChanged);
        return toggle;
    }

    static Node Disc(Color color, float size) => Box().On(Surfaces.Box(Surfaces.Round, color)).Sized(size);

    /// <summary>
    /// The column starts with no rows; OptionRow makes them one at a time.
    /// </summary>
    static Node OptionList() => Box(ScrollArea(Column().Gap(0).Padded(8).AlongTop()).Stretched())
        .On(Surfaces.Box(14, Theme.Raised, Theme.Cyan));

    /// <summary>
    /// Tapping has no handler here, so acting on the choice is left to the dropdown; OnTap still
    /// gives the row its button and its light. The tick and the gold are settled when the row is
    /// built, so a row made earlier does not follow a later choice.
    /// </summary>
    static Node OptionRow(string text, bool chosen) => Row(
            Text(text).Tinted(chosen ? Theme.Gold : Theme.Text).Fill(),
            chosen ? Icon(Icons.Check, 28, Theme.Gold) : null)
        .Padded(12, 0).High(ChoiceHeight).OnTap(null, 10);
}

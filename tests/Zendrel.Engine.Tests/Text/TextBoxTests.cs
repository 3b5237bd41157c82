/*
 * Drives a TextBox with keys, typed text, the mouse and input method compositions, and checks its
 * text, its events and what it tells the system. Open installs Desktop as clipboard and input
 * method, shows a box ten ems wide and clicks into it, so a test starts with the box being edited.
 * Play then runs a short script of keys and text, while At turns a distance in ems from the box's
 * left edge into a point to click. Events gather in heard, and Desktop.Caret is null whenever no
 * editing is going on.
 */
namespace Zendrel.Engine.Tests;

public sealed class TextBoxTests
{
    const float Em = 20;

    readonly Desktop desktop = new();
    readonly List<string> heard = [];

    /// <summary>Shows a box ten ems wide and clicks into it.</summary>
    TextBox Open(TestStage stage, TextBox box)
    {
        // Both services are installed before the click below, because the box reports its caret as
        // soon as editing begins.
        Device.Install<IClipboard>(desktop);
        Device.Install<IInputMethod>(desktop);
        box.Label = new EditableLabel { FontSize = Em };
        box.Placeholder = new Label { Text = "Name" };
        box.OnFocused.Add(() => heard.Add("focused"));
        box.OnChanged.Add(text => heard.Add($"changed {text}"));
        box.OnEnded.Add(text => heard.Add($"ended {text}"));
        box.OnSubmitted.Add(text => heard.Add($"submitted {text}"));
        stage.Show(new Node("Box").Sized(10 * Em, 3 * Em).Blocking().With(box).Containing(
            new Node().With(box.Placeholder).Stretched(), new Node().With(box.Label).Stretched()));
        stage.Tap(box);
        stage.Run(1);
        return box;
    }

    static Vector2 At(TextBox box, float ems) => box.Node.WorldRect.Center + new Vector2((ems - 5) * Em, 0);

    /// <summary>Presses the words that name a key (^ is the shortcut key, + is shift) and types the rest.</summary>
    static void Play(TestStage stage, string script)
    {
        foreach (var word in script.Split(' '))
        {
            // The modifiers are read before the marks are trimmed off for the key's name.
            var modifiers = (word.Contains('^') ? KeyModifiers.Shortcut : 0)
                | (word.Contains('+') ? KeyModifiers.Shift : 0);
            // TryParse minds the case, so X is a key and x is typed. It also accepts numbers, so a
            // word made of digits would be taken for a key and not for text.
            if (Enum.TryParse<Key>(word.TrimStart('^', '+'), out var key))
                stage.PressKey(key, modifiers);
            else
                stage.Type(word.Replace('_', ' '));
        }
    }

    /// <summary>
    /// Left on a selection goes to its start and no further, so abcd with cd selected becomes
    /// abxcd. Backspace and Delete take a whole emoji or accented letter at once, and word deletion
    /// stops where kanji meets katakana.
    /// </summary>
    [Theory]
    [InlineData("abc Left Left x Delete End Backspace", "ax")]
    [InlineData("Backspace Delete Left Right a", "a")]
    [InlineData("abcd +Left +Left x", "abx")]
    [InlineData("abcd +Left +Left Left x", "abxcd")]
    [InlineData("one_two_ ^Backspace", "one ")]
    [InlineData("one_two Home ^+Right ^X End ^V ^V", " twooneone")]
    [InlineData("最強デッキ ^Backspace", "最強")]
    [InlineData("a😀e\u0301 Backspace Left Delete", "a")]
    [InlineData("abc ^A ^C Right ^V", "abcabc")]
    [InlineData("あいう Enter かきく Left Up x", "あいxう\nかきく")]
    [InlineData("あいう Enter か Up End x Down Home y", "あいうx\nyか")]
    public void KeysEditAsInAnyEditor(string script, string text)
    {
        using var stage = new TestStage();
        var box = Open(stage, new TextBox { MultiLine = true });

        Play(stage, script);

        Assert.Equal(text, box.Text);
    }

    /// <summary>
    /// The limit counts UTF-16 units, so after abc the emoji would make five and is left out whole.
    /// When the filter refuses everything, the selected "old" is not replaced.
    /// </summary>
    [Theory]
    [InlineData("a\r\nb\tc", false, "abc")]
    [InlineData("a😀あ", true, "aあ")]
    [InlineData("abcdef", false, "abcd")]
    [InlineData("abc😀", false, "abc")]
    [InlineData("😀", true, "old")]
    public void PastedTextPassesTheFilterAndTheLimit(string pasted, bool filtered, string text)
    {
        using var stage = new TestStage();
        var box = Open(stage, new TextBox { Text = "old", CharacterLimit = 4 });
        // The filter answers with the character to insert, or with '\0' to refuse it. It sees
        // single UTF-16 units, so both halves of an emoji are refused.
        box.Filter = filtered ? (_, _, typed) => char.IsSurrogate(typed) ? '\0' : typed : null;
        desktop.Text = pasted;

        Play(stage, "^A ^V");

        Assert.Equal(text, box.Text);
    }

    [Fact]
    public void TheMousePlacesTheCaretAndSelects()
    {
        using var stage = new TestStage();
        var box = Open(stage, new TextBox { Text = "あいうカードえお" });

        // Two clicks in the same place select the word カード, which か then replaces.
        stage.Tap(At(box, 4.1f));
        stage.Tap(At(box, 4.1f));
        Play(stage, "か");
        // The ends snap to the nearest borders, 1 and 3, so いう is deleted. The click at 9 lies
        // beyond the text and puts the caret at its end.
        stage.Drag(At(box, 0.8f), At(box, 3.2f));
        Play(stage, "Delete");
        stage.Tap(At(box, 9));
        Play(stage, "き");

        Assert.Equal("あかえおき", box.Text);
    }

    [Fact]
    public void LongTextScrollsWithTheCaret()
    {
        using var stage = new TestStage();
        var box = Open(stage, new TextBox());

        stage.Type("あいうえおかきくけこさしすせそ");
        Assert.True(box.Node.WorldRect.Contains(desktop.Caret!.Value.Center));

        // Fifteen characters in a box of ten leave the first five scrolled out, so one em from the
        // left is the border after か, the sixth.
        stage.Tap(At(box, 1));
        stage.Type("x");
        Assert.Equal("あいうえおかxきくけこさしすせそ", box.Text);
    }

    [Fact]
    public void ACompositionShowsAtOnceButCountsOnlyWhenCommitted()
    {
        using var stage = new TestStage();
        var box = Open(stage, new TextBox { CharacterLimit = 3 });
        Assert.True(box.Placeholder!.Enabled);

        Input.Enqueue(new InputEvent.Composition("さいきょう"));
        // Enter belongs to the composition here, so it must neither end the editing nor submit.
        // The shown composition may be longer than the limit, because it is not part of Text yet.
        stage.PressKey(Key.Enter);
        Assert.Equal(("", "さいきょう", false), (box.Text, box.Label!.Text, box.Placeholder.Enabled));

        stage.Type("最強");
        Input.Enqueue(new InputEvent.Composition("だよ"));
        // Clicking elsewhere commits the open composition first, cut to the one character the
        // limit still allows, and ends the editing afterwards.
        stage.Tap(Vector2.One);
        Assert.Equal(["focused", "changed 最強", "changed 最強だ", "ended 最強だ"], heard);
        Assert.Null(desktop.Caret);
    }

    [Theory]
    [InlineData(Key.Enter, "focused,changed a,ended a,submitted a")]
    [InlineData(Key.Escape, "focused,changed a,ended a")]
    public void AKeyThatEndsTheEditingGoesNoFurther(Key key, string events)
    {
        using var stage = new TestStage();
        Open(stage, new TextBox());

        stage.Type("a");
        stage.PressKey(key);
        // The box has used the key up, so the game does not see it as pressed. The "b" typed next
        // reaches nobody.
        Assert.False(Input.WasPressed(key));

        stage.Type("b");
        Assert.Equal(events, string.Join(',', heard));
    }

    [Fact]
    public void AMaskedBoxGivesNothingAway()
    {
        using var stage = new TestStage();
        var box = Open(stage, new TextBox { Masked = true });

        Play(stage, "abc ^A ^C ^X");

        // Copy and cut leave the clipboard empty, and the refused cut keeps the text as well.
        Assert.Equal(("abc", "•••", ""), (box.Text, box.Label!.Text, desktop.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoxThatIsSwitchedOffOrHiddenLetsGoOfTheKeyboard(bool hide)
    {
        using var stage = new TestStage();
        var box = Open(stage, new TextBox());

        (box.Node.Active, box.Interactable) = (!hide, hide);
        // In each case one switch is off: the node is inactive, or the box is not interactable.
        // The step lets the box notice, and the click after it must not bring the editing back.
        stage.Step();
        stage.Tap(At(box, 1));
        stage.Type("a");

        Assert.Equal(("", false, null), (box.Text, box.IsEditing, desktop.Caret));
    }

    /// <summary>
    /// Stands in for the system's clipboard and input method, and keeps the last caret reported so
    /// that tests can see where, and whether, editing goes on.
    /// </summary>
    sealed class Desktop : IClipboard, IInputMethod
    {
        public string Text { get; set; } = "";
        public Rect? Caret { get; private set; }

        public void Begin(Rect caret, bool secret) => Caret = caret;

        public void End() => Caret = null;
    }
}

namespace Zendrel.Engine;

/// <summary>A control that shows one option and opens a list of all of them. Its layout supplies the looks.</summary>
public sealed class Dropdown : Control, IClickHandler, IKeyHandler
{
    const int ListOrder = 30_000;
    const float ListGap = 8;
    const float MaxListHeight = 520;

    readonly List<string> options = [];
    int value;

    [NotCloned]
    Node? popup;

    [NotCloned]
    Node? outerTrap;

    /// <summary>Shows the chosen option.</summary>
    public TextGraphic? Caption { get; set; }

    /// <summary>Builds the open list: a tree with a <see cref="ScrollView"/> whose content is a column.</summary>
    public Func<Node>? BuildList { get; set; }

    /// <summary>Builds the row for an option's text, told whether it is the chosen one: a tree with a button.</summary>
    public Func<string, bool, Node>? BuildRow { get; set; }

    public Signal<int> OnChanged { get; } = new();

    public IReadOnlyList<string> Options => options;
    public bool IsOpen => popup is not null;

    /// <summary>The index of the chosen option, kept within the options.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            if (this.value != before)
                OnChanged.Raise(this.value);
        }
    }

    public void SetQuietly(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, options.Count - 1));
        Caption?.Text = options.ElementAtOrDefault(value) ?? "";
    }

    public void AddOption(string text)
    {
        options.Add(text);
        SetQuietly(value);
    }

    public void SetOptions(IEnumerable<string> texts)
    {
        options.Clear();
        options.AddRange(texts);
        SetQuietly(value);
    }

    public void Clicked(PointerEvent e)
    {
        if (IsUsable && !IsOpen && options.Count > 0)
            Open();
    }

    public bool KeyPressed(Key key, KeyModifiers modifiers)
    {
        if (key != Key.Escape || !IsOpen)
            return false;
        Close();
        return true;
    }

    public void Close()
    {
        if (popup is null)
            return;
        if (Input.KeyTrap == Node || Input.KeyTrap is null)
            Input.KeyTrap = outerTrap;
        popup.DestroyNow();
        (popup, outerTrap) = (null, null);
    }

    protected override void Disable()
    {
        base.Disable();
        Close();
    }

    // The list hangs from the root, so that no scroll view around the control can clip it.
    void Open()
    {
        var backdrop = new Button();
        backdrop.OnClick.Add(Close);
        var list = BuildList!();
        var scroll = list.GetInChildren<ScrollView>()!;
        var rows = options.Select(BuildOption).ToList();
        scroll.Content.Containing(rows);
        popup = new Node("DropdownList").Stretched().With(new SortLayer { Order = ListOrder })
            .Containing(new Node("Backdrop").Stretched().Blocking().With(backdrop), list);
        Stage.Root.AddChild(popup);

        // A press in the list moves the focus to a row, so the control keeps Escape by trapping the keys.
        (outerTrap, Input.KeyTrap) = (Input.KeyTrap, Node);
        Place(list, scroll.Content);
        scroll.Reveal(rows[value]);
    }

    Node BuildOption(string text, int index) =>
        BuildRow!(text, index == value).Named($"Option{index}").Set<Button>(button => button.OnClick.Add(() =>
        {
            Close();
            Value = index;
        }));

    void Place(Node list, Node content)
    {
        var control = Node.WorldRect;
        var height = Math.Min(MaxListHeight, content.Measure(control.Width).Y);
        var fitsBelow = control.Y - ListGap >= height;
        list.Sized(control.Width, height)
            .At(Anchor.BottomLeft, control.X, fitsBelow ? control.Y - ListGap - height : control.Max.Y + ListGap);
        list.LayoutNow();
    }
}

/*
 * Keeps one tab lit and its panel shown. Wake sets the starting look and connects the buttons;
 * from then on a tap or a caller goes through Select, which switches the old tab off and the new
 * one on, then tells the listeners. Both arrays share the tab's index.
 */
namespace Zendrel.Game;

/// <summary>A tab bar, with a panel for each tab that has one. No tab is selected until one is asked for.</summary>
public sealed class Tabs : Component
{
    public Item[] tabs = [];

    /// <summary>The panels, by tab. There may be fewer than tabs, and gaps.</summary>
    public Node?[] contents = [];

    /// <summary>
    /// At -1 no index matches, so Switch finds neither tab nor panel and does nothing.
    /// </summary>
    public int selected = -1;
    public Picture? bgSprite;
    public Picture? bgSpritSelected;
    public TextStyle? textMat;
    public TextStyle? textMatSelected;

    public Signal<int> activeAction { get; } = new();

    public void AddActiveActionListener(Action<int> action) => activeAction.Add(action);

    public void RemoveActiveActionListener(Action<int> action) => activeAction.Remove(action);

    public void Select(int n)
    {
        // Choosing the current tab again neither fades nor raises activeAction.
        if (n == selected)
            return;
        Switch(selected, false);
        Switch(n, true);
        // Set before the signal is raised, so a listener that reads it sees the new tab.
        selected = n;
        activeAction.Raise(n);
    }

    protected override void Wake()
    {
        foreach (var (i, tab) in tabs.Index())
        {
            tab.button.OnClick.Add(() => Select(i));
            contents.ElementAtOrDefault(i)?.Active = i == selected;
            Dress(tab, i == selected);
        }
    }

    void Switch(int index, bool on)
    {
        if (tabs.ElementAtOrDefault(index) is { } tab)
            Dress(tab, on);
        if (contents.ElementAtOrDefault(index) is { } panel)
            FadeUIEx.SetActiveAndFade(panel, on, forceAdd: true, instantOut: false);
    }

    void Dress(Item tab, bool on)
    {
        // A picture that is not set leaves the background's present one in place.
        tab.bg.Picture = (on ? bgSpritSelected : bgSprite) ?? tab.bg.Picture;
        if ((on ? textMatSelected : textMat) is { } style)
            (tab.text.Color, tab.text.Weight) = (style.Color, style.Weight);
        if (on)
            tab.bg.Node.GetOrAdd<UISortOrderUpPlusOne>();
        else
            tab.bg.Get<UISortOrderUpPlusOne>()?.DestroyNow();
    }

    [Cloned]
    public sealed class Item
    {
        public Image bg = null!;
        public TextGraphic text = null!;
        public Button button = null!;
    }
}

namespace Zendrel.Game;

/// <summary>A button with a pop-up list of ticks, each switching one kind of mark on a grid's cards.</summary>
public sealed class ViewOptions : Component
{
    internal Node prototype = null!, content = null!;
    internal Button bg = null!, button = null!;

    readonly List<Node> items = [];
    readonly HashSet<int> checkedList = [];

    /// <summary>The indexes of the ticked items.</summary>
    public IReadOnlySet<int> Checked => checkedList;

    /// <summary>Replaces the items with unticked ones. The callback hears the index of each that changes.</summary>
    public void SetView(List<string> list, Action<int> callback)
    {
        items.ForEach(static item => item.DestroyNow());
        items.Clear();
        checkedList.Clear();
        foreach (var (index, caption) in list.Index())
        {
            var item = prototype.Clone(prototype.Parent).With(new Item { index = index });
            item.Active = true;
            TextUtil.SetText(item.Find("Item Label")!, caption);
            item.Require<Toggle>().OnChanged.Add(on =>
            {
                if (on)
                    checkedList.Add(index);
                else
                    checkedList.Remove(index);
                callback(index);
            });
            items.Add(item);
        }
    }

    /// <summary>Ticks or unticks an item as the player would, if there is such an item.</summary>
    public void Check(int index, bool on) => items.ElementAtOrDefault(index)?.Require<Toggle>().IsOn = on;

    protected override void Start()
    {
        bg.OnClick.Add(() => ShowPanel(false));
        button.OnClick.Add(() => ShowPanel(!content.Active));
    }

    protected override void Update()
    {
        if (content.Active && InputUtil.SelectedOtherUI(Node))
            ShowPanel(false);
    }

    void ShowPanel(bool shown) => content.SetActiveAndFade(shown, forceAdd: true);

    public sealed class Item : Component
    {
        public int index;
    }
}

namespace Zendrel.Game;

/// <summary>A row of markers, one of them lit, that the player taps or sweeps across.</summary>
public sealed class PositionView : Component
{
    const string LitNumber = "Number";
    const string PlainNumber = "NumberDark";

    /// <summary>The first marker, which the others are copies of.</summary>
    public Image image = null!;

    public Picture? atHere;
    public Picture? atThere;
    public bool withNumber;

    readonly List<Image> imageList = [];

    public Signal<int> OnSelectPosition { get; } = new();

    public int Position
    {
        get;
        set
        {
            Light(field, false);
            Light(field = value, true);
        }
    }

    /// <summary>Makes this many markers, at least one, with none lit.</summary>
    public void InitView(int value)
    {
        foreach (var marker in Node.Children.Skip(1).ToList())
            marker.DestroyNow();
        imageList.Clear();
        AddMarker(image);
        while (imageList.Count < value)
            AddMarker(image.Node.Clone(Node).Require<Image>());
    }

    void AddMarker(Image marker)
    {
        var index = imageList.Count;
        imageList.Add(marker);
        marker.Node.Name = $"Marker{index}";
        Light(index, false);
        if (withNumber)
        {
            TextUtil.SetText(marker.Node.Child(PlainNumber)!, "{0}", index + 1);
            TextUtil.SetText(marker.Node.Child(LitNumber)!, "{0}", index + 1);
        }

        // The first marker is kept from one list to the next, and must not answer twice.
        marker.Get<PointerEvents>()?.DestroyNow();
        var events = marker.Node.Add<PointerEvents>();
        events.OnPressed.Add(_ => OnSelectPosition.Raise(index));
        events.OnEntered.Add(_ =>
        {
            if (Input.IsPointerHeld && !Input.WasPointerPressed)
                OnSelectPosition.Raise(index);
        });
    }

    void Light(int index, bool lit)
    {
        if (imageList.ElementAtOrDefault(index) is not { } marker)
            return;
        marker.Picture = lit ? atHere : atThere;
        if (withNumber)
            marker.Node.Child(LitNumber)!.Active = lit;
    }
}

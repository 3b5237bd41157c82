/*
 * Works out which tiles meet the view, and gives them content or takes it away. FollowScroll turns
 * the scroll position into depths, SetVisibleChildren compares the tiles at those depths with the
 * last pass, SlideIn animates the newcomers, and RevealNext shows one waiting tile per call. The
 * sets hold indices into the packed items, so ForgetBand has to run before those are replaced.
 */
namespace Zendrel.Game;

// The band is the part of the list that is in sight. Only its tiles hold content, and they get it one a frame.
public sealed partial class VariableTileLayoutGroup
{
    const float SlideSeconds = 0.3f;
    const float StaggerSeconds = 0.2f;
    const float PlaceholderSlide = 200;

    /// <summary>
    /// Tiles in sight whose full content is still to be shown; sorted, so that the lowest index
    /// goes first.
    /// </summary>
    [NotCloned]
    readonly SortedSet<int> lazy = [];

    [NotCloned]
    readonly List<int> transitions = [];

    [NotCloned]
    readonly List<Tween> tweens = [];

    /// <summary>
    /// Tiles in sight after the last pass. The current pass fills the other set, then the two swap.
    /// </summary>
    HashSet<int> visibles = [];
    HashSet<int> visibles2 = [];
    float prevScrollPos = -1;
    float prevScrollVel;

    /// <summary>
    /// Null after ForgetBand, which equals no height and so forces the next pass even if the
    /// position matches.
    /// </summary>
    [NotCloned]
    float? bandHeight;

    void FollowScroll()
    {
        var view = Node.Parent!.Size;
        prevScrollVel = Node.Y - prevScrollPos;
        if (prevScrollVel == 0 && bandHeight == view.Y)
            return;
        (prevScrollPos, bandHeight) = (Node.Y, view.Y);

        // A pull past either end shows nothing new, and must not release what springs back a moment later.
        var top = Math.Clamp(Node.Y, 0, Math.Max(0, contentSize + Padding.Vertical - view.Y)) - Padding.Top;
        SetVisibleChildren(top, top + view.Y);
        // Has to come before the swap, while visibles still tells whether anything was in sight
        // before.
        SlideIn(view.X, isFirstDisplay: visibles.Count == 0);
        (visibles, visibles2) = (visibles2, visibles);
        visibles2.Clear();
    }

    void SetVisibleChildren(float top, float bottom)
    {
        // Upper and LowestFromHere never fall, so the scan can start by binary search and stop
        // early; a tile inside that stretch may still begin below the view and is skipped.
        for (var i = FirstReaching(top); i < items.Count && items[i].LowestFromHere <= bottom; i++)
        {
            if (items[i].Lower > bottom)
                continue;
            visibles2.Add(i);
            if (visibles.Contains(i))
                continue;
            lazy.Add(i);
            if (slidesIn)
                transitions.Add(i);
            items[i].SetReady();
        }
        foreach (var i in visibles)
        {
            if (visibles2.Contains(i))
                continue;
            // A tile that leaves before its turn must not be shown later.
            lazy.Remove(i);
            items[i].SetVisible(false);
        }
    }

    int FirstReaching(float depth)
    {
        var (low, high) = (0, items.Count);
        while (low < high)
        {
            var probe = (low + high) / 2;
            (low, high) = items[probe].Upper < depth ? (probe + 1, high) : (low, probe);
        }
        return low;
    }

    /// <summary>The tiles whose places lie near the area: those that slide in are drawn away from them for a while.</summary>
    public Range ChildrenWithin(Rect area)
    {
        var tiles = Node.Children;
        if (!Enabled || items.Count == 0 || items.Count != tiles.Count
            || items[0].Node != tiles[0] || items[^1].Node != tiles[^1])
            return Range.All;

        // Depths are measured along the lanes from where the first lane begins.
        var start = items[0].Corner[Along] - items[0].Lower;
        var (near, far) = startAxis == Axis.Horizontal
            ? (Node.Rect.Max.Y - Padding.Top - area.Max.Y, Node.Rect.Max.Y - Padding.Top - area.Y)
            : (area.X - Node.Rect.X - Padding.Left, area.Max.X - Node.Rect.X - Padding.Left);
        // Slides start a view's width or PlaceholderSlide away at most; the sum covers either, so
        // a width of 600 widens the range by 800 at both ends.
        var reach = (Node.Parent?.Width ?? 0) + PlaceholderSlide;
        (near, far) = (near - start - reach, far - start + reach);
        var first = FirstReaching(near);
        var (low, high) = (first, items.Count);
        while (low < high)
        {
            var probe = (low + high) / 2;
            (low, high) = items[probe].LowestFromHere <= far ? (probe + 1, high) : (low, probe);
        }
        return first..low;
    }

    void SlideIn(float viewWidth, bool isFirstDisplay)
    {
        if (transitions.Count == 0)
            return;
        var forwards = prevScrollVel >= 0;
        var away = nothingItemText is not null ? new Vector2(PlaceholderSlide, 0)
            : isFirstDisplay ? new Vector2(viewWidth, 0)
            : new Vector2(0, viewWidth / 2);
        if (forwards)
            transitions.Reverse();

        var slides = Tween.Sequence(this);
        for (var i = 0; i < transitions.Count; i++)
        {
            var item = items[transitions[i]];
            item.Node.Position = item.Position + (forwards ? -away : away);
            var slide = item.Node.MoveTo(item.Position, SlideSeconds).Ease(Ease.OutCubic);
            // Four newcomers start at 0, 0.05, 0.1 and 0.15 seconds; more of them only start
            // closer together.
            slides.Insert(StaggerSeconds * i / transitions.Count, slide);
        }
        tweens.Add(slides.Interval(StaggerSeconds / transitions.Count).Unscaled().Then(() => tweens.Remove(slides)));
        transitions.Clear();
    }

    void RevealNext()
    {
        if (lazy.Count == 0)
            return;
        var index = lazy.Min;
        lazy.Remove(index);
        items[index].SetVisible(true);
    }

    void ForgetBand()
    {
        // A running slide would go on pulling its tile towards the old place.
        tweens.ForEach(static slides => slides.Kill());
        tweens.Clear();
        visibles.Clear();
        lazy.Clear();
        (prevScrollPos, bandHeight) = (-1, null);
    }
}

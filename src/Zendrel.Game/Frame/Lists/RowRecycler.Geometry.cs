namespace Zendrel.Game;

public sealed partial class RowRecycler
{
    // For each data row: how far from the start of the content it begins, and how long it is.
    float[] starts = [];
    float[] sizeList = [];
    float aveSize;

    void CalcSizesPositions()
    {
        (starts, sizeList) = (new float[Count], new float[Count]);
        var sum = 0.0;
        for (var i = 0; i < Count; i++)
        {
            starts[i] = (float)(FirstPadding + ItemSpacing * i + sum);
            sum += sizeList[i] = OnCellSize(i);
        }
        aveSize = Count == 0 ? OnCellSize(-1) : (float)(sum / Count);

        var total = (float)(FirstPadding + sum + ItemSpacing * Math.Max(0, Count - 1) + LastPadding);
        Scroll.IsHorizontal = !Vertical;
        if (Vertical)
            Scroll.Content.Height = total;
        else
            Scroll.Content.Width = total;
    }

    /// <summary>The last row that begins at or before an offset, or else the first.</summary>
    int RowAt(float offset)
    {
        var found = Array.BinarySearch(starts, offset);
        return found >= 0 ? found : Math.Max(0, ~found - 1);
    }

    // The mean says too little where short rows come in a run, so the most crowded view counts as well.
    int SlotsNeeded()
    {
        var viewLength = Scroll.ViewLength;
        var needed = Math.Max(1, (aveSize > 0 ? (int)MathF.Round(viewLength / aveSize) : 0) + AddFillItemNum);
        for (var row = 0; row + 1 < Count; row++)
            needed = Math.Max(needed, RowAt(starts[row + 1] + viewLength) - row + 1);
        return needed;
    }

    // The spare rows give way to those in sight.
    int FirstSlottedRow()
    {
        var lastInSight = RowAt(Scroll.Offset + Scroll.ViewLength);
        var first = Math.Min(Math.Max(previousPosition, lastInSight + 1 - views.Count), RowAt(Scroll.Offset));
        return Math.Max(0, Math.Min(first, Count - views.Count));
    }
}

/*
 * Splits a table's width into columns and stacks its rows from the top down. The constructor finds
 * the rows and gathers from their cells a width range for each column; Measure adds these up, and
 * Arrange turns them into real widths through ShareOut, places the cells and evens out the heights
 * in each row. Both passes number the columns with CellsOf, so a cell is placed in the column that
 * it was measured for.
 */
namespace Zendrel.Devices;

/// <summary>Shares a table's width out among its columns, by what their cells hold.</summary>
sealed class TableLayout
{
    readonly List<PageBox> rows;
    readonly float gap;
    readonly WidthRange[] columns;

    /// <summary>The width that a cell has asked for its column, if any has.</summary>
    readonly Length?[] asked;

    public TableLayout(PageBox table)
    {
        gap = table.Style.CellGap;
        rows =
        [
            .. table.Children.SelectMany(child => child.Style.Kind == BoxKind.RowGroup ? child.Children : [child])
                .Where(child => child.Style.Kind == BoxKind.Row),
        ];
        var cells = rows.SelectMany(CellsOf).ToList();
        // The row that reaches furthest sets the count. A table without cells gets no columns.
        columns = new WidthRange[cells.Select(cell => cell.Column + cell.Box.Columns).DefaultIfEmpty().Max()];
        asked = new Length?[columns.Length];
        // A cell over several columns counts towards their number but not their widths. The first
        // cell that asks for a width decides for its column.
        foreach (var (cell, column) in cells.Where(cell => cell.Box.Columns == 1))
        {
            columns[column] = columns[column].Covering(BlockLayout.Measure(cell));
            asked[column] ??= cell.Style.Width;
        }
    }

    float Gaps => gap * Math.Max(0, columns.Length - 1);

    public WidthRange Measure() => new WidthRange(columns.Sum(c => c.Least), columns.Sum(c => c.Most)) + Gaps;

    /// <summary>Lays the rows out, and gives their height.</summary>
    public float Arrange(float width, List<Piece> placed)
    {
        var widths = ShareOut(width - Gaps);
        var y = 0f;
        foreach (var row in rows)
        {
            var piece = new Piece(row).At(0, y);
            foreach (var (cell, column) in CellsOf(row))
            {
                // A spanning cell also covers the gaps between its columns: over columns of 50 and
                // 70 with a gap of 4 it is 124 wide.
                var spanned = widths.Skip(column).Take(cell.Columns).Sum() + gap * (cell.Columns - 1);
                var left = widths.Take(column).Sum() + gap * column;
                piece.Children.Add(BlockLayout.ArrangeAt(cell, spanned).At(left, 0));
            }

            piece.Size = new Vector2(width, piece.Children.Select(cell => cell.Size.Y).DefaultIfEmpty().Max());
            piece.Children.ForEach(cell => Stretch(cell, piece.Size.Y));
            placed.Add(piece);
            y += piece.Size.Y + gap;
        }

        // The loop adds a gap after the last row too, which is taken off here.
        return rows.Count == 0 ? 0 : y - gap;
    }

    // A column gets what it has asked for. The others get their longest word, and the rest by how much they wrap.
    float[] ShareOut(float room)
    {
        var wishes = columns
            .Select((range, i) => asked[i]?.In(room) is { } width ? new WidthRange(width, width) : range).ToArray();
        var (least, most) = (wishes.Sum(wish => wish.Least), wishes.Sum(wish => wish.Most));
        if (room < least)
            return [.. wishes.Select(wish => wish.Least * room / least)];
        // Each column moves the same fraction from its least to its most. With ranges 40 to 100
        // and 60 to 260 and a room of 230, the fraction is 130 / 260, so they get 70 and 160.
        if (room < most)
            return [.. wishes.Select(wish => float.Lerp(wish.Least, wish.Most, (room - least) / (most - least)))];

        var anyFree = asked.Contains(null);
        // Spare room goes to columns that asked for nothing, or to all if each has asked. The 1
        // keeps the sum above zero when the columns are empty.
        var weights = wishes.Select((wish, i) => anyFree && asked[i] is not null ? 0 : wish.Most + 1).ToArray();
        return [.. wishes.Select((wish, i) => wish.Most + (room - most) * weights[i] / weights.Sum())];
    }

    static void Stretch(Piece cell, float height)
    {
        // The alignment's number counts halves of the spare height: 0 leaves the content at the
        // top, 1 drops it by half, 2 by all of it. It needs the cell's old height, so the size
        // changes last.
        var drop = (height - cell.Size.Y) * (int)(cell.Box.Style.VerticalAlign ?? VerticalAlign.Top) / 2;
        cell.Children.ForEach(child => child.Corner += new Vector2(0, drop));
        cell.Size = cell.Size with { Y = height };
    }

    static IEnumerable<(PageBox Box, int Column)> CellsOf(PageBox row)
    {
        var column = 0;
        foreach (var cell in row.Children.Where(child => child.Style.Kind == BoxKind.Cell))
        {
            yield return (cell, column);
            column += cell.Columns;
        }
    }
}

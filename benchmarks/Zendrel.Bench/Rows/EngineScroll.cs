/*
 * Measures what the engine adds to the floor scene's drawing: a scroll view of 2500 cards, built
 * from the same pictures, sizes and captions, moves a little each frame and is timed against
 * FloorScene.Draw in the same window. Run then leaves the list alone and counts the bytes that
 * idle frames allocate. Stage.Begin must come before ShowList, which adds to the stage's root.
 */
namespace Zendrel.Bench;

/// <summary>The floor's picture as a list of 10,000 nodes, scrolling and then at rest.</summary>
sealed class EngineScroll : IBenchmark
{
    const int Nodes = 10_000;
    /// <summary>
    /// The cell, its picture and two captions, so 10,000 nodes make 2500 cards.
    /// </summary>
    const int NodesPerCard = 4;
    const int WarmUp = 120;
    const int Frames = 600;
    const int IdleFrames = 60;

    public IEnumerable<Row> Run()
    {
        using var window = Floors.NewWindow();
        using var loop = new FrameLoop(window);
        using var scene = new FloorScene();
        Stage.Begin(TimeProvider.System, seed: 1);
        var list = ShowList(scene);
        Input.Enqueue(new InputEvent.Move(Display.Rect.Center));

        // The two take turns, so that whatever else the machine is doing slows both alike.
        List<(double Engine, double Floor)> times = [];
        while (times.Count < WarmUp + Frames)
        {
            // A new offset before each frame gives the engine something to redraw.
            list.Offset += ScrollView.NotchDistance / 4;
            times.Add((Timing.Ms(loop.RunFrame), Timing.Ms(() => window.Draw(scene.Draw))));
        }

        times.RemoveRange(0, WarmUp);
        var (engine, floor) = (times.Select(t => t.Engine).Median(), times.Select(t => t.Floor).Median());
        yield return Row.Ratio("engine_scroll_ratio", engine, floor, atMost: 1.5);

        // The first rest also pays for whatever is set up only once.
        BytesAtRest(loop);
        // The cast keeps fractions: 30 bytes over 60 frames give 0.5 and miss the goal, where
        // integer division would give 0.
        yield return new Row("idle_bytes_per_frame", (double)BytesAtRest(loop) / IdleFrames, AtMost: 0);
        Stage.End();
    }

    static long BytesAtRest(FrameLoop loop)
    {
        // This counter covers the current thread alone, so the frames have to run on the thread
        // that reads it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < IdleFrames && loop.WaitForFrame(); i++)
            loop.RunFrame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    static ScrollView ShowList(FloorScene scene)
    {
        const int cards = Nodes / NodesPerCard;
        // The 30 bitmaps are shared by the cards in turn: card 31 shows picture 1 again.
        var pictures = scene.Pictures.Select(pixels => new Bitmap(pixels)).ToList();
        var content = new Node()
            .Containing(Enumerable.Range(0, cards).Select(i => Card(i, pictures[i % pictures.Count])))
            .High(cards / FloorScene.Columns * FloorScene.Cell.Y)
            .AlongTop();
        var list = new ScrollView { Content = content };
        Stage.Root.AddChild(new Node().Stretched().On(new Bitmap(scene.Backdrop)).Blocking().With(list)
            .Containing(new Node().Stretched().Clipped().Containing(content)));
        return list;
    }

    static Node Card(int number, Picture picture)
    {
        var (cell, card) = (FloorScene.Cell, FloorScene.CardSize);
        // Positions grow upwards, so lower rows are negative: card 7 sits two cells across at a y
        // of minus one cell.
        return new Node().Sized(cell.X, cell.Y)
            .At(Anchor.TopLeft, number % FloorScene.Columns * cell.X, -(number / FloorScene.Columns) * cell.Y)
            .Containing(new Node().On(picture).Sized(card.X, card.Y).At(Anchor.Top), Caption(0), Caption(1));

        Node Caption(int line)
        {
            const float height = 1.2f * FloorScene.FontSize;
            var text = FloorScene.Caption(2 * number + line);
            var label = new Label { Text = text, FontSize = FloorScene.FontSize, Weight = FloorScene.FontWeight };
            // Each line is 24 high, so the captions start 172 and 196 below the cell's top, the
            // same step as between the floor's two baselines.
            return new Node().With(label).Sized(card.X, height).At(Anchor.Top, y: -card.Y - line * height);
        }
    }
}

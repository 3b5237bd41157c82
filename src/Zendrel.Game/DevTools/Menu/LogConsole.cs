/*
 * Shows log entries on the screen in a fixed set of ten labels. While enabled, the component
 * queues what Log.Written reports, and Update empties the queue into the labels. Build creates the
 * labels through Line, which adds them to lines, so Update can count on that list being filled.
 */
using System.Collections.Concurrent;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

/// <summary>The newest lines of the log, over the game. Taps pass through it, but for the chip that folds it.</summary>
public sealed class LogConsole : Component
{
    public const string Path = "LogConsole";

    const int LineCount = 10;
    const int LongestLine = 160;
    const int AboveEverything = 31_000;

    readonly ConcurrentQueue<LogEntry> arrived = [];
    readonly List<PlainLabel> lines = [];
    Node panel = null!;

    public void OnFoldTap() => panel.Active = !panel.Active;

    protected override void Enable() => Log.Written += arrived.Enqueue;

    protected override void Disable() => Log.Written -= arrived.Enqueue;

    protected override void Update()
    {
        while (arrived.TryDequeue(out var entry))
        {
            // Labels are reused in turn: the lowest sibling index marks the oldest line, and
            // BringToFront below moves it to the end, so an eleventh entry overwrites the first.
            var oldest = lines.MinBy(line => line.Node.SiblingIndex)!;
            // The cut comes before Strip, so markup that is then removed still counts towards the
            // 160 characters.
            var start = entry.Message[..Math.Min(entry.Message.Length, LongestLine)];
            oldest.Text = Markup.Strip(start).ReplaceLineEndings(" ");
            oldest.Color = entry.Level switch
            {
                LogLevel.Error => Theme.Red,
                LogLevel.Warning => Theme.Gold,
                _ => Theme.Text,
            };
            oldest.Node.BringToFront();
        }
    }

    [Layout(Path)]
    static Node Build(LogConsole console) => Column(
            Row(Spring(), Chip(Icons.Rows, DevTexts.Log, console.OnFoldTap)),
            Column(Enumerable.Range(0, LineCount).Select(_ => Line(console)))
                .Gap(0).Padded(16).On(Surfaces.Box(16, Theme.Bar.WithAlpha(0.85f), Theme.Line)).As(out console.panel))
        .Gap(8).AlongBottom(Theme.FooterHeight + 8, margin: 8).With(new SortLayer { Order = AboveEverything })
        .Hidden().Do(node => node.IsPersistent = true);

    static Node Line(LogConsole console) =>
        Text(out PlainLabel line, TextStyle.Tiny with { Weight = 500 }).High(26).Do(_ => console.lines.Add(line));
}

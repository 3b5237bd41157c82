/*
 * Slides one line at a time through a strip and queues those that arrive meanwhile. ShowMessage
 * starts a tween or enqueues, and Update takes the next line once that tween has ended. The field
 * current links the two: while it is set, new lines go to the queue, which keeps them in order.
 */
namespace Zendrel.Game;

/// <summary>The ticker of other users' notable pulls. Each line pushes the last one out; the final one stays.</summary>
public sealed class GachaReport : Component
{
    const float OffStrip = 1000;
    const float OutSeconds = 0.3f;
    const float InSeconds = 0.5f;
    const float HoldSeconds = 3;
    const int SlidingFramerate = 30;
    const float UsualFontSize = 24;
    const float WidestLine = 600;

    readonly Queue<GachaReportItem> textList = [];

    internal Node item = null!;
    internal Label text = null!;
    internal Node friendImage = null!;
    internal Node begginerImage = null!;

    Tween? current;

    /// <summary>Shows the pull now, or after those that came before it.</summary>
    public void ShowMessage(GachaReportItem report)
    {
        if (current is not null)
        {
            textList.Enqueue(report);
            return;
        }

        var message = report.ReportMessage();
        // Nothing is started for an empty message, so current stays null and Update can go on to
        // the next line.
        if (message == "")
            return;

        // The old line leaves to the left before Write changes the text, so the change happens off
        // the strip. A turn lasts 0.3 + 0.5 + 3 = 3.8 seconds.
        current = Tween.Sequence(this)
            .Call(() => FramerateManager.RegisterFramerate(SlidingFramerate, this))
            .Append(item.MoveTo(new Vector2(-OffStrip, 0), OutSeconds).Ease(Ease.InCubic))
            .Call(() => Write(report, message))
            .Append(item.MoveTo(Vector2.Zero, InSeconds).Ease(Ease.OutCubic))
            .Call(() => FramerateManager.UnregisterFramerate(this))
            .Interval(HoldSeconds);
    }

    protected override void Update()
    {
        if (textList.Count == 0 || current is { IsActive: true })
            return;

        // Cleared first, or ShowMessage would put the line back into the queue.
        current = null;
        ShowMessage(textList.Dequeue());
    }

    void Write(GachaReportItem report, string message)
    {
        item.Position = new Vector2(OffStrip, 0);
        (friendImage.Active, begginerImage.Active) = (report.IsFriend, report.IsBeginner);
        // The line before may have been shrunk, so each starts from 24 and loses a point at a time
        // until it is narrower than 600 or the size is 1.
        text.FontSize = UsualFontSize;
        while (text.FontSize > 1 && TextUtil.CalcPreferredWidth(text, message) >= WidestLine)
            text.FontSize--;
        TextUtil.SetText(text, message);
    }
}

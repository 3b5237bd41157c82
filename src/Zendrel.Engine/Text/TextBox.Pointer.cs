/*
 * Places the caret on a press, selects a word on a quick second press at the same caret position,
 * and extends the selection during a drag.
 */
namespace Zendrel.Engine;

public sealed partial class TextBox : IDragHandler
{
    const double DoubleClickSeconds = 0.4;

    [NotCloned]
    (double Time, int Caret)? lastPress;

    public override void Pressed(PointerEvent e)
    {
        base.Pressed(e);
        BeginEditing();
        // The pending word goes in before the caret is looked up, because it changes the text that
        // the index refers to.
        CommitComposition();
        if (!IsEditing || Label is null)
            return;

        var caret = Label.CaretAt(e.Position);
        if (lastPress is { } last && last.Caret == caret && Clock.RealTime - last.Time < DoubleClickSeconds)
            Edit(() => editor.SelectWordAt(caret));
        else
            MoveCaret(caret, select: false);
        lastPress = (Clock.RealTime, caret);
    }

    // A vertical drag across a one-line box is meant for the list around it.
    public bool WantsDrag(PointerEvent e) => IsEditing && (MultiLine || e.IsSideways);

    /// <summary>
    /// Forgotten, so that a press soon after a drag does not count as a double click.
    /// </summary>
    public void DragBegan(PointerEvent e) => lastPress = null;

    public void Dragged(PointerEvent e)
    {
        if (IsEditing && Label is not null)
            MoveCaret(Label.CaretAt(e.Position), select: true);
    }

    public void DragEnded(PointerEvent e) { }
}

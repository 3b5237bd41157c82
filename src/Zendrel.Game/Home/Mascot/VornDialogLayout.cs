/*
 * Builds the node tree for the mascot's question and sets the dialog's fields through out
 * arguments on the way. Both buttons start with empty captions, as SetView writes them for each
 * kind of question.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class VornDialogLayout
{
    static readonly Picture Frown = Icons.Line(
        "M3 12A9 9 0 1 0 21 12A9 9 0 1 0 3 12M9 9.5V10M15 9.5V10M8.5 16Q12 12.5 15.5 16");

    [Layout("Prefabs/VornDialog")]
    static Node Build(VornDialog d) => Dialog(
        Text(out d.titleText, TextStyle.DialogTitle).Centred(),
        SpeechBalloon(out d.text, tailBelow: true).High(150).Centred(),
        Centre(
            Pic(Pictures.Glow, ImageFit.Stretch).Tinted(Theme.Cyan.WithAlpha(0.3f)).Stretched(),
            Mascot(out d.vorn, 260)),
        Actions(
            Answer(PlainButton("", d.OnCancelButtonTap, Frown), out d.cancelText, out d.dontlikeIcon),
            Answer(MainButton("", d.OnOkButtonTap, Icons.Heart), out d.okText, out d.likeIcon)));

    static Node Answer(Node button, out Label caption, out Node icon)
    {
        button.As(out caption);
        // The icon is found by position, so the button must keep it as the first child beside its
        // label.
        icon = caption.Node.Parent!.Children[0];
        return button;
    }
}

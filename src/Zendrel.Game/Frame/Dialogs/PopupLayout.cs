/*
 * Builds the tooltip's node tree and hands its parts to Popup, which fills, sizes and fades them.
 * It starts transparent and lets touches through until SetText is called.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class PopupLayout
{
    /// <summary>
    /// The tip is at y 18, so it points down; RaisedTail is its mirror, for a bubble below the
    /// target.
    /// </summary>
    static readonly Picture Tail = Picture.Vector(28, 18, canvas => canvas.Fill("M0 0H28L14 18Z", Palette.Text));
    static readonly Picture RaisedTail = Picture.Vector(28, 18, canvas => canvas.Fill("M0 18H28L14 0Z", Palette.Text));
    static readonly TextStyle Words = TextStyle.Strong with { Size = 26, Color = Theme.Night };

    /// <summary>
    /// The tail spans 16 to 34 and the bubble starts at 32, so they overlap by 2.
    /// </summary>
    public static Node Build(out Popup popup) => Box().Named("Popup")
        .With(out popup)
        .With(out popup.group, new Group { Alpha = 0, Interactable = false, BlocksTouches = false })
        .Containing(
            Pic(Tail).Sized(28, 18).At(Anchor.Bottom, 0, Popup.TailGap).As(out popup.tail),
            Pic(RaisedTail).Sized(28, 18).At(Anchor.Top, 0, -Popup.TailGap).Hidden().As(out popup.raisedTail),
            Column(
                Paragraph("", Words).Centred().As(out popup.Text),
                Space(8).As(out popup.Space),
                Paragraph("", Words with { Size = 22, Color = Theme.Line }).Centred().As(out popup.Text2))
                .Gap(0).Padded(28, 18).On(Surfaces.Paper).Wide(320).At(Anchor.Bottom, 0, Popup.BubbleGap)
                .Blocking().With(out popup.button).Named("Bubble").As(out popup.bubble));
}

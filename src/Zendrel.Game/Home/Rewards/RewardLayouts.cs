/*
 * Builds the node trees of two reward dialogs and stores the parts that change in the dialogs' own
 * fields through out parameters, for their SetView methods to fill later. ReceivedDialog gets both
 * a single large reward and a scrolling list, and its SetView shows one of them. The large form
 * shares Showcase with the sample dialog. Counts on the icons are off here, because the text
 * beside or below gives the number.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class RewardLayouts
{
    static readonly TextStyle Message = TextStyle.Body with { Size = 26 };

    static readonly Picture Sunburst = Picture.Vector(600, 600, canvas =>
    {
        canvas.Glow(300, 300, 230, Palette.Gold.Fade(0.4f));
        canvas.Rays(300, 300, 14, Palette.Gold.Fade(0.09f), 0);
    });

    /// <summary>
    /// Both titles are built and SetView shows one of them. The row gap and the zero end padding
    /// must match its height sum: 3 rows take 3 * (126 + 8) - 8 = 394.
    /// </summary>
    [Layout("Prefabs/ReceivedDialog")]
    static Node Build(ReceivedDialog d) => Dialog(
        Text(RewardTexts.Title, TextStyle.DialogTitle).Centred().As(out d.titleText),
        Text(RewardTexts.Many, TextStyle.DialogTitle).Centred().Hidden().As(out d.attentionText),
        SingleReward(out d.oneItem).As(out d.one),
        RowList(out d.scroll, RewardRow, CommonTexts.NothingHere)
            .Set<RowRecycler>(rows => rows.ItemSpacing = ReceivedDialog.RowGap)
            .Set<RowRecycler>(rows => rows.FirstPadding = rows.LastPadding = 0).As(out d.all),
        Actions(MainButton(CommonTexts.Ok, d.OnOkButtonTap).Marker("GiftReceived")));

    [Layout("Prefabs/RewardSampleDialog")]
    static Node Build(RewardSampleDialog d) => Dialog(RewardTexts.Sample,
        Showcase(RewardIcon(out d.rewardImage, 280, counted: false)),
        Paragraph(out d.infoText, TextStyle.Strong with { Size = 32 }).Centred(),
        Actions(MainButton(CommonTexts.Ok, d.OnOkButtonTap)));

    static Node SingleReward(out ReceivedDialogItem item)
    {
        // The item is made before its nodes so that the out parameters can write into its fields;
        // With then attaches it to the column.
        item = new ReceivedDialogItem();
        return Column(
            Column(
                Showcase(RewardIcon(out item.rewardImage, 220, counted: false)),
                Paragraph(out item.text, TextStyle.Strong with { Size = 32 }).Centred()).Gap(24).As(out item.reward),
            Paragraph(out item.message, Message).Centred()).With(item);
    }

    /// <summary>
    /// The reward and the message are stretched over the same box, so ReceivedDialog.Fill must show
    /// just one of them, and it finds them through the item attached here.
    /// </summary>
    static Node RewardRow()
    {
        var item = new ReceivedDialogItem();
        return Box(
                WellRow(
                        RewardIcon(out item.rewardImage, counted: false),
                        Paragraph(out item.text, TextStyle.Strong).Fill())
                    .Padded(16, 8).Stretched().As(out item.reward),
                Paragraph(out item.message, Message).Centred().Stretched(8))
            .High(ReceivedDialog.RowHeight).With(item);
    }

    /// <summary>A reward in a well, with golden light behind it.</summary>
    static Node Showcase(Node reward) =>
        Centre(Box(Pic(Sunburst, ImageFit.Cover).Stretched()).Stretched().Clipped(16), reward)
            .On(Surfaces.Well).Padded(Theme.Margin);
}

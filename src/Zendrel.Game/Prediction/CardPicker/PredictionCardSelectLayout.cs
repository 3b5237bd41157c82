/*
 * Builds the dialog's node tree and, through the out arguments, fills the fields that
 * PredictionCardSelectDialog writes to later. The path in the Layout attribute is the one that
 * SceneManager passes to OpenDialog, so the two must change together. No tile is made while the
 * tree is built: Build only hands over Thumbnail, which SetView calls once for each card.
 */
using static Zendrel.Game.Kit;
using static Zendrel.Game.PredictionKit;

namespace Zendrel.Game;

static class PredictionCardSelectLayout
{
    const float CardWidth = 184;

    [Layout("Prefabs/Prediction/PredictionCardSelectDialog")]
    static Node Build(PredictionCardSelectDialog dialog)
    {
        dialog.cardTemplate = Thumbnail;
        return Dialog(
                PredictionTexts.CardTitle,
                Athlete(dialog),
                TileList(out dialog.content, columns: 3).Fill(),
                Paragraph(PredictionTexts.CardsScoreAlike, TextStyle.Note).Centred())
            .Gap(12).High(970).Closable(dialog.OnOkButtonTap);
    }

    /// <summary>
    /// The bonus has two labels, one over the picture and one beside the match, and the dialog
    /// shows or hides them together.
    /// </summary>
    static Node Athlete(PredictionCardSelectDialog dialog) => Row(
            Box(
                Loaded(out dialog.playerImage, ImageFit.Cover, radius: 12).Stretched(),
                Text(out dialog.bonusText, TextStyle.Tiny with { Size = 24, Color = Theme.Green }).Outlined()
                    .RightAligned().High(32).AlongBottom(4, margin: 8)).Sized(164),
            Column(
                Row(
                    Column(
                        Text(out dialog.playerNameText, TextStyle.Heading with { Size = 32 }),
                        Row(
                            Text(out dialog.matchText, TextStyle.Strong with { Size = 22, Color = Theme.Cyan }),
                            Text(out dialog.bonusText2, TextStyle.Strong with { Size = 22, Color = Theme.Green })))
                        .Gap(6).Fill(),
                    Loaded(out dialog.unitLogoImage).Sized(72)).Gap(8),
                Row(
                    Standing(PredictionTexts.Odds, out dialog.oddsText).Fill(),
                    Standing(PredictionTexts.Points, out dialog.quantityText).Fill()).Gap(8)).Fill())
        .Padded(14, 14).On(Surfaces.Well);

    // The cover takes the tap, since an owned card can fill only one slot.
    static Node Thumbnail()
    {
        // The cover starts hidden, so it blocks only once ShowCaution has switched it on. The view
        // sits on the card inside the tile's box, which is why SetView looks for it among the
        // children.
        var card = PredictionCard(out var view, CardWidth);
        view.Cover.Blocking();
        return Box(card.At(Anchor.Center)).Tile(Theme.CardAspect);
    }
}

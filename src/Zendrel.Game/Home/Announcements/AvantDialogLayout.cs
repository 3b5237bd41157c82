/*
 * Builds the announcements dialog: a carousel of pages, the position markers, and a row with the
 * checkbox and close button. Build hands the controls to the dialog's fields through out
 * parameters and As, and AvantDialog.SetView later fills them. Tapping or sweeping the markers
 * turns the carousel, while the carousel's own selection lights the marker from SetView.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class AvantDialogLayout
{
    const float PageWidth = 640;
    const float PageHeight = 1040;
    const float TurnSeconds = 0.35f;

    /// <summary>Keeps the home screen's buttons from showing through the controls under the pages.</summary>
    static readonly Picture Shade = Surfaces.Gradient(
        Ink.Down(Palette.Night.Fade(0), Palette.Night, Palette.Night, Palette.Night));

    /// <summary>
    /// The cell interval is a fraction of Travel, so neighbouring pages sit one display width
    /// apart: a width of 720 would give 720 / 2400 = 0.3.
    /// </summary>
    [Layout("Prefabs/AvantDialog")]
    static Node Build(AvantDialog d) => Column(
            Slides(out d.scroll).High(PageHeight)
                .Set<Carousel>(pages => pages.cellInterval = Display.Width / AvantDialog.Travel)
                .Containing(Page().Hidden().As(out d.prototype)),
            PositionMarkers(out d.positionView)
                .Set<PositionView>(view => view.OnSelectPosition.Bind(page => d.scroll.SelectCell(page, TurnSeconds))),
            Row(
                Checkbox(out d.nodisplayToggle, HomeTexts.DoNotShowAgain).Fill(),
                MainButton(CommonTexts.Close, d.OnButtonOKTap).Wide(260)).Padded(52, 0))
        .Gap(8).Wide(Display.Width).At(Anchor.Center)
        .Over(Box().On(Shade).Stretched(new Insets(0, PageHeight / 2, 0, -Display.Height / 2)));

    /// <summary>
    /// SetView finds four nodes here by name, so a renamed one must change there too. The tap has
    /// no action yet; AvantDialog.Fill adds one for each page.
    /// </summary>
    static Node Page() => Box(
            Loaded(out _).Sized(PageWidth, 900).At(Anchor.Top),
            Row(Icon(Icons.Clock, 26, Theme.Text), Text("", TextStyle.Tiny with { Size = 24 }))
                .Named("ReminingTime").Gap(8).Padded(16, 0).On(Surfaces.Box(Surfaces.Round, Theme.Red)).High(44)
                .At(Anchor.TopRight, -24, -28),
            Column(
                    Row(
                        Text("", TextStyle.Heading with { Size = 26, Color = Theme.Gold }).Named("ScoutText").Fill(),
                        Text("", TextStyle.Note).Named("LimitText")),
                    Paragraph("", TextStyle.Body with { Size = 24 }).Named("InfoText"))
                .Gap(6).Padded(24, 8).Along(Alignment.Center).On(Surfaces.Panel).High(128).AlongBottom())
        .Named("Announcement").Sized(PageWidth, PageHeight).At(Anchor.Center).OnTap(null, 24);
}

using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class AvantDialogLayout
{
    const float PageWidth = 640;
    const float PageHeight = 1040;
    const float TurnSeconds = 0.35f;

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
        .Gap(8).Wide(Display.Width).At(Anchor.Center);

    static Node Page() => Box(
            Loaded(out _).Sized(PageWidth, 900).At(Anchor.Top),
            Row(Icon(Icons.Clock, 26, Theme.Text), Text("", TextStyle.Tiny with { Size = 24 }))
                .Named("ReminingTime").Gap(8).Padded(16, 0).On(Surfaces.Box(Surfaces.Round, Theme.Red)).High(44)
                .At(Anchor.TopRight, -24, -28),
            Box(
                    Text("", TextStyle.Heading with { Size = 26, Color = Theme.Gold }).Named("ScoutText")
                        .Sized(320, 36).At(Anchor.TopLeft, 24, -10),
                    Text("", TextStyle.Note).Named("LimitText").RightAligned().Sized(264, 36).At(Anchor.TopRight, -24, -10),
                    Paragraph("", TextStyle.Body with { Size = 24 }).Named("InfoText").Stretched(new Insets(24, 44, 24, 8)))
                .On(Surfaces.Panel).High(128).AlongBottom())
        .Named("Announcement").Sized(PageWidth, PageHeight).At(Anchor.Center).OnTap(null, 24);
}

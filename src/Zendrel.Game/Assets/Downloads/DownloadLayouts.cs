/*
 * Builds the node trees of the two download dialogs. The Layout paths are the ones SceneManager
 * opens the dialogs by. While a tree is built, its out parameters fill the dialog's internal
 * fields, so the dialog's code can use those controls without looking them up, and the buttons are
 * bound straight to its tap methods. Option and Bar make the composite pieces: a selectable tile,
 * and a gauge lying in its track.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class DownloadLayouts
{
    const float BarHeight = 12;
    const float BarZoom = 1.8f;

    /// <summary>Cyan at the start, and ever greener at the tip as the download goes on.</summary>
    const string BarShader = """
        uniform shader image;
        uniform float2 size;
        uniform float _Progress;

        half4 main(float2 p) {
            half3 color = mix(half3(0.22, 0.84, 1.0), half3(0.24, 0.86, 0.59), p.x / size.x * _Progress);
            return half4(color, 1) * image.eval(p).a;
        }
        """;

    /// <summary>
    /// The toggle group is taken from the column that holds the three options, and the OK button is
    /// kept in a field because the dialog's Start disables it until a choice is registered.
    /// </summary>
    [Layout("Prefabs/DownloadSettingsDialog")]
    static Node Build(DownloadSettingsDialog d) => Dialog(DownloadTexts.SettingsTitle,
        Column(
            Option(out d.fullDownloadToggle, Icons.Download, DownloadTexts.Full, DownloadTexts.FullNote).Named("Full"),
            Option(out d.partialDownloadToggle, Icons.Cards, DownloadTexts.Partial, DownloadTexts.PartialNote)
                .Named("Partial"),
            Option(out d.onDemandDownloadToggle, Icons.Clock, DownloadTexts.OnDemand, DownloadTexts.OnDemandNote)
                .Named("OnDemand")).With(out d.toggleGroup),
        WellRow(Paragraph(out d.textArea, TextStyle.Body with { Size = 24 }).Fill()).High(148),
        Actions(
            PlainButton(CommonTexts.Cancel, d.OnCancelButtonTap),
            MainButton(CommonTexts.Ok, d.OnOkButtonTap).As(out d.okButton))).Fading(FadeUI.FadeType.SlideUp);

    [Layout("Prefabs/DownloadAssetsDialog")]
    static Node Build(DownloadAssetsDialog d) => Dialog(DownloadTexts.Title,
        Centre(Icon(Icons.Download, 60).As(out d.stateIcon)).On(Surfaces.Box(Surfaces.Round, Theme.Well, Theme.Line))
            .Sized(128),
        Paragraph(out d.mainText, TextStyle.Strong with { Size = 32 }).Centred(),
        Column(
            Text(DownloadTexts.Downloading, TextStyle.Strong).Centred().As(out d.stateText),
            Bar(out d.progressGauge),
            Text(out d.progressText, TextStyle.Amount with { Size = 48 }).Centred()
                .Set<Label>(text => (text.LineSpacing, text.VerticalAlign) = (0.7f, VerticalAlign.Top)).High(104))
            .Hidden().As(out d.progressView),
        Actions(
            PlainButton(CommonTexts.Cancel, d.OnCancelButtonTap).As(out d.cancelButton),
            MainButton(CommonTexts.Ok, d.OnOkButtonTap).As(out d.okButton)));

    public static Node Option(out Toggle toggle, Picture icon, Words name, Words note) => ToggleTile(
        out toggle,
        Row(Icon(icon, 44), Column(Text(name, TextStyle.Strong), Text(note, TextStyle.Note)).Gap(4).Fill())
            .Gap(24).Padded(12, 0).Fill()).High(108);

    static Node Bar(out Node gauge)
    {
        // The gauge starts with no width and is held at the left, so widening it extends it to the
        // right. Its white box gives the shader only an alpha. Where p.x reaches size.x the mix
        // equals _Progress, so at 0.5 the tip is halfway between the two colours.
        gauge = Box().On(Surfaces.Box(Surfaces.Round, Color.White)).Sized(0, BarHeight).At(Anchor.Left)
            .Set<Image>(bar => bar.Material = new Material(BarShader) { IsAnimated = false });
        var track = Box(gauge).On(Surfaces.Box(Surfaces.Round, Theme.Bar))
            .Sized(DownloadAssetsDialog.GaugeWidth, BarHeight);
        // At a scale of 1.8 the track's height of 12 is drawn as 21.6, which fits the row of 40.
        // GaugeWidth is therefore a width before scaling.
        return Box(track.At(Anchor.Center).Scaled(BarZoom)).High(40);
    }
}

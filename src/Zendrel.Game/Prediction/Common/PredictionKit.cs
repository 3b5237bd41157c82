using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

/// <summary>The parts that the layouts of the prediction screens share.</summary>
static partial class PredictionKit
{
    static readonly Picture BannerFace = Surfaces.Rounded(
        18, Ink.Across(Palette.Raised.Mix(Palette.Cyan, 0.22f), Palette.Raised, Palette.Panel), Palette.Line, 2);

    /// <summary>A screen with the logo and the way to the outline above, and the prediction footer below.</summary>
    public static Node PredictionPage(
        Words title, Action onDetails, out PredictionCommonFooter footer, params IEnumerable<Node?> body) =>
        Page(Header(title, Logo(), RoundButton(Icons.Help, onDetails)), body).Containing(Footer(out footer));

    public static Node SeriesBanner(out SeriesHeader header)
    {
        header = new SeriesHeader();
        return Banner(
            out header.seriesLogoImage,
            Text(out header.seriesNameText, TextStyle.Heading with { Size = 28 }),
            Text(out header.termText, TextStyle.Note with { Size = 20 }),
            Space(4),
            Standings(out header.rankText, out header.scoreText)).With(header);
    }

    /// <summary>The series' logo, with lines beside it.</summary>
    public static Node Banner(out LoadedPicture logo, params IEnumerable<Node?> lines) =>
        Row(Loaded(out logo).Sized(290, 116), Column(lines).Gap(2).Fill())
            .Gap(12).Padded(new Insets(12, 0, 16, 0)).On(BannerFace).High(150);

    public static Node Standings(out Label rank, out Label score) => Row(
        Standing(PredictionTexts.Rank, out rank).Fill(4),
        Standing(PredictionTexts.Score, out score).Fill(5)).Gap(8);

    /// <summary>A small caption over a gold number.</summary>
    public static Node Figure(Words caption, out Label value, float size = 34) => Kit.Figure(
            caption, Text(out value, TextStyle.Amount with { Size = size }).Centred(), TextStyle.Note with { Size = 20 })
        .Gap(0).Padded(12, 8).On(Surfaces.Well);

    /// <summary>A caption and a gold number on one line.</summary>
    public static Node Standing(Words caption, out Label value) => Row(
            Text(caption, TextStyle.Note with { Size = 20 }),
            Text(out value, TextStyle.Amount with { Size = 28 }).RightAligned().Fill())
        .Gap(8).Padded(16, 0).On(Surfaces.Pill).High(46);

    /// <summary>A caption and its value, such as a date, both filled in by the code.</summary>
    public static Node Dated(out Label caption, out Label value) => Row(
        Text(out caption, TextStyle.Note),
        Text(out value, TextStyle.Note with { Color = Theme.Text })).Gap(0);

    /// <summary>The time left to predict. Its width is fixed, so that it holds still as the digits change.</summary>
    public static Node Countdown(out Label time) =>
        Row(Icon(Icons.Clock, 28, Theme.Gold), Text(out time, TextStyle.Amount with { Size = 26 }).Fill())
            .Gap(10).Padded(14, 0).On(Surfaces.Pill).Sized(388, 46);

    /// <summary>An athlete's odds, and the bonus that the code shows where there is one.</summary>
    public static Node OddsAndBonus(out Label odds, out Label bonus) => Row(
        Text("×", TextStyle.Amount with { Size = 22 }),
        Text(out odds, TextStyle.Amount),
        Spring(),
        Text(out bonus, TextStyle.Tiny with { Size = 22, Color = Theme.Green }).Hidden()).Gap(2);

    static Node Logo()
    {
        var logo = new PredictionLogo { logoEnglish = PredictionLogo.English };
        return Pic(PredictionLogo.Japanese).Sized(PredictionLogo.Size.Width, PredictionLogo.Size.Height)
            .As(out logo.image).With(logo);
    }

    static Node Footer(out PredictionCommonFooter footer)
    {
        footer = new PredictionCommonFooter();
        return Row(
                PlainButton("", footer.OnBackButtonTap, Icons.Back).Small().High(72).Wide(190)
                    .As(out footer.buttonBackText),
                Spring(),
                Extra(footer.OnButton1Tap).As(out footer.button1).As(out footer.button1Text),
                Extra(footer.OnButton2Tap).As(out footer.button2).As(out footer.button2Text),
                Divider().AlongTop())
            .Named("PredictionFooter").Gap(4).Padded(Theme.Margin, 0).On(Theme.Bar.WithAlpha(0.92f))
            .High(Theme.FooterHeight).AlongBottom().Blocking().With(footer);

        static Node Extra(Action onTap) => PlainButton("", onTap).Small().High(72).Wide(230).Hidden();
    }
}

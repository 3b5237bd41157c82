using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>The title's pictures. They are the game's own, since a first run has downloaded nothing yet.</summary>
static class TitleArt
{
    const float TaglineTop = 304;

    public static readonly Picture EnglishLogo = Pictures.Of(Brand.LogoSize, Brand.DrawLogo);

    public static readonly Picture JapaneseLogo = Pictures.Of(Brand.LogoSize, canvas =>
    {
        using (canvas.Clip(new SKSize(Brand.LogoSize.Width, TaglineTop)))
            Brand.DrawLogo(canvas);
        var lettering = new Lettering(26, Palette.Cyan) { Slanted = false, Tracking = 5, MaxWidth = 620 };
        canvas.Text("ゼンドレル　アリーナカードコレクション", Brand.LogoSize.Width / 2, 338, lettering);
    });

    public static readonly Picture Rays = Picture.Vector(600, 600, canvas => canvas.Rays(300, 300, 18, Palette.White));

    /// <summary>
    /// The athletes of the left card, the right one and the champion's in the middle, named as the rest of the game
    /// names them. The title comes before the masters, so they are written out here.
    /// </summary>
    public static readonly string[] JapaneseNames = ["ミラ・オストランド", "タロ・レンジ", "カイド・ヴァーン"];

    public static readonly string[] EnglishNames = ["Mira Ostrand", "Talo Renji", "Kaido Vern"];

    public static readonly Picture[] JapaneseCards = Cards(JapaneseNames);

    public static readonly Picture[] EnglishCards = Cards(EnglishNames);

    static Picture[] Cards(string[] names) => [Card(1, 3, names[0]), Card(2, 3, names[1]), Card(0, 4, names[2])];

    // Each of the first athletes leads the team with the same number.
    static Picture Card(int athlete, int rarity, string name) => Pictures.Of(CardArt.Size, canvas =>
    {
        var look = AthleteLook.Of(athlete, TeamColors.Of(athlete));
        CardArt.DrawComplete(canvas, look, Shot.For(look, rarity, 0), rarity, name, athlete);
    });
}

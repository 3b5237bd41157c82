using System.Globalization;
using static Zendrel.Game.Tests.PackSteps;

namespace Zendrel.Game.Tests;

/// <summary>
/// The screens where pictures are largest, in windows of the scales that laptops, 4K displays and Macs have. Each
/// screenshot fails on a picture drawn more than a little larger than it was painted.
/// </summary>
public sealed class SharpnessJourneys
{
    const int Common = 1003;
    const int Designed = 4008;

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(2f)]
    public void ThePicturesShownLargeAreSharpAtTheWindowsScale(float scale)
    {
        using var game = TestGame.SignedIn(setUp: player => player.Stones = 300, pixelScale: scale);
        game.FailsOnSoftPictures = true;
        var suffix = "-scale" + scale.ToString("0.#", CultureInfo.InvariantCulture);
        game.Run(1);
        game.Screenshot("Title" + suffix);

        var show = game.DrawTen(AllStars, [Designed, Common, 3005, 4005, 2004, 4006, 4007, 1011, 4009, 4010]);
        game.HurryToSkipButton();
        game.Until(() => show.nowCard?.Id == Designed && show.effects.sinceReveal > 2.4f, seconds: 60);
        game.Screenshot("GachaCut1" + suffix, settle: false);

        game.Tap("SkipAll");
        game.UntilScene(Scene.GachaResult);
        var results = game.Find<GachaResult>();
        game.Until(() => results.buttons.Interactable);
        game.Screenshot("GachaResult" + suffix);

        game.Tap(results.Node.GetAllInChildren<CardView>()[0]);
        game.UntilDialog<CardInfo>();
        game.Screenshot("CardInfo" + suffix);
    }
}

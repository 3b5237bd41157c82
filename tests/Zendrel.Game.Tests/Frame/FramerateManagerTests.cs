/*
 * Checks how FramerateManager picks the target rate from registered requests, fades, touches and
 * stillness, and how it lowers the resolution of dense screens. A GameStage supplies frames and
 * input. The rate is read straight after an action where the next frame must already be quick, and
 * after some run time where it may fall.
 */
namespace Zendrel.Game.Tests;

public sealed class FramerateManagerTests
{
    [Fact]
    public void RequestsHoldTheRateUntilTheirOwnersAreGone()
    {
        using var stage = new GameStage();
        var (page, list) = (Node.Create("Page"), Node.Create("List"));
        FramerateManager.RegisterFramerateLower(5, page);
        stage.Run(1);
        Assert.Equal(5, Stage.TargetFrameRate);

        // A rise holds for the very next frame, not one later.
        FramerateManager.RegisterFramerate(60, list);
        Assert.Equal(60, Stage.TargetFrameRate);
        stage.Step();
        Assert.Equal(60, Stage.TargetFrameRate);

        page.DestroyNow();
        list.DestroyNow();
        stage.Run(0.5);
        // With both owners destroyed the rate sinks in stages, first to about 30 and then to 15.
        // The shader parameter then reads 0.25, which is 15 of 60.
        Assert.InRange(Stage.TargetFrameRate, 29, 30);
        stage.Run(1);
        Assert.Equal((15, 0.25f), (Stage.TargetFrameRate, Material.GetGlobal(FramerateManager.FramerateParam).X));
    }

    [Fact]
    public void AFadeFromAStillScreenQuickensTheVeryNextFrame()
    {
        using var stage = new GameStage();
        FramerateManager.Init();
        var fader = stage.Show(new Node().With(new Image())).Add<Fader>();
        stage.Run(1);
        Assert.Equal(15, Stage.TargetFrameRate);

        fader.FadeOut(null, Fader.DEFAULT_DURATION);
        Assert.Equal(30, Stage.TargetFrameRate);
    }

    [Theory]
    [InlineData(2, 30)]
    [InlineData(5, 60)]
    public void ADragRaisesTheRateByItsSpeed(float pixelsAFrame, int rate)
    {
        using var stage = new GameStage();
        FramerateManager.Init();
        stage.Press(Vector2.Zero);
        Assert.Equal(60, Stage.TargetFrameRate);

        // The press alone gives 60, so thirty moves are needed for the drag's own speed to decide.
        for (var i = 1; i <= 30; i++)
            stage.MoveTo(new(i * pixelsAFrame, 0));

        Assert.Equal(rate, Stage.TargetFrameRate);
    }

    /// <summary>
    /// Of 1200 pixels, 200 dpi keeps all, 480 dpi keeps two thirds and 1000 dpi stops at half.
    /// </summary>
    [Theory]
    [InlineData(200, 1200)]
    [InlineData(480, 800)]
    [InlineData(1000, 600)]
    public void DenseScreensAreScaledDownByAtMostHalf(float dpi, int width)
    {
        using var stage = new GameStage();
        var screen = new PhoneScreen(dpi);
        // Must be installed before Init, which reads the screen. The chosen size is written back
        // into Resolution, while the original width stays 1200.
        Device.Install<IPhoneScreen>(screen);

        FramerateManager.Init();
        stage.Run(1);

        Assert.Equal((width, 1200), (screen.Resolution.Width, FramerateManager.originalScreenWidth));
    }

    sealed record PhoneScreen(float Dpi) : IPhoneScreen
    {
        public (int Width, int Height) Resolution { get; set; } = (1200, 2400);

        public void SetTheme(string name) { }
    }
}

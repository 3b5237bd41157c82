/*
 * Feeds swipes from the left edge to EdgeSlideDetector and records the calls it makes on a
 * registered handler. The constructor registers that handler and steps twice before any input.
 * xUnit builds the class anew for each case, so calls and stage start fresh.
 */
using static Zendrel.Game.EdgeSlideDetector;
using static Zendrel.Game.Kit;

namespace Zendrel.Game.Tests;

public sealed class EdgeSlideTests : IDisposable
{
    static readonly Vector2 Edge = new(10, 600);

    readonly GameStage stage = new();
    readonly Handler handler = new();

    public EdgeSlideTests()
    {
        Instance.Register(Kind.LeftToRight, Kind2.Middle, handler);
        stage.Step(2);
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// 500 pixels submit even when slow. 200 pixels submit only when quick at the release: 60
    /// frames are too slow, and resting first loses the speed. A start at height 1200 lies outside
    /// the middle strip and calls nothing.
    /// </summary>
    [Theory]
    [InlineData(600, 500, 100, false, "begin submit end")]
    [InlineData(600, 200, 3, false, "begin submit end")]
    [InlineData(600, 200, 60, false, "begin cancel")]
    [InlineData(600, 200, 3, true, "begin cancel")]
    [InlineData(1200, 500, 8, false, "")]
    public void ASwipeCountsByDistanceOrBySpeed(float y, float toX, int frames, bool rest, string calls)
    {
        // The second round shows that a finished or cancelled swipe leaves no state behind.
        for (var swipe = 0; swipe < 2; swipe++)
        {
            handler.Calls.Clear();
            stage.Drag(Edge with { Y = y }, new Vector2(toX, y), frames, rest);
            stage.Run(0.5);
            Assert.Equal(calls, string.Join(' ', handler.Calls));
        }
    }

    [Fact]
    public void TapsAndTheWheelReachWhatLiesUnderTheStripExceptDuringASwipe()
    {
        var taps = 0;
        stage.Show(Scroll(Box().High(4000).OnTap(() => taps++)).Stretched().As(out ScrollView view));
        stage.Drag(Edge, Edge with { X = 100 }, frames: 2);
        // The slide is still returning two frames after it began, so this tap is swallowed; half a
        // second later the same tap gets through.
        stage.Tap(Edge);
        Assert.Equal(0, taps);

        stage.Run(0.5);
        stage.Tap(Edge);
        stage.Wheel(Edge, 1);
        Assert.Equal((1, true), (taps, view.Offset > 0));
    }

    [Fact]
    public void WhenNobodyWantsSwipesTheOneUnderWayReturnsAndTheEdgeIsFree()
    {
        stage.Press(Edge);
        stage.MoveTo(Edge with { X = 200 });
        // The finger is still down here. Disabling the only handler must cancel the swipe without
        // a release and take the strip out of hit testing.
        handler.IsEnable = false;
        stage.Run(0.5);
        Assert.Equal(["begin", "cancel"], handler.Calls);
        Assert.Null(HitTest.Top(Edge));
    }

    sealed class Handler : IEdgeSlideDetectable
    {
        public List<string> Calls { get; } = [];
        public bool IsEnable { get; set; } = true;

        /// <summary>
        /// An exception here fails the test, so the rate is checked on every slide call.
        /// </summary>
        public void OnSliding(Kind kind, Kind2 kind2, float rate) => Assert.InRange(rate, 0, 1);

        public void OnBeginSliding(Kind kind, Kind2 kind2) => Calls.Add("begin");

        public void OnSubmitSliding(Kind kind, Kind2 kind2) => Calls.Add("submit");

        public void OnEndSliding(Kind kind, Kind2 kind2) => Calls.Add("end");

        public void OnCancelSliding(Kind kind, Kind2 kind2) => Calls.Add("cancel");
    }
}

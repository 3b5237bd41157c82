using Zendrel.Game;

namespace Zendrel.Bench;

/// <summary>The home screen with a full deck, while its ticker runs and its banners move on.</summary>
sealed class HomeFrame : IBenchmark
{
    const int WarmUp = 120;
    const int Frames = 400;

    static readonly int[] Deck = [4005, 3002, 3113, 2004, 4103, 1006, 2007, 3008, 3010, 4009];

    public IEnumerable<Row> Run()
    {
        using var player = new Player();
        player.WaitForContent();
        var frame = player.SignIn(account => account.SetDeck(1, Deck)).sceneManager;
        frame.ChangeTo(Scene.Home);
        player.Until(() => Stage.Find<CardScrollExec>()?.CardNum > 0 && ImageLoader.Instance.Card.AllLoaded);

        player.DrawnFrames(WarmUp);
        var times = player.DrawnFrames(Frames);
        yield return Row.Ratio("home_frame_ratio", times.Median(), player.FloorFrameMs(), atMost: 2);
    }
}

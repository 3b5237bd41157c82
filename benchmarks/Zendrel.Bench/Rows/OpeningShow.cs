/*
 * Plays the draw from ten preset cards, then pools the frame times from the first cut to the
 * result screen into a median and a 99th percentile.
 */
using Zendrel.Game;

namespace Zendrel.Bench;

/// <summary>The whole opening show of a lucky ten-card draw, watched without hurrying.</summary>
sealed class OpeningShow : IBenchmark
{
    const double DoorSeconds = 5;

    static readonly int[] Cards = [1003, 2004, 3005, 1010, 4008, 1121, 2130, 3113, 1044, 4101];

    public IEnumerable<Row> Run()
    {
        using var player = new Player();
        player.WaitForContent();
        var main = player.SignIn();
        var frame = main.sceneManager;
        // Set before the scene changes, so that the cards are in place when the show begins.
        main.GachaResult = [.. Cards.Select(code => new Card(code) { IsNew = true })];
        frame.ChangeTo(Scene.GachaCut1, pushCurrentScene: false);
        player.Until(() => frame.scene == Scene.GachaCut1);

        var times = player.Run(DoorSeconds);
        player.Tap(Display.Rect.Center);
        // One tap ends the untouched wait; the frames until the result screen join the same list.
        times.AddRange(player.Until(() => frame.scene == Scene.GachaResult));
        var floor = player.FloorFrameMs();
        yield return Row.Ratio("show_frame_ratio", times.Median(), floor, atMost: 3);
        yield return new Row("show_frame_p99_ms", times.Percentile(99));
    }
}

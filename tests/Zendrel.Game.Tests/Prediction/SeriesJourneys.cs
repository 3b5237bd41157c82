/*
 * Shows the series screen filled with the game's own sample data, which has a tournament in each
 * state, and checks the rows and the messages for those that cannot be opened.
 */
using System.Text.Json.Nodes;

namespace Zendrel.Game.Tests;

public sealed class SeriesJourneys
{
    [Theory]
    [InlineData("Lantern Cup", TextId.WindowSentence_219)]
    [InlineData("Opening Night", TextId.WindowSentence_220)]
    [InlineData("Rooftop Special", TextId.WindowSentence_221)]
    [InlineData("Fan Festival", TextId.WindowSentence_222)]
    public void ATournamentThatCannotBeOpenedSaysWhy(string name, TextId message)
    {
        using var game = OnTheSampleSeries(DeviceLanguage.English);
        game.TapText(name);
        game.Answer(message);
        Assert.Equal(Scene.Series, game.Scene);
    }

    [Theory, BothLanguages]
    public void EveryStateOfATournamentHasItsRow(DeviceLanguage language)
    {
        using var game = OnTheSampleSeries(language);
        game.Screenshot("Series-states");
    }

    static TestGame OnTheSampleSeries(DeviceLanguage language)
    {
        var game = TestGame.SignedIn(language, player => player.ReadPredictionOutline());
        // Fetches the real series first, for its season code. Done after the sample is queued,
        // this request would use up the sample's reply and the screen would get the ordinary
        // series.
        var current = game.Finish(game.Frame.Wait<Series>(game.Network.GetSeries, SceneManager.RetryMode.Through));
        var sample = JsonNode.Parse(Series.GetTestDataJson())!;
        sample["season"]!["season_code"] = current.Id; // whose logo and music are painted
        game.Server.AnswerNext("GET prediction", sample);
        game.Open(Scene.Series);
        game.UntilShown("Lantern Cup");
        return game;
    }
}

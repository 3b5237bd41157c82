/*
 * Checks small developer scripts by attaching them to nodes in a fresh game, letting frames run
 * and reading the effect from the node, the log or the audio manager, and checks the caller and
 * path helpers of SourceCodeInfo without a stage.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game.Tests;

public sealed class TestScriptsTests
{
    const string Red = "half4 main(float2 p) { return half4(1, 0, 0, 1); }";

    [Fact]
    public void EachScriptActsOnItsOwnNodeOnItsFirstFrame()
    {
        using var game = TestGame.Fresh();
        var emblem = LeagueShield(out var shield).With(new TestEmblemSetter { leabue = LeagueType.A });
        var picture = Pic(out var image).With(new TestShader { shader = Red });
        var audio = new TestAudio { bgmName = "Card" };
        game.Show(Column(emblem, picture, Box().With(audio), Box().With(new TestLocalize())));

        // The shield pictures start at enum value 1, hence the minus one.
        Assert.Same(LeagueArt.Shields[(int)LeagueType.A - 1], shield.frame.Picture);
        Assert.NotNull(image.Material);
        Assert.Contains(game.Logged, entry => entry.Message.Contains($"{nameof(TestLocalize)}.{nameof(TestLocalize.Test)}"));

        // The tune comes in over a second.
        audio.PlayBGM();
        var manager = AudioManager.Instance!;
        // The incoming source is told apart by its near-zero volume, so it has to be picked before
        // time runs. Half a second then lands mid-fade, and 1.1 seconds in total lies past its
        // end.
        var incoming = manager.audioSourceBGMList.Single(source => source.IsPlaying && source.Volume < 0.1f);
        game.Run(0.5);
        Assert.InRange(incoming.Volume, 0.2f, 0.9f);
        game.Run(0.6);
        Assert.Equal(("Card", 1f), (manager.CurrentPlayingBGM, incoming.Volume));
    }

    [Fact]
    public void APlaceInTheSourceKnowsItsCallerAndAWayBetweenTwoAddresses()
    {
        var place = SourceCodeInfo.Get();

        Assert.Equal(nameof(APlaceInTheSourceKnowsItsCallerAndAWayBetweenTwoAddresses), place.memberName);
        Assert.EndsWith(nameof(TestScriptsTests) + ".cs", place.sourceFilePath);
        Assert.True(place.sourceLineNumber > 0);
        Assert.Equal("", place.DebugString);
        // From Assets/Scripts the way leads one folder up and then into Shared.
        Assert.Equal(
            @"..\Shared\Sound.cs",
            SourceCodeInfo.GetRelativePath("file:///game/Assets/Scripts/Main.cs", "file:///game/Assets/Shared/Sound.cs"));
    }
}

using SkiaSharp;
using Zendrel.Typefaces;

namespace Zendrel.Engine.Tests;

public sealed class GameFontsTests
{
    // The heavier half of the texts takes the stand-in's bold.
    [Theory]
    [InlineData("あ", "M PLUS 1", 500, 500)]
    [InlineData("…", "M PLUS 1", 900, 900)]
    [InlineData("→", "Noto Sans CJK JP", 300, 400)]
    [InlineData("※", "Noto Sans CJK JP", 900, 700)]
    [InlineData("★", "Noto Sans CJK JP", 500, 400)]
    [InlineData("★", "Noto Sans CJK JP", 800, 700)]
    [InlineData("【", "Noto Sans CJK JP", 700, 700)]
    [InlineData("鷗", "Noto Sans CJK JP", 600, 700)]
    [InlineData("\U0010fffd", null, 500, 0)]
    public void ACharacterIsDrawnByTheFirstOfTheGamesFontsThatHasIt(
        string character, string? family, int weight, int drawnWeight)
    {
        // ConvertToUtf32 joins a surrogate pair into one code point, which the last case needs.
        var face = GameFonts.For(char.ConvertToUtf32(character, 0), weight);

        Assert.Equal((family, drawnWeight), (face?.FamilyName, face?.FontWeight ?? 0));
        Assert.True(face is null || GameFonts.IsOwn(face));
    }

    [Fact]
    public void TheFaceComesFromTheGamesOwnFilesAtTheNearestWeight()
    {
        Assert.Empty(GameFonts.Missing);
        int[] asked = [100, 400, 500, 550, 1000];
        // A tie goes to the heavier face: 400 lies midway between 300 and 500 and gets 500, and
        // 550 gets 600. Weights outside the range get the lightest or heaviest face.
        Assert.Equal([300, 500, 500, 600, 900], asked.Select(weight => GameFonts.Main(weight).FontWeight));
        Assert.True(GameFonts.IsOwn(GameFonts.Main(500)));
        Assert.False(GameFonts.IsOwn(SKTypeface.Default));
    }
}

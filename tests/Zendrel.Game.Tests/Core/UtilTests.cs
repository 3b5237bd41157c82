/*
 * Checks two helpers that must return a usable value for bad input instead of throwing.
 */
namespace Zendrel.Game.Tests;

public sealed class UtilTests
{
    /// <summary>
    /// Signs, spaces, full-width digits and numbers too large for an int all give the caller's
    /// fallback, here -9.
    /// </summary>
    [Theory]
    [InlineData("1990/04/05", 1990)]
    [InlineData("007", 7)]
    [InlineData("ab12", -9)]
    [InlineData("-5", -9)]
    [InlineData(" 5", -9)]
    [InlineData("１２", -9)]
    [InlineData("99999999999", -9)]
    [InlineData(null, -9)]
    public void Only_leading_digits_make_a_number(string? text, int value) =>
        Assert.Equal(value, Util.ParseIntSafety(text, -9));

    [Fact]
    public void Bytes_that_are_no_picture_give_a_tiny_one()
    {
        using var picture = Util.JPG2Tex([]);
        Assert.Equal(new Vector2(2, 2), picture.Size);
    }
}

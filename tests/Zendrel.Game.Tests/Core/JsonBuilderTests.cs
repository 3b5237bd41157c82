/*
 * Compares the text JsonBuilder produces with exact JSON, for single values, cut decimals and
 * nested scopes. Misuse of the scopes must throw, and random strings must survive a round trip
 * through System.Text.Json and JsonParser. The builder collects its text across calls and ToString
 * reads it, so tests share no builder; only the scope test uses one twice.
 */
using System.Text.Json;
using CsCheck;

namespace Zendrel.Game.Tests;

public sealed class JsonBuilderTests
{
    /// <summary>
    /// The number of decimals depends on the type: 1/3f keeps four and 2/3d keeps eight, cut to
    /// 0.66666666 and not rounded up. Infinity and NaN have no JSON form and come out as 1e+1000.
    /// The raw literals are padded because their content starts and ends with a quote, and Trim
    /// removes the padding.
    /// </summary>
    [Theory]
    [InlineData(null, "null")]
    [InlineData("\ta/b\"c\\é", """ "\ta\/b\"c\\é" """)]
    [InlineData("a\v\0", """ "a\u000b\u0000" """)]
    [InlineData(int.MinValue, "-2147483648")]
    [InlineData(long.MinValue, "-9223372036854775808")]
    [InlineData(ulong.MaxValue, "18446744073709551615")]
    [InlineData(DayOfWeek.Friday, "\"Friday\"")]
    [InlineData(-0.25f, "-0.25")]
    [InlineData(1 / 3f, "0.3333")]
    [InlineData(2 / 3d, "0.66666666")]
    [InlineData(3e9f, "3000000000")]
    [InlineData(-1e20, "-100000000000000000000")]
    [InlineData(double.NegativeInfinity, "1e+1000")]
    [InlineData(float.NaN, "1e+1000")]
    public void Values_are_written_by_their_type(object? value, string json) =>
        Assert.Equal(json.Trim(), new JsonBuilder().Build(value).ToString());

    /// <summary>
    /// A fraction cut to zeros keeps one of them, so 12.0001 at two places gives 12.0. At precision
    /// 0 the point goes too, and -0.5 becomes 0 without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(2.71828, 2, "2.71")]
    [InlineData(12.0001, 2, "12.0")]
    [InlineData(1.5, 0, "1")]
    [InlineData(-0.5, 0, "0")]
    public void Decimals_are_cut_and_not_rounded(double value, int precision, string json) =>
        Assert.Equal(json, new JsonBuilder().AppendDouble(value, precision).ToString());

    [Fact]
    public void Scopes_nest_and_a_builder_can_be_used_again()
    {
        // This first build leaves text behind, so the second one shows that Build starts afresh:
        // "stale" must not appear in the result.
        var builder = new JsonBuilder().Build(new { stale = 1 });
        var rows = new[] { new Dictionary<string, int> { ["a/"] = 1 }, new() { ["a/"] = 2, ["b"] = 3 }, [] };

        builder.Build(new { rows, none = new List<int>(), raw = new JsonRaw("[ 1 ]"), pair = (true, "x") });

        Assert.Equal(
            """{"rows":[{"a\/":1},{"a\/":2,"b":3},{}],"none":[],"raw":[ 1 ],"pair":{"Item1":true,"Item2":"x"}}""",
            builder.ToString());
    }

    [Fact]
    public void Misuse_of_the_scopes_is_refused()
    {
        Refused(builder => builder.AppendLabel("a"));
        Refused(builder => builder.EndScope().EndScope());
        Refused(builder => builder.EndScope().AppendNull());
        Refused(builder =>
        {
            builder.BeginObject();
            builder.AppendLabel("a").AppendLabel("b");
        });

        static void Refused(Action<JsonBuilder> misuse) =>
            Assert.Throws<JsonBuilder.InvalidOperationException>(() => misuse(new JsonBuilder()));
    }

    /// <summary>
    /// The ranges stop at U+D7FF to leave out surrogates, because an unpaired one would not come
    /// back unchanged. Splitting off the ASCII range makes control characters, quotes and
    /// backslashes frequent.
    /// </summary>
    [Fact]
    public void Any_text_comes_back_through_a_strict_reader_and_through_ours() =>
        Gen.OneOf(Gen.Char['\0', '\u007F'], Gen.Char['\u0080', '\uD7FF']).Array.Select(chars => new string(chars))
            .Sample(text =>
            {
                var json = new JsonBuilder().AppendString(text).ToString();
                return JsonSerializer.Deserialize<string>(json) == text && text.Equals(new JsonParser().Parse(json));
            });
}

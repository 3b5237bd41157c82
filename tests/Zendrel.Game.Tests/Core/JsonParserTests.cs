/*
 * Exercises JsonParser from its DefaultBuilder up to whole documents. Plain parsing turns bytes or
 * text into dictionaries, lists and scalars, which are compared directly or written back with
 * JsonBuilder. Parsing to an anonymous type instead takes a template that supplies the types and
 * the values for missing members. Malformed, endlessly nested or random input may end only in
 * SyntaxErrorException, which callers can catch.
 */
using System.Text;
using CsCheck;
using static Zendrel.Game.ParserCoreUTF8;

namespace Zendrel.Game.Tests;

public sealed class JsonParserTests
{
    /// <summary>
    /// A label is refused both outside any scope and inside an array. In an object it names the
    /// value that follows, so Label has to come before String.
    /// </summary>
    [Fact]
    public void OnlyAnObjectTakesALabel()
    {
        var outside = new JsonParser.DefaultBuilder();
        Assert.Throws<NotSupportedException>(() => outside.Label("name"));

        var inArray = new JsonParser.DefaultBuilder();
        inArray.BeginArray();
        Assert.Throws<NotSupportedException>(() => inArray.Label("name"));

        var inObject = new JsonParser.DefaultBuilder();
        inObject.BeginObject();
        inObject.Label("name");
        inObject.String("Zendrel");
        inObject.EndObject();
        Assert.Equal("Zendrel", Assert.IsType<Dictionary<string, object?>>(inObject.GetResult())["name"]);
    }

    /// <summary>
    /// Reading stops after the first value, so "true false" gives true. Numbers come back as
    /// double, and leading zeros are accepted. An escaped surrogate pair joins into one character,
    /// while each unpaired half becomes U+FFFD, which is why the last case holds three of them.
    /// </summary>
    [Theory]
    [InlineData("true false", true)]
    [InlineData(" null", null)]
    [InlineData("007", 7d)]
    [InlineData("-0.5e1", -5d)]
    [InlineData("1E-3", 0.001)]
    [InlineData("123456789012345678901234567890", 1.2345678901234568e29)]
    [InlineData("0.12345678901234567890123", 0.12345678901234568)]
    [InlineData("\"x\\u00E9\\/\ty\"", "xé/\ty")]
    [InlineData("\"\\ud83c\\udfb4\"", "🎴")]
    [InlineData("\"\\ud83cx\\udfb4\\ud83c\"", "\uFFFDx\uFFFD\uFFFD")]
    public void Scalars_are_read(string json, object? value) => Assert.Equal(value, new JsonParser().Parse(json));

    [Fact]
    public void A_segment_is_read_in_place_into_maps_and_lists_and_left_alone_afterwards()
    {
        // The segment starts at index 2, behind "xx". A parser that ignored the offset would fail
        // on the first x.
        var bytes = """xx { "a" : [ 1 , [] , {} ], "b":{"c":null}}"""u8.ToArray();
        var parser = new JsonParser();

        var tree = parser.Parse(new ArraySegment<byte>(bytes, 2, bytes.Length - 2));
        // Using the parser again must not disturb the tree it returned before, which is compared
        // only after this call.
        parser.Parse("1");

        Assert.Equal("""{"a":[1,[],{}],"b":{"c":null}}""", new JsonBuilder().Build(tree).ToString());
        Assert.Equal((byte)'x', bytes[0]);
    }

    /// <summary>
    /// A null message means that only the exception type is checked, since the error's message is
    /// then compared with itself. The end of the input shows up in messages as U+FFFF. A repeated
    /// key is an error here, unlike in a dictionary taken from a template.
    /// </summary>
    [Theory]
    [InlineData("  ", "Bad Charactor \uFFFF -1")]
    [InlineData("+1", "Bad Charactor + 43")]
    [InlineData("[1,]", "Bad Charactor ] 93")]
    [InlineData("{\"a\":1,}", "Expect \" : }")]
    [InlineData("{\"a\":1", "Expect , : \uFFFF")]
    [InlineData("trux", "Expect e : x")]
    [InlineData("{\"a\":1,\"a\":2}", null)]
    [InlineData("-", null)]
    [InlineData("1.e2", null)]
    [InlineData("\"\\q\"", null)]
    [InlineData("\"\\u12g4\"", null)]
    [InlineData("\"open", null)]
    public void Malformed_text_is_a_syntax_error(string json, string? message)
    {
        var error = Assert.Throws<SyntaxErrorException>(() => new JsonParser().Parse(json));
        Assert.Equal(message ?? error.Message, error.Message);
    }

    /// <summary>
    /// A stack overflow cannot be caught and would end the whole test process, so the parser has to
    /// stop by itself long before 200,000 levels.
    /// </summary>
    [Theory]
    [InlineData("[")]
    [InlineData("{\"a\":")]
    public void Endless_nesting_is_a_syntax_error(string opener) => Assert.Throws<SyntaxErrorException>(
        () => new JsonParser().Parse(string.Concat(Enumerable.Repeat(opener, 200_000))));

    [Fact]
    public void Random_input_gives_a_value_or_the_parsers_own_error()
    {
        string[] tokens =
        [
            "{", "}", "[", "]", ",", ":", "\"", "\"a\"", "{\"a\":", ",\"a\":", "\\", "\\u", "\\ud83c", "\\udfb4",
            "-", ".", "e", "1", "99999999999999999999", "true", "null", " ", "é",
        ];
        var fragment = Gen.Int[0, tokens.Length - 1].Select(i => Encoding.UTF8.GetBytes(tokens[i]));

        // About nine pieces in ten are JSON fragments, which get the parser deep into its states;
        // the rest are one to three random bytes, often not valid UTF-8. Any exception other than
        // SyntaxErrorException fails the sample.
        Gen.Frequency((9, fragment), (1, Gen.Byte.Array[1, 3])).Array[0, 16].Sample(
            pieces => Record.Exception(() => new JsonParser().Parse(pieces.SelectMany(piece => piece).ToArray()))
                is null or SyntaxErrorException,
            iter: 50_000);
    }

    [Fact]
    public void A_template_shapes_the_result_and_fills_its_gaps()
    {
        var template = new
        {
            count = 1,
            name = "kept",
            title = "replaced",
            inner = new { on = false, ratio = 0f },
            map = new Dictionary<string, object?> { ["old"] = true },
            rows = new List<object?> { new { id = 0L } },
        };

        // -2.9 is cut to -2 for the int, the number 5 becomes an empty string for the title, and
        // the unknown member x is skipped. In the map the later "a" wins and the old entry stays.
        var value = new JsonParser().ParseToAnonymousType(
            """{"count":-2.9,"title":5,"inner":{"on":true,"x":{}},"map":{"a":1,"a":2},"rows":[{"id":7}]}""", template);

        Assert.Equal(
            """{"count":-2,"name":"kept","title":"","inner":{"on":true,"ratio":0},"""
            + """ "map":{"old":true,"a":2},"rows":[{"id":7}]}""".TrimStart(),
            new JsonBuilder().Build(value).ToString());
        // The template's dictionary is filled in place and not copied, so a template must not be
        // shared when its map has to stay unchanged.
        Assert.Same(template.map, value.map);
        Assert.Throws<SyntaxErrorException>(
            () => new JsonParser().ParseToAnonymousType("""{"rows":[{},{}]}""", template));
    }
}

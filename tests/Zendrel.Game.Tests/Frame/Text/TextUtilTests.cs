/*
 * Checks the text helpers in both languages: lookup, numbers and dates, line breaks, paging, the
 * typewriter, sizing and pictures with words. Tests that depend on the language open a stage with
 * Begin, which sets it, and may switch it midway. Show makes a label measured in columns of
 * full-width characters, so the expected breaks and widths can be counted by hand. Edit distance
 * needs no stage and is checked on random words.
 */
using CsCheck;

namespace Zendrel.Game.Tests;

public sealed class TextUtilTests
{
    [Fact]
    public void LookupFollowsTheLanguageAndNeverFails()
    {
        using var stage = Begin(DeviceLanguage.Japanese);
        Assert.Equal("キャンセル", TextUtil.GetLocalizedText(CommonTexts.Cancel));

        ZendrelMain.Language = DeviceLanguage.Unknown;
        // An unknown language reads the English texts.
        Assert.Equal("Match 3", TextUtil.GetLocalizedText(TextId.AppTerm_290, 3));
        // Ids without a text give an empty string and do not throw.
        Assert.All([-10002, 0, 2, 10000, 19999, 9990001], id => Assert.Empty(TextUtil.GetLocalizedText((TextId)id)));

        // With debugging on, an empty argument list leaves the placeholder as it is. One argument
        // for a text that needs two returns the raw text and logs an error, the only entry
        // expected.
        Debug.Enable = true;
        Assert.Equal("Match {0}", TextUtil.GetLocalizedText(TextId.AppTerm_290, []));
        stage.ExpectError("{0} pulled {1}! : ");
        Assert.Equal("{0} pulled {1}!", TextUtil.GetLocalizedText(TextId.WindowSentence_41, "Ren"));
        Assert.Single(stage.Logged);
    }

    [Fact]
    public void NumbersAndDatesReadNaturally()
    {
        using var stage = Begin(DeviceLanguage.English);
        // 11, 12, 13 and 111 take "th" although they end in 1, 2 or 3, whereas 21 and 101 follow
        // their last digit.
        int[] ranks = [1, 2, 3, 4, 11, 12, 13, 21, 22, 23, 101, 111];
        // Values on both sides of each unit's limit, because the time left is rounded down: 59
        // seconds are 0 minutes and 3599 are 59 minutes.
        int[] seconds = [59, 60, 3599, 3600, 7200, 86400, 172800];
        // Shown nine hours later than UTC in both languages, so 12:04 reads as 9:04 PM or 21:04.
        var evening = new DateTime(2027, 1, 5, 12, 4, 0, DateTimeKind.Utc);

        Assert.Equal(
            "1st 2nd 3rd 4th 11th 12th 13th 21st 22nd 23rd 101st 111th",
            string.Join(' ', ranks.Select(rank => rank + TextUtil.GetOrdinalSuffix(rank))));
        Assert.Equal(
            "0 minutes,1 minute,59 minutes,1 hour,2 hours,1 day,2 days",
            string.Join(',', seconds.Select(TextUtil.GetLaftTime)).Replace(" left", ""));
        Assert.Equal("1/5/2027 9:04 PM", TextUtil.Get_yyyyMMdd_HHmm(evening));
        // The smallest date stands for having none and is written as a dash.
        Assert.Equal("-", TextUtil.Get_yyyyMMdd_HHmm(DateTime.MinValue));
        Assert.StartsWith("12500<", TextUtil.GetUserPointsText(12500));
        Assert.Equal("1 year 2 months", TextUtil.GetYearsAndMonths(1, 2));
        Assert.Equal(["1 trade request", "1200 trade requests"], new[] { 1, 1200 }.Select(TextUtil.GetNTradeRequests));

        ZendrelMain.Language = DeviceLanguage.Japanese;
        Assert.Equal("2027/01/05 21:04", TextUtil.Get_yyyyMMdd_HHmm(evening));
        // 90000 seconds are 25 hours, and the hour beyond the full day is dropped.
        Assert.Equal("残り 1日", TextUtil.GetLaftTime(90000));
        Assert.Equal("3年 4か月", TextUtil.GetYearsAndMonths(3, 4));
        var declines = TextUtil.GetLocalizedText(TextId.WindowSentence_157, TextUtil.GetNTradeRequests(2));
        Assert.StartsWith("このカードに2件のトレード申請", declines);
    }

    [Fact]
    public void ACaptionGivesWayForGoodToWhatCodeWrites()
    {
        using var stage = Begin(DeviceLanguage.English);
        var label = Show<Label>(stage, columns: 10);
        label.Node.Add(new Localize { text = CommonTexts.Close });
        Assert.Equal("Close", label.Text);

        // The braces hold no number, so this text would not survive being treated as a format
        // string; it must be kept as written.
        TextUtil.SetText(label.Node, "{smile}");
        // Switching the node off and on gives Localize another chance to write its caption, which
        // must not replace the text set by code.
        label.Node.Active = false;
        label.Node.Active = true;

        Assert.Equal("{smile}", TextUtil.GetText(label.Node));
    }

    /// <summary>
    /// The first text has 11 characters, so at 9 columns it breaks before its last 8, and at 12 it
    /// fits. The 8 characters of the single word exceed 5 columns, but a break before it would
    /// leave an empty line, at the start or after an existing break. Text with a nobr tag is left
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("報酬を受け取りました。", 9, "報酬を\n受け取りました。")]
    [InlineData("報酬を受け取りました。", 12, "報酬を受け取りました。")]
    [InlineData("ヴォルンストーン", 5, "ヴォルンストーン")]
    [InlineData("はい。\nヴォルンストーン", 5, "はい。\nヴォルンストーン")]
    [InlineData("<nobr>報酬を受け取りました。", 9, "<nobr>報酬を受け取りました。")]
    public void BreaksGoBeforeSplitWordsButNeverLeaveAnEmptyLine(string text, int columns, string expected)
    {
        using var stage = Begin(DeviceLanguage.Japanese);
        Node[] labels = [Show<Label>(stage, columns).Node, Show<PlainLabel>(stage, columns).Node];

        Assert.All(labels, label =>
        {
            TextUtil.SetTextSegment(label, text);
            Assert.Equal(expected, TextUtil.GetText(label));
        });
    }

    [Fact]
    public void EachPageHoldsWholeWordsAndTags()
    {
        using var stage = Begin(DeviceLanguage.Japanese);
        var label = Show<Label>(stage, columns: 9);
        // Leaves room for a single line at font size 20, so each page is one line of up to nine
        // characters.
        label.Node.Height = 30;
        const string Text = "<color=red>報酬</color>を受け取りました。ホームに戻ります。";

        // Each result pairs the returned count with the text then on the label. Tags are not
        // counted, so the first page gives 3, and a page past the end gives 0 and an empty text.
        // The query runs in order as the assertion reads it, which matters because the pages share
        // one label.
        var pages = Enumerable.Range(0, 4).Select(page => (TextUtil.SetTextSegment2(label, Text, page), label.Text));

        Assert.Equal([(3, "<color=red>報酬</color>を"), (8, "受け取りました。"), (9, "ホームに戻ります。"), (0, "")], pages);
    }

    [Fact]
    public void TheTypewriterKeepsItsPaceAndCanBeSkipped()
    {
        using var stage = Begin(DeviceLanguage.English);
        var rich = Show<Label>(stage, columns: 30);
        var plain = Show<PlainLabel>(stage, columns: 30);
        const string Text = "Welcome to the arena, collector!";
        var (skip, finished) = (false, 0);

        // Both labels read the same skip variable and raise the same counter, so finished reaches
        // 2 only when each has ended once.
        foreach (var label in new TextGraphic[] { rich, plain })
            label.Run(TextUtil.PlayTextOnePage(label.Node, Text, () => skip, finish: () => finished++));
        // The first character is due before any step. The rich label reveals single characters,
        // while the plain one shows a word whole once it has begun.
        Assert.Equal((1, "Welcome"), (rich.VisibleCharacters, plain.Text));

        stage.Step(4);
        // Four steps later 14 characters are due, which is exactly the length of "Welcome to the".
        Assert.Equal((14, "Welcome to the", 0), (rich.VisibleCharacters, plain.Text, finished));

        skip = true;
        stage.Step();
        Assert.Equal((Text.Length, Text, 2), (rich.VisibleCharacters, plain.Text, finished));
    }

    [Fact]
    public void SizersFollowTheTextWithinTheirBounds()
    {
        using var stage = Begin(DeviceLanguage.Japanese);
        var sized = Show<Label>(stage, columns: 1);
        sized.Node.Add(new TextSizer { controlAxes = TextSizer.Mode.Horizontal, padding = new(10, 10) });
        var limited = Show<PlainLabel>(stage, columns: 1);
        limited.Node.Add(new LimitedTextRectExpander { maxSize = 100 });

        // Characters are 20 wide, so three take 60, and the padding makes that 70. Eight take 160,
        // which gives 170 with padding but stops at maxSize for the limited label. The height
        // stays at 200 because only the horizontal axis is controlled.
        foreach (var (length, sizedWidth, limitedWidth) in new[] { (3, 70, 60), (8, 170, 100) })
        {
            sized.Text = limited.Text = new string('札', length);
            stage.Step();
            Assert.Equal((new Vector2(sizedWidth, 200), limitedWidth), (sized.Node.Size, (int)limited.Node.Width));
        }
    }

    [Theory]
    [InlineData(DeviceLanguage.Japanese, "ja", "ja")]
    [InlineData(DeviceLanguage.English, "en", "en")]
    [InlineData(DeviceLanguage.Unknown, "en", "en")]
    public void PicturesWithWordsInThemFollowTheLanguage(DeviceLanguage language, string swapped, string chosen)
    {
        // Attributes cannot hold pictures, so the cases name them and the names are looked up
        // here.
        var pictures = new[] { "ja", "en" }.ToDictionary(name => name, _ => Picture.Vector(10, 10, _ => { }));
        using var stage = Begin(language);
        // This image already holds the Japanese picture and is only swapped for English. The
        // picked one below starts empty and needs its picture set in either language.
        var held = stage.Show(new Node()).Add(new Image { Picture = pictures["ja"] });
        held.Node.Add(new LocalizedImage { imageEnglish = pictures["en"] });
        var picked = stage.Show(new Node()).Add(new Image());
        picked.Node.Add(new ImageLocalizer { image = picked, spriteJp = pictures["ja"], spriteEn = pictures["en"] });
        stage.Step();

        Assert.Equal((pictures[swapped], pictures[chosen]), (held.Picture, picked.Picture));
    }

    /// <summary>
    /// The expected distance is the longer length less the longest common subsequence. This is not
    /// the Levenshtein distance: for "ab" and "ba" it gives 2 - 1 = 1, where Levenshtein gives 2.
    /// </summary>
    [Fact]
    public void EditDistanceAgreesWithTheLongestCommonSubsequence()
    {
        // Three letters make common subsequences frequent, and at most seven keep the branching
        // recursion of Lcs small.
        var word = Gen.String[Gen.Char['a', 'c'], 0, 7];
        Gen.Select(word, word)
            .Sample((a, b) => TextUtil.EditDistance(a, b) == Math.Max(a.Length, b.Length) - Lcs(a, b));

        static int Lcs(string a, string b) =>
            a == "" || b == "" ? 0 : a[0] == b[0] ? 1 + Lcs(a[1..], b[1..]) : Math.Max(Lcs(a[1..], b), Lcs(a, b[1..]));
    }

    [Theory, BothLanguages]
    public void ScoresRanksAndPointsAreWrittenWholeWithoutSeparators(DeviceLanguage language)
    {
        using var stage = Begin(language);
        var counted = new NumberEscalator(new Label(), displayMinValue: 0);
        foreach (var (count, text) in new[] { (0, "0"), (1, "1"), (1023, "1023"), (1024, "1024"), (1234567, "1234567") })
        {
            counted.Set(count, 0, 1);
            // The huge time step carries the count to its end in a single update.
            counted.Update(float.MaxValue);
            // The user texts are cut one character after the digits. A "<" there shows that markup
            // follows directly, with no separator or further digit.
            Assert.Equal(
                (text, text, text + "<", text + "<"),
                (PredictionText.Score(count), counted.NumberText.Text, TextUtil.GetUserPointsText(count)[..(text.Length + 1)],
                    TextUtil.GetUserRankText(count)[..(text.Length + 1)]));
        }
        // A score of -1 and a rank of 0 mean that there is none, and are written as a dash.
        Assert.Equal(("-", "-"), (PredictionText.Score(-1), PredictionText.Rank(0)));
    }

    /// <summary>
    /// The language is static and outlives a test, so it is set here each time. The caller disposes
    /// the stage.
    /// </summary>
    static TestStage Begin(DeviceLanguage language)
    {
        var stage = new GameStage();
        ZendrelMain.Language = language;
        return stage;
    }

    /// <summary>
    /// At font size 20 a full-width character is 20 wide, so columns is the number of them that fit
    /// on a line.
    /// </summary>
    static T Show<T>(TestStage stage, int columns) where T : TextGraphic, new() =>
        stage.Show(new Node { Size = new(columns * 20, 200) }).Add(new T { FontSize = 20, Wrap = true });
}

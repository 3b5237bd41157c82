/*
 * Draws the kit's controls, dialogs, icons and lists on a stage, takes screenshots of them in
 * English and Japanese, and checks how labels break their lines. Sheet builds the page of
 * controls, keeps those that the test reads back and counts the taps on its buttons. Say chooses a
 * text by the language at the moment it is called, so a test has to set the language before it
 * builds a page. The two line-breaking tests resize a single paragraph and lay it out again at
 * each width.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game.Tests;

public sealed class KitTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void EveryControlIsDrawnAndAnswers(string language)
    {
        using var stage = new GameStage();
        ZendrelMain.Language = language == "ja" ? DeviceLanguage.Japanese : DeviceLanguage.English;
        var sheet = new Sheet();
        stage.Show(sheet.Controls());

        // The disabled button is tapped at its centre and must not count. Of the controls tapped
        // next only Main calls Count, so Taps ends at 1.
        stage.Tap(Stage.Find("Off")!.WorldRect.Center);
        stage.Tap("Main", "Sound", "Second", "Name");
        // The typing goes to Name because that was tapped last.
        stage.Type(Say("Haruka", "はるか"));
        stage.Tap("League", "Option1");
        // Takes the pointer off the page's controls, so that the screenshot shows none of them
        // under it.
        stage.MoveTo(Vector2.Zero);
        stage.Screenshot("Kit", language);

        Assert.Equal(1, sheet.Taps);
        // First starts on, and the tap on Second must turn it off, as the two share a OneOf row.
        Assert.Equal((true, false, true), (sheet.Sound.IsOn, sheet.First.IsOn, sheet.Second.IsOn));
        Assert.Equal(Say("Haruka", "はるか"), sheet.Name.Text);
        Assert.Equal(1, sheet.League.Value);
        // A text too long for its control fails here, in whichever language it is too long.
        Assert.DoesNotContain(Stage.FindAll<TextGraphic>(), text => text.IsOverflowing || text.IsTruncated);

        // Held, beside the one that is off.
        foreach (var name in (string[])["Main", "Plain", "Sort"])
        {
            stage.Press(Stage.Find(name)!.WorldRect.Center);
            stage.Run(0.2);
            stage.Screenshot($"Kit-pressed{name}", language);
            // The pointer leaves before the release, so that the button is not let go as a tap on
            // it.
            stage.MoveTo(Vector2.Zero);
            stage.Release();
        }

        stage.Tap("League");
        stage.Screenshot("Kit-dropdown", language);
        stage.PressKey(Key.Escape);
        // Escape must close the dropdown and be used up by it. If it still counted as pressed,
        // something behind the dropdown could act on the same key.
        Assert.False(sheet.League.IsOpen || Input.WasPressed(Key.Escape));

        stage.Show(Sheet.Rewards());
        stage.Screenshot("Kit-dialog", language);

        stage.Show(Sheet.IconsAndEmptyList());
        stage.Screenshot("Kit-icons", language);
    }

    [Theory]
    [InlineData("Ta-da! One deck, hand-picked by Vorn.")]
    [InlineData("Play in a bright room, and rest your eyes now and then.")]
    [InlineData("There's a check-in spot nearby!")]
    [InlineData("じゃじゃーん！これがヴォルン特製のデッキだよ。")]
    public void WrappedLinesAreEvenedOutWhereWordsHaveSpacesBetweenThem(string words)
    {
        using var stage = new GameStage();
        var node = Paragraph(out var label, TextStyle.Strong);
        words = WithWholeWords(words);
        // At 80% of its one-line width the text needs a second line, with only about a fifth of it
        // there. A text 1000 wide gets 800, which leaves about 200, and evening out brings both
        // lines near 500.
        var widest = MathF.Ceiling(label.PreferredSize(words, float.PositiveInfinity).X * 0.8f);

        var balanced = label.BalancedWidth(words, widest);
        // The order matters: LinesAt leaves the node at the width it was given last, and the final
        // check lays the text out once more at the balanced width.
        var (ragged, even) = (LinesAt(widest), LinesAt(balanced));

        Assert.Equal(2, ragged.Count);
        Assert.Equal(2, even.Count);
        // With spaces, the second line must grow by more than half, so one of 200 has to pass 300.
        // Without spaces, the widest width must come back unchanged.
        if (words.Contains(' '))
            Assert.True(even[1].Width > ragged[1].Width * 1.5f, $"{even[1].Width} against {ragged[1].Width}");
        else
            Assert.Equal(widest, balanced);
        // End is exclusive, so End - 1 is the last character of the first line. A hyphen there
        // would mean that a word such as hand-picked or check-in was broken in two.
        Assert.DoesNotContain('-', label.LayOut(words).PlainText[even[0].End - 1].ToString());

        IReadOnlyList<TextLine> LinesAt(float width)
        {
            node.Sized(width, 1000);
            return label.LayOut(words).Lines;
        }
    }

    [Theory]
    [InlineData("Played before? <color=#c2410c>Transfer data</color>, at the bottom right, brings it back.", "Transfer data")]
    [InlineData("はじめてなら、光っている<color=#c2410c>ぼくをタップ</color>してね。やさしくだよ！", "ぼくをタップ")]
    public void AHighlightedNameIsNeverSplitOverTwoLines(string words, string name)
    {
        using var stage = new GameStage();
        var node = Paragraph(out var label, TextStyle.Strong);
        words = WithWholeWords(words);

        // Tries 21 widths, from 200 to 520, so that the line ends fall at many places in and
        // around the name.
        for (var width = 200; width <= 520; width += 16)
        {
            node.Sized(width, 1000);
            var layout = label.LayOut(words);
            // Positions count in the plain text, without the colour tags. A name that is not found
            // gives -1, which lies in no line, so Single throws and the test cannot pass by
            // accident.
            var start = layout.PlainText.IndexOf(name, StringComparison.Ordinal);
            var line = layout.Lines.Single(line => line.Start <= start && start < line.End);
            // If Transfer data, 13 characters long, starts at 15, the line that holds its start
            // must reach to 28 or further.
            Assert.True(start + name.Length <= line.End, $"\"{name}\" is split at {width}");
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void EveryListIsDrawn(string language)
    {
        using var stage = new GameStage();
        ZendrelMain.Language = language == "ja" ? DeviceLanguage.Japanese : DeviceLanguage.English;
        // TabBar assigns tabs and TabPanels reads it within the same expression. That works
        // because arguments are evaluated from left to right, so TabBar has to stay ahead of
        // TabPanels.
        stage.Show(Page(
            Say("Holder", "ホルダー"),
            TabBar(out var tabs, Say("Cards", "カード"), Say("Decks", "デッキ"), Say("Wishlist", "ほしい物")),
            Slides(out var slides, () => Item().Sized(218, 140), perView: 3, loop: true).High(140).Clipped(),
            PageDots(out var dots),
            PositionMarkers(out var markers, numbered: true),
            PositionMarkers(out var pages),
            RowList(out var rows, () => MenuRow(Icons.Gift, Say("A gift", "プレゼント"), null)).High(250),
            TabPanels(
                tabs,
                TileList(out var tiles, 4),
                RowList(out var decks, Item, Say("No decks yet.", "デッキがありません。"), Icons.Book),
                TileList(out var wishes, 4)).Fill())
            .WithoutFooter().Over(ArenaBackdrop(Theme.Cyan)));
        slides.InitData(5);
        dots.Initialize(5);
        dots.SetIndex(0);
        markers.InitView(10);
        pages.InitView(4);
        (markers.Position, pages.Position) = (2, 1);
        // Thirty rows cannot fit in a height of 250, so part of this list is out of view. The
        // decks below get no rows and must show the empty text they were built with.
        rows.InitData(30);
        decks.InitData(0);
        // The tile list gets its empty text from this call, where the row list took its own when
        // it was built.
        wishes.AddNothingText();
        tiles.Node.AddChild(Row(Stars(4), Divider().Fill()).FullRow(40));
        tiles.Node.Containing(Enumerable.Range(0, 30).Select(_ => Item().Tile(Theme.CardAspect)));
        tiles.SetFixedCellCount(true);

        // The names follow the order of the tabs: filled tiles, decks without rows, wishlist
        // without tiles. The number of names also sets how many tabs are visited, so a new tab
        // needs a name here.
        foreach (var (tab, name) in ((string[])["Kit-lists", "Kit-emptyRows", "Kit-emptyTiles"]).Index())
        {
            tabs.Select(tab);
            stage.Run(1);
            stage.Screenshot(name, language);
            Assert.DoesNotContain(Stage.FindAll<TextGraphic>(), text => text.IsOverflowing || text.IsTruncated);
        }

        static Node Item() => Centre(Pic(Pictures.Stone).Sized(96)).On(Surfaces.Panel);
    }

    static string Say(string english, string japanese) => ZendrelMain.IsJapanese ? japanese : english;

    /// <summary>
    /// The fields are null until Controls has run, since it fills them through out arguments. The
    /// static pages use none of them.
    /// </summary>
    sealed class Sheet
    {
        public int Taps;
        public Toggle Sound = null!;
        public Toggle First = null!;
        public Toggle Second = null!;
        public TextBox Name = null!;
        public Dropdown League = null!;

        /// <summary>
        /// The test finds controls by the names given with Named, so changing one here breaks its
        /// taps. Only controls that the test reads back go into fields; the rest are there to be
        /// drawn.
        /// </summary>
        public Node Controls() => Page(
            Header(Say("Card Packs", "カードパック"), BalancePill(Pictures.Stone, out var stones, Count)),
            TabBar(out var tabs, Say("Event", "イベント"), Say("Rare", "レア"), Say("Normal", "ノーマル")),
            Row(
                MainButton(Say("Main", "決定"), Count).Named("Main").Fill(),
                PlainButton(Say("Plain", "もどる"), Count).Named("Plain").Fill(),
                MainButton(Say("Disabled", "無効"), Count).Named("Off").Set<Button>(b => b.Interactable = false).Fill())
                .Gap(4),
            Row(
                Chip(Icons.Sort, Say("Rarest first", "レア度が高い順"), Count).Named("Sort"),
                Spring(),
                DangerButton(Say("Sell", "売却"), Count, Icons.Trash).Small(),
                RoundButton(Icons.Share, Count)),
            Grid(
                5,
                TileButton(Icons.Gift, Say("Gifts", "ギフト"), Count).Containing(NewBadge()),
                TileButton(Icons.Flag, Say("Missions", "ミッション"), Count),
                TileButton(Icons.Swap, Say("Trade", "トレード"), Count),
                TileButton(Icons.Shop, Say("Exchange", "交換所"), Count),
                TileButton(Icons.Bell, Say("News", "お知らせ"), Count)),
            ListRow(
                Pic(Pictures.Coin).Sized(72),
                Column(
                    Text(Say("Open ten packs", "パックを10回開けよう"), TextStyle.Strong),
                    ProgressBar(out var gauge)).Gap(8).Fill(),
                MainButton(Say("Receive", "受け取る"), Count).Small()),
            MenuRow(Icons.Users, Say("Friends", "フレンド"), Count),
            Section(Say("Forms", "フォーム")),
            Row(
                Field(out Name, Say("Nickname", "ニックネーム")).Named("Name").Fill(),
                Select(out League).Named("League").Fill()),
            Row(
                Row(
                    Radio(out First, Say("All", "すべて")).Set<Toggle>(toggle => toggle.IsOn = true),
                    Radio(out Second, Say("Owned", "所持")).Named("Second")).OneOf().Fill(),
                Switch(out Sound).Named("Sound")),
            Row(
                Checkbox(out _, Say("Locked", "ロック中")).Set<Toggle>(toggle => toggle.IsOn = true),
                ToggleTile(out _, Stars(4)).Set<Toggle>(toggle => toggle.IsOn = true).Fill(),
                ToggleTile(out _, Stars(3)).Fill()),
            Panel(Paragraph(Say(
                "Ren pulled <color=orange>★4</color> <size=120%>Mira Ostrand</size> from the Winter Finals pack!",
                "レンさんがウィンターファイナルのパックで<color=orange>★4</color>の<size=120%>ミラ</size>を手に入れました！"))),
            WellRow(
                Pic(Pictures.Medal).Sized(48),
                Fact(Say("Your medals", "所持メダル"), Text("1,620", TextStyle.Amount)).Fill()),
            Row(
                Tag(Say("SOLD OUT", "配布終了"), Theme.Red),
                Tag(Say("Friend", "フレンド"), Theme.Green, Theme.OnGold),
                Text(Say("Until Jan 24, 23:59", "1月24日 23:59まで"), TextStyle.Note).RightAligned().Fill()))
            .WithoutFooter().Over(ArenaBackdrop(Theme.Cyan)).Do(_ =>
            {
                (stones.Text, gauge.Value) = ("1,280", 0.64f);
                // Only this method can reach tabs, so the starting tab is chosen here and not in
                // the test.
                tabs.Select(0);
                // Makes seven options, numbered from 0, so the Option1 that the test taps is
                // League A.
                League.SetOptions("SABCDEF".Select(letter => Say($"League {letter}", $"リーグ{letter}")));
            });

        /// <summary>
        /// The buttons have no handler and closing does nothing, because the dialog is only drawn.
        /// </summary>
        public static Node Rewards() => Box(Dialog(
            Say("Rewards received", "報酬を受け取りました"),
            Column(
                Reward(Pictures.Stone, Say("Vorn Stone", "ヴォルンストーン"), "× 50"),
                Reward(Pictures.Coin, Say("Coin", "コイン"), "× 1,000")),
            TextArea(out _, Say("Say something about yourself", "自己紹介を入力してください")).High(140),
            Actions(PlainButton(CommonTexts.Cancel, null), MainButton(CommonTexts.Ok, null))).Closable(() => { }))
            .On(Theme.Scrim).Stretched();

        /// <summary>
        /// Finds the icons by reflection, so a public field added to Icons joins the grid by
        /// itself. It has to be a static Picture, or reading or casting it throws.
        /// </summary>
        public static Node IconsAndEmptyList() => Page(
            Say("Icons", "アイコン"),
            Panel(Grid(8, typeof(Icons).GetFields().Select(icon => Icon((Picture)icon.GetValue(null)!, 48).High(56)))),
            EmptyState(CommonTexts.NothingHere).Fill()).Over(ArenaBackdrop(Theme.Violet));

        static Node Reward(Picture picture, string name, string amount) =>
            WellRow(Pic(picture).Sized(76), Text(name, TextStyle.Strong).Fill(), Text(amount, TextStyle.Amount));

        /// <summary>
        /// Shared by the page's buttons, the disabled one included, so a tap that reaches the wrong
        /// button shows up in Taps.
        /// </summary>
        void Count() => Taps++;
    }
}

/*
 * Draws sheets of cards in both languages for screenshots, and checks that texts fit and that the
 * effects are all represented. A card is described by an action on its view; the helpers at the
 * end build these actions, and ShowCards runs one per view. Order matters where actions are joined
 * with plus, since the left one runs first.
 */
namespace Zendrel.Game.Tests;

public sealed class CardLookTests
{
    static readonly int[] EveryKind =
        [1001, 1102, 2003, 2104, 3005, 3006, 4001, 4008, 3113, 3116, 4101, 4207, 3201, 5002, 6003, 9004, 3301, 4215];

    [Theory, BothLanguages]
    public void EveryKindOfCard(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);

        Sheet("CardView", 2, Fronts(1006, 2005, 3002, 4004));
        Sheet("CardView-free", 2, Fronts(3114, 4101, 4208, 5003));
        Sheet("CardView-back", 2, Backs(1001, 2104, 3002, 4101));
        Sheet("CardView-thumbnails", 4, EveryKind.Select(Listed));
        Sheet("CardView-marks", 4,
            Marked(view => view.IsNew = true),
            Marked(view => view.SetCardNum(3)),
            Marked(view =>
            {
                view.IsNew = true;
                view.SetCardNum(1500);
                view.SetLockedIcon(true, isSp: false);
            }),
            Marked(view => view.SetLockedIcon(true, isSp: true)),
            Marked(view => view.SetGrayOut(true)),
            Marked(view => view.IsSelected = true),
            Marked(view => view.IsBlank = true),
            Marked(view => view.SetSoldoutIcon(true)),
            Marked(view => view.ShowSampleText(true)),
            Marked(view => view.ShowCoverAndMessage(game.Text(CommonTexts.NothingHere))),
            Marked(view => view.SetNtoM(12, 9)),
            Marked(view => view.wishIcon.Active = true),
            Marked(view => view.SetAttensionIcon(true)),
            Marked(view => view.SetFrameEffect(true)),
            Marked(view => view.SetRareIcon(true)));

        void Sheet(string name, int columns, params IEnumerable<Action<CardView>> cards)
        {
            // ShowCards picks its card picture by the column count: the two-column sheets take one
            // form, the four-column sheets the other.
            var table = game.ShowCards(columns, cards);
            game.Screenshot(name);
            Assert.All(table.GetAllInChildren<CardView>(), view => Assert.True(view.IsLoaded()));
            // The table goes before the next sheet, since tables share one layer order and would
            // otherwise pile up.
            table.DestroyNow();
        }
    }

    [Theory, BothLanguages]
    public void NoAthletesTextOutgrowsItsCard(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        // The id 0 only fills the views until the loop sets a real card. The small one checks the
        // name at 165 wide, against the default 534.
        var (large, small) = (game.ShowCard(0), game.ShowCard(0, width: 165));
        large.SetFront(false, withAnim: false);

        foreach (var card in ZendrelMain.CardMaster.Values.Where(card => card.CardFontType == 0))
        {
            large.Id = small.Id = card.Id;
            // The loop runs no frames between cards, so the new texts must be laid out before they
            // are measured.
            large.Node.LayoutNow();
            // Selecting the texts themselves makes a failure name the offending labels.
            Assert.Empty(
                from label in large.Node.GetAllInChildren<TextGraphic>().Append(small.playerNameText)
                where label.IsOverflowing || label.IsTruncated
                select label.Text);
        }
    }

    [Theory, BothLanguages]
    public void EveryEffectOnItsCard(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        var table = game.ShowTable(Kit.Grid(5, Enumerable.Range(4207, 21).Select(id => Kit.Column(
            Kit.CardPic(id, 127), Kit.Text("", TextStyle.Tiny with { Size = 18 }).Centred()).Gap(4))));
        game.Settle();

        // This query is lazy: the labels get their text only when the assertion below enumerates
        // it, so that assertion must stay before the screenshot.
        var kinds = table.Children[0].Children.Select(cell =>
            cell.Children[1].Require<Label>().Text = cell.GetInChildren<FreeDesignImageGenerator.EffectImage>()!.kind);

        // Both sides are sorted, so the 21 cards from 4207 to 4227 must cover the keys after the
        // first, with no effect missing or repeated.
        Assert.Equal(FreeDesignImageGenerator.EffectImage.EffectKeys[1..].Order(), kinds.Order());
        game.Screenshot("Effects-cards");

        foreach (var layer in table.Descendants().Where(node => node.Name is "athlete" or "slogan" or "backdrop"))
            layer.Active = layer.Get<FreeDesignImageGenerator.EffectImage>() is not null;
        game.Screenshot("Effects");
    }

    static IEnumerable<Action<CardView>> Fronts(params int[] ids) =>
        ids.Select<int, Action<CardView>>(id => view => view.Id = id);

    /// <summary>
    /// The flip is added after the id, so the card is already set when it turns.
    /// </summary>
    static IEnumerable<Action<CardView>> Backs(params int[] ids) =>
        Fronts(ids).Select(draw => draw + (view => view.SetFront(false, withAnim: false)));

    static Action<CardView> Listed(int id) => view => view.GenerateCache(id);

    /// <summary>
    /// The mark runs before the card is loaded, so the sheet also shows that loading does not wipe
    /// it.
    /// </summary>
    static Action<CardView> Marked(Action<CardView> mark) => mark + Listed(3002);
}

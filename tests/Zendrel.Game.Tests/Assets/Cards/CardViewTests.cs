/*
 * Covers a card view's looks by rarity, its flip and star animations, its reuse through the pool,
 * its back and its clean-up between cards. Tests on a bare GameStage put their own records into
 * the master tables and step time by hand; those that need real bundles sign in to a TestGame and
 * wait for loading. Loose builds a view for the first kind, without a loader.
 */
using static Zendrel.Game.Tests.DesignFiles;

namespace Zendrel.Game.Tests;

public sealed class CardViewTests
{
    /// <summary>
    /// Stars stop at four, so rarity 5 shows as many as rarity 4 but goes back to frame 0. The
    /// frame material appears from rarity 4 up.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 3.5f)]
    [InlineData(2, 2, 1, 50, 3.5f)]
    [InlineData(3, 3, 2, 20, -1.5f)]
    [InlineData(4, 4, 3, 0, -1.5f)]
    [InlineData(5, 4, 0, 0, -1.5f)]
    public void RarityChoosesStarsAndFrame(int rarity, int stars, int frame, float inset, float nameY)
    {
        using var stage = new GameStage();
        var view = Loose(new CardMasterRecord(1, playerId: 0, rarity));

        Assert.Equal(
            (stars, CardSkins.Frames[frame], inset, nameY, rarity >= 4),
            (view.stars.Count(star => star.Active), view.frameImage.Picture, view.starsHLG.Padding.Left,
                view.playerNameText.Node.Y, view.frameImage.Material is not null));
        Assert.True(view.IsLoaded(), "Without a loader there is nothing to wait for.");
    }

    [Fact]
    public void AFlipShowsTheBackEdgeOnAndASecondOneEndsTheFirst()
    {
        using var stage = new GameStage();
        var view = Loose(new CardMasterRecord(1, playerId: 0, rarity: 1));
        // A scale other than 1 shows whether the flip returns to the node's own scale.
        view.Node.Scaled(0.5f);

        view.SetFront(false, withAnim: true);
        stage.Step(2);
        Assert.False(view.backView.Active);
        stage.Step(3);
        // After five steps the card is edge on, with no width, and this is where the back is
        // switched in. Two steps in, it was still off.
        Assert.Equal((true, 0), (view.backView.Active, view.Node.Scale.X));

        // This starts in the middle of the first flip. If that one kept running, it could bring
        // the back or a wrong width in again.
        view.SetFront(true, withAnim: true);
        stage.Run(0.4);
        Assert.Equal((false, 0.5f), (view.backView.Active, view.Node.Scale.X));
    }

    [Theory]
    [InlineData(4001, 0, 3)]
    [InlineData(4207, 0.2, 2)]
    public void StarsPopInOneAfterAnother(int id, double firstDelay, float peak)
    {
        using var game = TestGame.SignedIn();
        var view = game.ShowCard(id);
        game.Until(view.IsLoaded);
        // An ordinary card keeps its stars in the view, while a layered design has them in its own
        // "stars" group.
        var stars = id == 4001 ? view.stars : [.. view.frontFreeDesignImage.root!.Child("stars")!.Children];

        view.StartStarsAnimation();
        // For 4207 this is 0.2 + 0.3 = 0.5 seconds. Two stars have begun to grow by then, and the
        // other two still have no size.
        game.Run(firstDelay + 0.3);
        Assert.Equal([true, true, false, false], stars.Select(star => star.Scale.X > 0));
        game.Run(0.6);
        Assert.Equal(peak, stars[0].Scale.X, tolerance: 0.05);
        // Stopping midway must leave the stars at full size, not at the scale they had reached.
        view.DelAnims();
        Assert.All(stars, star => Assert.Equal(Vector2.One, star.Scale));
    }

    [Fact]
    public void ACardComesBackFromThePoolBare()
    {
        using var stage = new GameStage();
        ZendrelMain.CardMaster[1] = new CardMasterRecord(1, playerId: 0, rarity: 2);
        var slot = stage.Show(Kit.CardSlot(267));
        var view = UIItemPool.Instance.CreateCardView(1, thumbnail: true, slot);
        var (bare, taps) = (view.Node.Descendants(), 0);
        view.OnClick = _ => taps++;
        // This tap counts one. The tap after the view's return must not raise the count, which
        // proves that the handler was dropped.
        stage.Tap(view);

        view.IsSelected = view.IsBlank = view.wishIcon.Active = true;
        Action<bool>[] marks = [view.SetRareIcon, view.SetSoldoutIcon, view.SetAttensionIcon, view.SetFrameEffect];
        Array.ForEach(marks, mark => mark(true));
        view.SetCardNum(1500);
        view.SetNtoM(3, 2);
        view.SetGrayOut(true);
        view.SetLockedIcon(false, isSp: true);
        view.ShowCoverAndMessage("No");
        view.ShowSampleText(true);
        view.SetBlocksRaycasts(false);
        view.StartNewAnimation();
        // The view goes back to the pool with this flip still under way, so the return has to end
        // animations as well as marks.
        view.SetFront(false, withAnim: true);
        // Counts are capped for display: 1500 reads as 999.
        Assert.Equal("999", view.cardNum.Text);
        UIItemPool.Return(view.Node);

        Assert.Same(view, UIItemPool.Instance.CreateCardView(1, thumbnail: true, slot));
        stage.Tap(view);
        Assert.Equal(bare, view.Node.Descendants());
        // The slot is 267 wide, half of the 534 that ShowCard uses, hence the scale of 0.5.
        Assert.Equal((1, new Vector2(0.5f)), (taps, view.Node.Scale));
    }

    /// <summary>
    /// Zero or an empty birthday drops the entry, and -1 prints Secret. Pattern 2 sets height and
    /// weight side by side, while pattern 1 gives the birthday a line of its own.
    /// </summary>
    [Theory]
    [InlineData(2, 180, 100, "", "Height 180cm  Weight 100kg\n")]
    [InlineData(2, 0, -1, "May 1", "Weight Secret\nBorn May 1\n")]
    [InlineData(2, 0, 0, "", "")]
    [InlineData(1, -1, 0, "May 1", "Height Secret\nBorn\nMay 1\n")]
    public void TheProfileListsOnlyWhatIsKnown(int pattern, int height, int weight, string birthday, string expected)
    {
        using var stage = new GameStage();
        ZendrelMain.PlayerMaster[7] =
            new(7, "Ren", teamId: 9) { Height = height, Weight = weight, BirthDay = birthday };
        var view = Loose(new CardMasterRecord(1, playerId: 7, rarity: 1) { CardBackType = pattern });

        view.SetFront(false, withAnim: false);

        var back = Assert.Single(view.Node.GetAllInChildren<CardViewBack>());
        Assert.Equal((expected, ""), (Markup.Strip(back.profileBack.Text), back.teamNameBack.Text));
    }

    [Fact]
    public void NothingOfTheLastCardStaysWhenTheNextFailsToLoad()
    {
        using var game = TestGame.SignedIn();
        var view = game.ShowCard(4101);
        view.SetFront(false, withAnim: false);
        // Both designs must exist first, or their absence at the end would prove nothing.
        game.Until(() => view.IsLoaded() && view.backFreeDesignImage.root is not null);
        game.Lose("Card/card_4102");
        game.Lose("CardBack/cardback_4102");

        view.Id = 4102;
        game.Settle();

        // The chain is null only if the front and the back design are both gone.
        Assert.Null(view.frontFreeDesignImage.root ?? view.backFreeDesignImage.root);
        Assert.False(view.IsLoaded());
    }

    [Fact]
    public void EverySlotOfAHiddenDesignGetsTheLogo()
    {
        using var game = TestGame.SignedIn();
        var host = Node.Create("Host").Sized(400, 600).Hidden();
        var layout = Layout(Image("a", """ "team":1 """), Image("b", """ "team":1,"show":"1" """));
        FreeDesignImage.Require(host, Archive(layout));
        // The host is hidden and "b" belongs to a variant not on show, so inactive images must be
        // asked for.
        var (design, slots) = (host.Require<FreeDesignImage>(), host.GetAllInChildren<Image>(includeInactive: true));

        design.ChageTeam(2, front: true, host);
        game.Settle();
        var logo = ImageLoader.Instance.Team.cache.GetCachingData(2)!.pictures[""];
        Assert.Equal([(true, logo), (true, logo)], slots.Select(slot => (slot.Enabled, slot.Picture!)));

        // A team that may not be displayed turns the slots off, rather than leaving the earlier
        // logo in them.
        ZendrelMain.TeamMaster[2].IsDisplayable = false;
        design.ChageTeam(2, front: true, host);
        Assert.DoesNotContain(slots, slot => slot.Enabled);
    }

    /// <summary>
    /// The record must be in the master table before the view is made, because the view is created
    /// from the id alone.
    /// </summary>
    static CardView Loose(CardMasterRecord card)
    {
        ZendrelMain.CardMaster[card.Id] = card;
        return UIItemPool.Instance.CreateCardViewNew(card.Id, thumbnail: false, Stage.Root);
    }
}

/*
 * Checks when the ground behind a card's art may be skipped, and that a blank slot hides the card
 * beneath it. Both tests sign in, lay cards out through ShowCards, and wait for loading and
 * settling before they read anything, because fading art would change the result. Pixels turns a
 * view into raw bytes, so two renderings are compared byte by byte with a tolerance of one step.
 */
namespace Zendrel.Game.Tests;

public sealed class CardGroundTests
{
    [Fact]
    public void TheGroundIsLeftOutOnlyUnderOpaqueArtThatHasFullyFadedIn()
    {
        using var game = TestGame.SignedIn();
        game.Lose("CardThumbnail/cardthumbnail_1001");
        // 3002 comes twice so that one copy stays opaque while the other is faded to half. 3113 is
        // the layered design, and 1001 is the card whose bundle was just lost.
        int[] ids = [3002, 3002, 3113, 1001];
        var views = game.ShowCards(4, ids.Select<int, Action<CardView>>(id => view => view.Id = id))
            .GetAllInChildren<CardView>();
        var grounds = views.Select(view => view.frontView.Require<CardGround>()).ToList();
        Assert.All(grounds, ground => Assert.False(ground.IsCovered));

        game.Until(() => views[0].cardImage.Alpha >= 1 && views[0].IsLoaded() && views[2].IsLoaded());
        game.Settle();
        views[1].cardImage.Alpha = 0.5f;

        // A layered design draws its own parts, and failed art leaves the card as it was before it came.
        Assert.Equal([true, false, false, false], grounds.Select(ground => ground.IsCovered));

        // Nothing of it showed: at most the rounding of the corners' soft edge moves by a step.
        var shown = Pixels(views[0]);
        grounds[0].Art = null;
        Assert.InRange(shown.Zip(Pixels(views[0]), (a, b) => Math.Abs(a - b)).Max(), 0, 1);
    }

    [Fact]
    public void AnEmptySlotLooksTheSameWhateverCardLayUnderItAndStillTakesThePointer()
    {
        using var game = TestGame.SignedIn();
        var views = game.ShowCards(2, [view => view.Id = 4005, view => view.IsBlank = true])
            .GetAllInChildren<CardView>();
        game.Until(() => views[0].IsLoaded());
        game.Settle();

        views[0].IsBlank = true;
        // The second view never had a card, so it is the reference for what an empty slot looks
        // like.
        Assert.InRange(Pixels(views[0]).Zip(Pixels(views[1]), (a, b) => Math.Abs(a - b)).Max(), 0, 1);
        Assert.True(HitTest.Top(views[0].Node.WorldRect.Center)?.IsWithin(views[0].Node));

        views[0].IsBlank = false;
        Assert.Equal(1, views[0].root.Require<Group>().Alpha);
    }

    static byte[] Pixels(CardView view)
    {
        using var picture = Renderer.Capture(view.Node);
        return picture.Pixels.PeekPixels().GetPixelSpan().ToArray();
    }
}

namespace Zendrel.Game.Tests;

/// <summary>The sample packs, and the steps that journeys through them share.</summary>
static class PackSteps
{
    public const int Rookie = 101;
    public const int AllStars = 201;
    public const int DuskLeague = 203;
    public const int WinterFinals = 301;
    public const int Overdrive = 302;
    public const int Vault = 303;
    public const int Partners = 304;

    public const int OverdriveTicket = 2;
    public const int PartnersTicket = 3;

    public const string TenCardDraws = "POST card_packs/*/multiple_gacha";

    extension(TestGame game)
    {
        public CardPack OpenPack(int displayId) => game.Open<CardPack>(Scene.CardPack, displayId);

        /// <summary>Draws ten from a pack, as the server is told to give them, and waits for the show to begin.</summary>
        public GachaTimelineController DrawTen(int pack, int[] codes)
        {
            game.Server.AnswerNext(
                TenCardDraws, new { cards = codes.Select(code => new { card_code = code, is_new = true }) });
            game.OpenPack(pack);
            game.Tap("Gacha10", "GachaOK");
            game.UntilScene(Scene.GachaCut1);
            return game.Find<GachaTimelineController>();
        }

        /// <summary>Confirms the draw, and goes on to its results without watching the show.</summary>
        public GachaResult ConfirmDraw()
        {
            game.Tap("GachaOK");
            return game.SkipToResults();
        }

        /// <summary>Taps through the show's door and gong, after which it can be skipped.</summary>
        public void HurryToSkipButton()
        {
            var skipAll = game.Find<GachaTimelineController>().skipAllButton.Node;
            game.TapUntil(() => skipAll.Active);
        }

        /// <summary>Taps the middle of the screen as an impatient player does.</summary>
        public void TapUntil(Func<bool> done) => game.Until(() =>
        {
            if (!done())
                game.Tap(Display.Rect.Center);
            return done();
        });

        public GachaResult SkipToResults()
        {
            game.UntilScene(Scene.GachaCut1);
            game.HurryToSkipButton();
            game.Tap("SkipAll");
            game.UntilScene(Scene.GachaResult);
            var results = game.Find<GachaResult>();
            game.Until(() => results.buttons.Interactable);
            return results;
        }
    }
}

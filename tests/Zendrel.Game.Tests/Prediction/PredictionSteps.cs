/*
 * Gives the prediction tests their taps, row lookups and waits. Lookups search the whole stage for
 * active views and use `Single`, so a missing or doubled match fails right there.
 */
using Zendrel.Server;

namespace Zendrel.Game.Tests;

/// <summary>The moves and lookups that the prediction journeys share.</summary>
static class PredictionSteps
{
    /// <summary>
    /// The second of waiting lets the picker open before its entry is looked up; settling lets it
    /// close again.
    /// </summary>
    public static void Add(TestGame game, int athlete)
    {
        game.Tap("AddAthlete");
        game.Run(1);
        game.Tap(EntryOf(athlete).image);
        game.Settle();
    }

    public static IEnumerable<TournamentListViewItem> Rows() => Stage.FindAll<TournamentListViewItem>()
        .Where(row => row.Node.IsActiveInHierarchy && row.tournament is not null);

    public static TournamentListViewItem RowOf(TournamentHooks cup) =>
        Rows().Single(row => row.tournament!.Id == cup.Code);

    public static PredictionMatchCardPlayerView EntryOf(int athlete) => Stage.FindAll<PredictionMatchCardPlayerView>()
        .Single(entry => entry.Node.IsActiveInHierarchy && entry.playerId == athlete);

    /// <summary>The card code in each slot of the deck.</summary>
    public static int[] Codes(this PredictionDeckScene deck) =>
        [.. deck.cardViewList.Select(slot => slot.CardView.CardId)];

    public static Vector2 Slot(this PredictionDeckScene deck, int index) => deck.cardViewList[index].Node.WorldPosition;

    /// <summary>
    /// Steps once after letting go, so that the game has handled the release when this returns.
    /// </summary>
    public static void Hold(this TestGame game, Vector2 point, double seconds)
    {
        game.Press(point);
        game.Run(seconds);
        game.Release();
        game.Step();
    }

    /// <summary>Lets the live deck's interval pass, and stops as its next load arrives.</summary>
    public static void UntilReloaded(this TestGame game, PredictionDeckScene deck)
    {
        // The state text is the sign of a new load, so the reload must change it or the wait runs
        // out.
        var before = deck.stateText.Text;
        game.Time.Advance(TimeSpan.FromSeconds(PredictionDeckScene.RELOAD_INTERVAL_SECONDS));
        game.Until(() => deck.stateText.Text != before);
    }
}

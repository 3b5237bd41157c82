/*
 * Shows one ranking entry and passes its user's id to TapAction on a tap. SetView sets each part
 * anew, so a row can be given another entry without traces of the last.
 */
using static System.FormattableString;

namespace Zendrel.Game;

/// <summary>A user's row in a prediction ranking, with the cards that they fielded.</summary>
public sealed class PredictionRankingListViewItem : Component
{
    const int PodiumPlaces = 3;

    public Action<string>? TapAction;

    internal readonly List<PredictionCardView> cardViewList = [];
    internal Image face = null!;
    internal PlainLabel nameText = null!;
    internal Label scoreText = null!;
    internal Label rankText = null!;
    internal Node podium = null!;
    internal Node upIcon = null!;
    internal Node keepIcon = null!;
    internal Node downIcon = null!;
    internal PredictionRankingListItem? rankingItem;

    public void SetView(PredictionRankingListItem item)
    {
        rankingItem = item;
        nameText.Text = item.Name;
        scoreText.Text = Invariant($"{item.Score}");
        rankText.Text = Invariant($"{item.Rank}");
        podium.Active = item.Rank is > 0 and <= PodiumPlaces;
        rankText.Color = podium.Active ? Theme.OnGold : Theme.Text;

        // Without a previous rank climb is null, all three comparisons are false and no icon
        // shows. From 5 to 3 climb is 2, which is up; from 3 to 5 it is -2, which is down.
        int? climb = item.PreviousRank > 0 ? item.PreviousRank - item.Rank : null;
        (upIcon.Active, keepIcon.Active, downIcon.Active) = (climb > 0, climb == 0, climb < 0);

        // Empty slots are dropped first, so the cards close up: ids 1001, 0, 1003 fill the first
        // two views, and the rest get null.
        var cards = item.CardList.FindAll(card => card.Id != 0);
        foreach (var (index, view) in cardViewList.Index())
        {
            var card = cards.ElementAtOrDefault(index);
            // Covers a card that scored 0, but not an unscored one at -1 or a missing one.
            view.ShowInStrip(card, covered: card?.Score == 0);
        }
    }

    public void OnTap()
    {
        if (rankingItem is not null)
            TapAction?.Invoke(rankingItem.UserId);
    }
}

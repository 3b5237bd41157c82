/*
 * Lays a deck's cards out in the arrangement for their number and animates their flight in.
 * InitializeLayoutMaster turns the pattern nodes into a table keyed by card count, and has to run
 * before LayoutCardsOnDeck, which looks its places up there; Init does both in that order. Cards
 * dealt onto the board are kept in cardOnDeckList, whose order UpdateDeckLayout later reads back
 * as the deck's order, while cards dealt into a separate target stay out of it.
 */
using System.Globalization;

namespace Zendrel.Game;

// Dealing cards into the arrangement for their number.
public sealed partial class DeckView
{
    const int FlyInFramerate = 60;
    const float FirstViewDelay = 1;
    const float DealInterval = 0.1f;
    const float FlightTime = 0.7f;
    const float SpinTime = 0.5f;
    const float TwoTurns = 720;

    static readonly Vector2 DealtFrom = new(0, 1000);

    internal Node DeckPatterns = null!, emptyNote = null!;

    Dictionary<int, CardLayoutMasterRecord> cardLayoutMaster = [];
    Tween? cardAnim;

    public List<CardOnDeck> cardOnDeckList { get; private set; } = [];

    /// <summary>Deals cards onto the board, replacing those on it, or into a target of the board's size.</summary>
    public void LayoutCardsOnDeck(List<Card> cards, Node? target, bool isFirstView)
    {
        if (target is null)
        {
            cardOnDeckList.ForEach(slot => slot.Node.Destroy());
            cardOnDeckList = [];
            emptyNote.Active = cards.Count == 0;
        }

        // Throws if the table has no entry for this number of cards.
        var places = cardLayoutMaster[cards.Count].LayoutList;
        cardAnim?.Kill();
        FramerateManager.RegisterFramerate(FlyInFramerate, this);
        // The empty interval after the delay gives the joined flights a step to start from, so
        // that they wait for the delay first.
        var deal = Tween.Sequence(this).Interval(isFirstView ? FirstViewDelay : 0).Interval(0);
        foreach (var (i, card) in cards.Index())
        {
            var slot = Layouts.Create<CardOnDeck>(CardOnDeck.LayoutPath, target ?? deckBG.Node);
            (slot.Card, slot.editable) = (card, editable);
            (slot.Node.Position, slot.Node.Size) = (DealtFrom, places[i].Size);
            if (target is null)
                cardOnDeckList.Add(slot);
            deal.Join(FlyIn(slot.Node, i, places[i].Position));
        }

        cardAnim = deal.Finally(() => FramerateManager.UnregisterFramerate(this));
    }

    protected override void Start() => DeckPatterns.Active = false;

    protected override void Destroyed() => cardAnim?.Kill();

    /// <summary>
    /// Staggers the flights by index: the tenth card, index 9, sets off 0.9 s into the deal and
    /// lands at 1.6 s. The first card flies without spinning.
    /// </summary>
    static Tween FlyIn(Node slot, int index, Vector2 place) => Tween.Sequence(slot)
        .Interval(index * DealInterval)
        .Append(slot.MoveTo(place, FlightTime).Ease(Ease.OutQuint))
        .Join(slot.SpinTo(index == 0 ? 0 : TwoTurns, SpinTime).Ease(Ease.OutQuint));

    void InitializeLayoutMaster()
    {
        // No pattern stands for an empty deck, so 0 gets an empty list here.
        cardLayoutMaster = new() { [0] = new(0, []) };
        foreach (var pattern in DeckPatterns.Children)
        {
            // The node's name is the key, so a name that is not a whole number throws.
            var count = int.Parse(pattern.Name, CultureInfo.InvariantCulture);
            cardLayoutMaster[count] =
                new(count, [.. pattern.Children.Select(slot => new CardLayoutInfo(slot.Size, slot.Position))]);
        }
    }

    public sealed record CardLayoutMasterRecord(int CardCount, List<CardLayoutInfo> LayoutList);

    public readonly record struct CardLayoutInfo(Vector2 Size, Vector2 Position);
}

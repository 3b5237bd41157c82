/*
 * Decides what each card in the selector's grid shows and whether it may be traded. A CardViewItem
 * calls Reveal when its cell comes into sight; Reveal sets the card, its cover and its tap, then
 * ends with ApplyMarks. RefreshCards repeats only ApplyMarks, for the views already showing cards.
 */
using Mark = Zendrel.Game.SelectorStyle.Mark;

namespace Zendrel.Game;

public sealed partial class CardSelector
{
    bool MayBeTraded(Card card) => card.IsTradableCard && HasPermittedRarity(card);

    /// <summary>
    /// A negative rarityPermission allows every rarity; otherwise only the equal one passes.
    /// </summary>
    bool HasPermittedRarity(Card card) => rarityPermission < 0 || rarityPermission == card.Rarity;

    bool IsOn(Mark mark) =>
        selectorType != SelectorType.OtherWishlist && grid.viewOptions.Checked.Contains(style.IndexOf(mark));

    void Reveal(CardView view, Card card)
    {
        if (selectorType == SelectorType.Deck)
            view.ShowLockOf(card);
        if (IsTheirHolder || selectorType == SelectorType.Trade)
        {
            view.wishIcon.Active = Receiver?.Wishlist.Contains(card.Id) == true;
            view.ShowCoverAndMessage(WhyNotTradable(card) is { } reason ? TextUtil.GetLocalizedText(reason) : null);
        }

        view.GenerateCache(card.Id);
        view.OnClick = _ => OnCardTap(card);
        ApplyMarks(view, card);
    }

    /// <summary>
    /// The first match wins: a special card of a forbidden rarity gives 135, but a locked one gives
    /// 136, not 137. Null means that no cover is needed.
    /// </summary>
    TextId? WhyNotTradable(Card card) => card.TradeStatus switch
    {
        TradeStatus.SpecialCard => TextId.WindowSentence_135,
        _ when !HasPermittedRarity(card) => TextId.WindowSentence_136,
        TradeStatus.UserLocked => TextId.WindowSentence_137,
        TradeStatus.IncludedUnit => TextId.WindowSentence_138,
        TradeStatus.SPCard => TextId.WindowSentence_167,
        TradeStatus.TradeRequester or TradeStatus.TradeRequestee when selectorType == SelectorType.TradeFor =>
            TextId.WindowSentence_141,
        TradeStatus.TradeRequester => TextId.WindowSentence_139,
        TradeStatus.TradeRequestee => TextId.WindowSentence_140,
        _ => null,
    };

    void RefreshCards()
    {
        // Blank views are left out, as they hold no card to look up yet.
        foreach (var view in grid.RevealedViews)
            ApplyMarks(view, AllCardsList[view.Id]);
    }

    void ApplyMarks(CardView view, Card card)
    {
        var isSelling = selectorType == SelectorType.Disassemble;
        view.SetCardNum(isSelling || IsOn(Mark.Count) ? card.Count : -1);
        // Without a Receiver the comparison is null == false, so nothing is marked new.
        view.IsNew = IsOn(Mark.New) && Receiver?.CardList.ContainsKey(card.Id) == false;
        view.SetSoldoutIcon(IsOn(Mark.SoldOut) && card.IsSoldout);
        // With 5 owned and an entry of 2, this passes 5 and 2; without an entry, 5 and 5.
        if (isSelling)
            view.SetNtoM(card.Count, (EntryOf(card) ?? card).Count);
        else
            view.IsSelected = EntryOf(card) is not null;
    }

    public sealed class CardViewItem(CardSelector parent, Card card) : CardCell(card.Id)
    {
        public Card card { get; } = card;

        protected override void Reveal(CardView view) => parent.Reveal(view, card);
    }
}

/*
 * Maps each SelectorType to the picker's title, view options, first ticked mark and confirm
 * caption. CardSelector.SetView gets the style from Of, and its SetUpControls then applies it,
 * using IndexOf to turn the ticked mark into a position among the options.
 */
namespace Zendrel.Game;

/// <summary>How the card picker presents itself for one of its uses.</summary>
/// <param name="Options">The view options, in order.</param>
/// <param name="Ticked">The mark that is on at first.</param>
sealed record SelectorStyle(TextId Title, SelectorStyle.Option[] Options, SelectorStyle.Mark Ticked = default)
{
    /// <summary>What a view option puts on the cards.</summary>
    public enum Mark
    {
        /// <summary>
        /// Must stay first: it is the default of Ticked, so a style that names no mark starts with
        /// none.
        /// </summary>
        None,
        New,
        Count,
        SoldOut,
    }

    /// <summary>Whether the player can change the options.</summary>
    public bool ShowsOptions { get; init; } = Options.Length > 0;

    public TextId Confirm { get; init; } = CommonTexts.Close;

    public static SelectorStyle Of(SelectorType type)
    {
        // The mark is the same in both; only the caption differs, by whether the player or the
        // partner would receive the card.
        Option newToMe = new(TextId.AppTerm_250, Mark.New), newToThem = new(TextId.AppTerm_249, Mark.New);
        Option myCopies = new(TextId.AppTerm_252, Mark.Count), theirCopies = new(TextId.AppTerm_251, Mark.Count);
        Option soldOut = new(CardGrid.SoldOutOption, Mark.SoldOut);
        // SelectAny, and a type without an arm of its own, take the last arm: no options and the
        // Close caption.
        return type switch
        {
            SelectorType.Deck => new(CardSelectorTexts.Deck, []) { Confirm = CardSelectorTexts.Done },
            SelectorType.OtherProfile =>
                new(CardSelectorTexts.OtherProfile, [newToMe, theirCopies, soldOut], Mark.Count),
            SelectorType.TradeFor => new(CardSelectorTexts.TradeFor, [newToMe, theirCopies, soldOut], Mark.Count),
            SelectorType.Trade => new(CardSelectorTexts.Trade, [newToThem, myCopies, soldOut], Mark.Count),
            SelectorType.OtherWishlist =>
                new(CardSelectorTexts.OtherWishlist, [newToThem, myCopies, soldOut], Mark.Count),
            SelectorType.Buy => Shop(CardSelectorTexts.Buy),
            SelectorType.Look => Shop(CardSelectorTexts.Look),
            SelectorType.AddWishlist => new(CardSelectorTexts.AddWishlist, [myCopies, soldOut], Mark.Count)
            {
                Confirm = CardSelectorTexts.Done,
            },
            SelectorType.Disassemble => new(CardSelectorTexts.Disassemble, [soldOut]) { Confirm = TextId.AppTerm_225 },
            _ => new(CardSelectorTexts.SelectAny, []),
        };

        // The New mark is ticked while the options are hidden, so the player sees it but cannot
        // switch it off.
        SelectorStyle Shop(TextId title) =>
            new(title, [newToMe], Mark.New) { ShowsOptions = false, Confirm = TextId.AppTerm_124 };
    }

    /// <summary>
    /// Gives -1 if no option has the mark, as for Deck and Disassemble with None; for Trade, Count
    /// is at 1.
    /// </summary>
    public int IndexOf(Mark mark) => Array.FindIndex(Options, option => option.Mark == mark);

    public sealed record Option(Words Caption, Mark Mark);
}

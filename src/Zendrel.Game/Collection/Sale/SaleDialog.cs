/*
 * Asks the player to confirm a sale and reports the choice through OnOK or OnCancel, which the
 * opener sets before SetView. SetView fills in the medals and the server's sentence, then Init
 * sizes the list and adds one CardViewItem for each card. An item takes its numbers when it is
 * made and draws them in Reveal.
 */
namespace Zendrel.Game;

/// <summary>The last question before a sale: every card and the medals, each before and after.</summary>
public sealed class SaleDialog : DialogBase
{
    const float MedalScale = 0.3f;
    const int MostLargeCards = 3;
    /// <summary>
    /// With the layout's four columns, a fifth card starts the second row and a ninth the third.
    /// </summary>
    const int FewestForTwoRows = 5;
    const int FewestForScrolling = 9;
    const float TwoRowsHeight = 400;
    const float ScrollingHeight = 500;

    public Action? OnOK, OnCancel;

    internal VariableTileLayoutGroup group = null!;
    internal Node content = null!;
    internal ScrollView scroll = null!;
    internal RewardImage rewardImage = null!;
    internal Label medalBefore = null!, medalAfter = null!, sentence = null!;

    /// <param name="beforeCards">How many copies of each card the player has now.</param>
    public void SetView(Dictionary<int, int> beforeCards, SaleConfirmInfo info)
    {
        rewardImage.Set(new RewardTypeAndCode(RewardType.Item, RewardCode.Medal, 0), MedalScale);
        TextUtil.SetText(medalBefore, "{0}", info.Medal);
        TextUtil.SetText(medalAfter, "{0}", info.SoldMedal);
        // Hides the whole row, since hiding the label alone would leave its warning icon and
        // background.
        sentence.Node.Parent!.Active = !string.IsNullOrEmpty(info.Sentence);
        sentence.Text = info.Sentence;
        Init(beforeCards, info.SoldCardNum, info.CautionCards);
    }

    /// <param name="nextCards">The copies left after the sale; a card that it does not name has none.</param>
    public void Init(Dictionary<int, int> cards, Dictionary<int, int> nextCards, List<int> cautionCards)
    {
        // Clears earlier tiles, which would otherwise stay beside the new ones.
        group.DestroyChildren();
        scroll.ScrollTo(0);
        // Up to three cards get one column each. Four match neither branch and keep the layout's
        // four columns and height; 5 to 8 get a height of 400, and 9 or more get 500.
        if (cards.Count <= MostLargeCards)
        {
            group.SetConstraintCount(cards.Count);
            group.SetAutoCellSize(false);
        }
        else if (cards.Count >= FewestForTwoRows)
            scroll.Node.High(cards.Count >= FewestForScrolling ? ScrollingHeight : TwoRowsHeight);

        // The tiles are added while content is inactive, so they appear together when it is
        // switched on again.
        content.Active = false;
        foreach (var (id, count) in cards)
            SetCardItem(id, count, nextCards.GetValueOrDefault(id), cautionCards.Contains(id));
        content.Active = true;
        group.AddNothingText();
        group.SetFixedCellCount(true);
    }

    public void SetCardItem(int cardId, int current, int next, bool caution) =>
        content.AddChild(new CardViewItem(cardId, current, next, caution).ToTile());

    public void OnOKButtonTap() => Close(OnOK);

    public void OnCancelButtonTap() => Close(OnCancel);

    /// <summary>
    /// Dismissing the dialog counts as a refusal, so DisassenbleOperator.Sale returns false without
    /// booking anything.
    /// </summary>
    public override void OnCancelDialog() => OnCancelButtonTap();

    /// <summary>One card with its copies before and after the sale.</summary>
    public sealed class CardViewItem(int code, int current, int next, bool caution) : CardCell(code)
    {
        /// <summary>
        /// Inside Reveal these names mean the fields, which hide the constructor parameters.
        /// </summary>
        internal readonly int current = current, next = next;
        internal readonly bool caution = caution;

        protected override void Reveal(CardView view)
        {
            view.SetAttensionIcon(caution);
            view.GenerateCache(cardId);
            view.SetNtoM(current, next);
            view.SetCardNum(current);
        }
    }
}

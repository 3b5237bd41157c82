namespace Zendrel.Game;

/// <summary>The last question before a sale: every card and the medals, each before and after.</summary>
public sealed class SaleDialog : DialogBase
{
    const float MedalScale = 0.3f;
    const int MostLargeCards = 3;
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
        sentence.Node.Parent!.Active = !string.IsNullOrEmpty(info.Sentence);
        sentence.Text = info.Sentence;
        Init(beforeCards, info.SoldCardNum, info.CautionCards);
    }

    /// <param name="nextCards">The copies left after the sale; a card that it does not name has none.</param>
    public void Init(Dictionary<int, int> cards, Dictionary<int, int> nextCards, List<int> cautionCards)
    {
        group.DestroyChildren();
        scroll.ScrollTo(0);
        if (cards.Count <= MostLargeCards)
        {
            group.SetConstraintCount(cards.Count);
            group.SetAutoCellSize(false);
        }
        else if (cards.Count >= FewestForTwoRows)
            scroll.Node.High(cards.Count >= FewestForScrolling ? ScrollingHeight : TwoRowsHeight);

        content.Active = false;
        foreach (var (id, count) in cards)
            SetCardItem(id, count, nextCards.GetValueOrDefault(id), cautionCards.Contains(id));
        content.Active = true;
        group.AddNothingText();
        group.SetFixedCellCount(true);
    }

    public void SetCardItem(int cardId, int current, int next, bool caution) =>
        content.AddChild(new Node("Card").Tile(CardView.Aspect).With(new CardViewItem
        {
            cardId = cardId,
            current = current,
            next = next,
            caution = caution,
        }));

    public void OnOKButtonTap() => Close(OnOK);

    public void OnCancelButtonTap() => Close(OnCancel);

    public override void OnCancelDialog() => OnCancelButtonTap();

    /// <summary>One card's cell, which borrows a widget from the pool while it is in sight.</summary>
    public sealed class CardViewItem : Component, IVariableTileLayoutGroupItem
    {
        internal int cardId, current, next;
        internal bool caution;

        CardView? ui;

        public void SetReady() => ui ??= Borrow();

        public void SetVisible(bool visible)
        {
            if (!visible)
            {
                UIItemPool.Return(ui?.Node);
                ui = null;
                return;
            }

            ui ??= Borrow();
            ui.IsBlank = false;
            ui.SetAttensionIcon(caution);
            ui.GenerateCache(cardId);
            ui.SetNtoM(current, next);
            ui.SetCardNum(current);
        }

        CardView Borrow()
        {
            var view = UIItemPool.Instance.CreateCardView(0, thumbnail: true, Node);
            view.IsBlank = true;
            return view;
        }
    }
}

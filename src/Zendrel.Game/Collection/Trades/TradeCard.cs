/*
 * Fills the controls of one trade row or of the trade table and runs its countdown. The layout
 * must assign the controls before the setters use them; nullable ones may be missing and are then
 * skipped. Card views are taken from UIItemPool when a side is first set, refilled after that, and
 * given back in Destroyed. StartCountdown resets endTime, status and shownSeconds together, and
 * Update keeps counting until the status leaves PendingNegotiation, through expiry or because
 * Trade cancels the request.
 */
namespace Zendrel.Game;

/// <summary>
/// One trade or one possible partner: the card that the player gets on the left, the one they give on the right, and
/// who is on the other side. A layout has only the parts that its kind of row needs.
/// </summary>
public sealed class TradeCard : Component
{
    /// <summary>The size of a card in its slot. A layout that wants larger cards scales the slot.</summary>
    internal const float CardScale = 0.2f;

    /// <summary>
    /// Passed to SetCardNum when there is no number to show.
    /// </summary>
    const int NoCount = -1;

    public CardType cardType;
    public Status status = Status.PendingNegotiation;

    /// <summary>When the request expires, in local time.</summary>
    public DateTime endTime;

    public Button OkButton = null!, CancelButton = null!;

    /// <summary>The countdown, or the date of a finished trade.</summary>
    public Label TimeLimit = null!;

    internal Node LeftCardPos = null!, RightCardPos = null!;
    internal Label LeftCardName = null!, RightCardName = null!;
    internal Image userPhoto = null!;
    internal PlainLabel userName = null!;
    /// <summary>
    /// SetUserInfo tests the nullable controls before use. A History row, for one, has no score,
    /// rank or friend tag.
    /// </summary>
    internal Image? favPlayer;
    internal Label? userScore, userRank;
    internal Node? userRankLabel, friendImage, begginerImage;
    internal ExtMedals? medalsImage;
    internal Node tradeSuccessed = null!, tradeSuccessedText = null!, tradeFailed = null!, tradeFailedText = null!;

    /// <summary>
    /// The last whole second written to the label. Time left is never below zero, so -1 matches
    /// nothing and forces the next write.
    /// </summary>
    long shownSeconds = -1;

    public enum CardType
    {
        Request = 0,
        Approval = 1,
        Select = 2,
        History = 3,
        Offer = 4,
    }

    public enum Status
    {
        None = 0,
        PendingNegotiation = 1,
        Canceled = 2,
        LimitOver = 3,
        Success = 4,
        Failed = 5,
    }

    /// <summary>
    /// Null until SetLeftCardView first runs, so tap handlers can be attached only after that.
    /// </summary>
    public CardView? LeftCardView { get; private set; }

    public CardView? RightCardView { get; private set; }

    public void SetLeftCardView(int cardId, bool isNew = false, int count = 0) =>
        Show(LeftCardView ??= NewView(LeftCardPos), LeftCardName, TextId.AppTerm_195, cardId, isNew, count);

    public void SetRightCardView(int cardId, bool isNew = false, int count = 0) =>
        Show(RightCardView ??= NewView(RightCardPos), RightCardName, TextId.AppTerm_196, cardId, isNew, count);

    public void SetCardView(int leftId, bool leftIsNew, int leftCount, int rightId, bool rightIsNew, int rightCount)
    {
        SetLeftCardView(leftId, leftIsNew, leftCount);
        SetRightCardView(rightId, rightIsNew, rightCount);
    }

    public void SetUserInfo(UserInfoLite user) => SetUserInfo(
        user.Id, user.Name, user.Score, user.League, user.Rank, user.FavoritePlayerId,
        user.IsFriend, user.IsBeginner, user.TakeMedalNum);

    public void SetUserInfo(
        UserId userId, string? name, int score, LeagueType league, int rank, int favPlayerId,
        bool isFriend, bool isBeginner, int takeMedalNum)
    {
        if (favPlayer is not null)
            ImageLoader.Instance.PlayerPhoto.InquireToImage(favPlayerId, favPlayer);
        ImageLoader.Instance.UserPhoto.InquireToRawImage(userId, userPhoto);
        // A missing name clears the label, so a reused row does not keep the previous user's.
        userName.Text = name ?? "";
        userScore?.Text = TextUtil.GetUserScoreText(score);
        friendImage?.Active = isFriend;
        begginerImage?.Active = isBeginner;
        // Zero medals passes an empty list instead of skipping the call, which would leave the
        // last user's medals on a reused row.
        medalsImage?.SetView(takeMedalNum > 0
            ? [new GiftExtReward(RewardType.Item, (int)RewardCode.Medal, takeMedalNum, "", 0)]
            : []);
        // Rank 0 counts as unranked: the plate is hidden and its text blanked.
        userRankLabel?.Active = rank != 0;
        userRank?.Text = rank != 0 ? TextUtil.GetLeagueAndRankText(league, rank) : "";
    }

    public void SetTradeSuccess(bool success)
    {
        // Both pairs are set on either outcome, so a reused row cannot show success and failure
        // together.
        tradeSuccessed.Active = tradeSuccessedText.Active = success;
        tradeFailed.Active = tradeFailedText.Active = !success;
    }

    public void SetOk(Action action) => OkButton.ExclusiveAddListener(action);

    public void SetCancel(Action action) => CancelButton.ExclusiveAddListener(action);

    /// <summary>Counts down afresh, whatever became of the request that a reused row showed before.</summary>
    public void StartCountdown(DateTime expires)
    {
        (endTime, status, shownSeconds) = (expires, Status.PendingNegotiation, -1);
        // Writes the time at once, without waiting for the next Update.
        CountDown();
    }

    protected override void Update()
    {
        // The or belongs to the type pattern, so the status test applies to both Request and
        // Approval.
        if (cardType is CardType.Request or CardType.Approval && status == Status.PendingNegotiation)
            CountDown();
    }

    protected override void Destroyed()
    {
        foreach (var view in new[] { LeftCardView, RightCardView })
        {
            // A side that was never set is null, and a view that is no longer alive must not go
            // back to the pool.
            if (view is { IsAlive: true })
                UIItemPool.Return(view.Node);
        }
    }

    void CountDown()
    {
        var left = endTime - Clock.LocalNow.DateTime;
        // A time that has run out is clamped to zero. The status changes before the early return
        // below, so a row already showing 00:00:00 still becomes LimitOver, although its text is
        // not rewritten.
        if (left < TimeSpan.Zero)
            (status, left) = (Status.LimitOver, TimeSpan.Zero);
        // Update calls this repeatedly, and the text is rebuilt only when the whole second
        // changes: 9.8 and 9.1 seconds left both count as 9.
        if ((long)left.TotalSeconds == shownSeconds)
            return;
        shownSeconds = (long)left.TotalSeconds;
        // TotalHours carries days into the hours, so 1 day, 2 hours, 3 minutes and 4 seconds reads
        // 26:03:04.
        TextUtil.SetText(TimeLimit, "{0:00}:{1:00}:{2:00}", (int)left.TotalHours, left.Minutes, left.Seconds);
    }

    static CardView NewView(Node slot)
    {
        var view = UIItemPool.Instance.CreateCardView(0, thumbnail: true, slot, worldPositionStays: true);
        view.Node.Scaled(CardScale).Position = Vector2.Zero;
        return view;
    }

    static void Show(CardView view, Label name, TextId placeholder, int cardId, bool isNew, int count)
    {
        // An id that is 0 or absent from the card master gives an empty slot: id 0, no new mark,
        // no number and the placeholder name. The test also guards the name lookup below.
        var known = cardId != 0 && ZendrelMain.CardMaster.ContainsKey(cardId);
        view.Id = known ? cardId : 0;
        view.IsNew = known && isNew;
        // A known card with count 3 shows 3; with count 0 it gets NoCount.
        view.SetCardNum(known && count != 0 ? count : NoCount);
        name.Text = known
            ? ZendrelMain.GetPlayerMasterRecordFromCardId(cardId).Name
            : TextUtil.GetLocalizedText(placeholder);
    }
}

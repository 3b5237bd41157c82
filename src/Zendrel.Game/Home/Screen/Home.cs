namespace Zendrel.Game;

/// <summary>The hub: the player's panel and deck, the banners, and the way to every feature.</summary>
public sealed partial class Home : SceneBase
{
    const string AmountFormat = "{0:#,0}";
    const double PulseCycle = 5;
    const double PulseRest = 3;

    static readonly Color NotYetTint = new(0.4f, 0.4f, 0.4f, 1);

    /// <summary>A member-id panel, if the layout carries one. It looks after itself.</summary>
    public MemberID? memberID;

    internal PlainLabel playerName = null!;
    internal Label coinText = null!;
    internal Label stoneText = null!;
    internal UserPhotoView usrPhoto = null!;
    internal Image begginerImage = null!;
    internal GachaReport gachaReport = null!;
    internal BannerScrollExec bannerExec = null!;
    internal Node freeGachaBalloon = null!;
    internal Node predictionButton = null!;

    /// <summary>The prediction button's face while the game is closed, and while it is open.</summary>
    internal Picture[] predictionButtonSprite = [];

    /// <summary>The light that pulses on the prediction button.</summary>
    internal Image target = null!;

    bool isShining;
    List<GachaReportItem>? reportItems;
    HomeInfo? homeInfo;
    UserInfo myUserInfo = new();

    public void UpdateUserInfo(UserInfo user)
    {
        myUserInfo = user;
        playerName.Text = user.Name;
        TextUtil.SetText(coinText, AmountFormat, user.CoinCount);
        TextUtil.SetText(stoneText, AmountFormat, user.StoneCount);
        usrPhoto.Init(user.Id, user.League, user.Rank, user.RankingBoarder);
        begginerImage.Node.Active = user.BeginnerRemainingTime != 0;
        begginerImage.Color = user.BeginnerRemainingTime < 0 ? NotYetTint : Color.White;
    }

    public void InitBanner(IEnumerable<BannerInfo> banners)
    {
        bannerExec.Create([.. banners.Select(BannerData.Of).OrderBy(banner => banner.Id)]);
        bannerExec.OnClick = ExecBanner;
    }

    public void ExecBanner(BannerData banner) => sceneManager.Jump(banner.action);

    public void OnBegginerImageTap()
    {
        var period = TextUtil.GetLocalizedText(
            myUserInfo.BeginnerRemainingTime < 0 ? TextId.WindowSentence_178 : TextId.WindowSentence_179,
            // On the 24-hour clock: neither pattern has a mark for the afternoon, so on the 12-hour one an end at
            // 17:30 would read as 05:30.
            TextUtil.FormatDate(myUserInfo.BeginnerEndsAt.UtcDateTime, "MM月dd日HH時", "MMM dd HH:mm"));
        var campaign = TextUtil.GetLocalizedText(TextId.WindowSentence_180);
        sceneManager.ShowPopup(campaign, begginerImage.Node, $"<color=#ff1111>{period}</color>");
    }

    protected override void Start()
    {
        base.Start();
        impactEffect.Active = false;
        sceneManager.StartAsyncWithLoadingView(ArriveAsync);
    }

    protected override void Update()
    {
        if (homeInfo is { IsPredictionOpen: true })
            PulsePredictionButton();
    }

    protected override void Destroyed() => zendrelMain?.OnChangedMyUserInfo -= UpdateUserInfo;

    void ShowPredictionState(bool isOpen)
    {
        predictionButton.Require<Image>().Picture = predictionButtonSprite[isOpen ? 1 : 0];
        predictionButton.Require<Button>().Interactable = isOpen;
        predictionButton.GetInChildren<Glint>()!.Stop();
    }

    // A glint crosses the button, the light rests, and then it dips out and comes back.
    void PulsePredictionButton()
    {
        var dip = (float)(Clock.Time % PulseCycle - PulseRest);
        target.Alpha = dip > 0 ? 1 - float.SinPi(dip / 2) : 1;
        if (dip <= 0 && !isShining)
            predictionButton.GetInChildren<Glint>()!.Play();
        isShining = dip <= 0;
    }
}

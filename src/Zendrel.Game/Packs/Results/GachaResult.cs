/*
 * Waits for the player's profile, then deals the cards of the latest draw and fades in the buttons
 * and the lights behind the cards. Start locks the retry button and launches Load, which
 * subscribes to profile changes and hands the cards to SetGachaResult. The profile kept in
 * userInfo decides whether another draw is allowed, and is passed on when one is asked for. The
 * text for sharing the whole draw is made once, while the card detail makes its own for the card
 * in view.
 */
namespace Zendrel.Game;

/// <summary>The cards of the last draw, to look at, share, or follow with another draw.</summary>
public sealed class GachaResult : SceneBase
{
    const float ColumnPitch = 168;
    const float ButtonsFadeTime = 0.2f;
    const float TutorialPause = 0.5f;
    const int RarestCard = -1;

    static readonly Vector2 SpreadCentre = new(0, 100);

    internal Group buttons = null!;
    internal Button retryButton = null!;
    internal Label heading = null!;

    /// <summary>Holds the lights behind the rare cards.</summary>
    internal Node halos = null!;

    /// <summary>What the share button captures.</summary>
    internal Node shareRect = null!;

    /// <summary>What is captured when the card detail's share button is used.</summary>
    internal Node shareRect3 = null!;

    int cardNum;
    string shareText = "";
    UserInfo userInfo = new();

    public static string MakeShareText(Card card) =>
        TextUtil.GetLocalizedText(TextId.WindowSentence_77, card.Rarity, card.PlayerName);

    /// <param name="index">The card to name; the rarest if it is negative.</param>
    public static string MakeShareText(Card[] cards, int index)
    {
        // A lone card has its own sentence, as the other one counts the remaining cards, which
        // would be 0 here.
        if (cards is [var only])
            return MakeShareText(only);
        // Sorts by rarity and then by id, so of (3, 10), (5, 2) and (5, 7) the last is (5, 7). An
        // empty array makes Last throw.
        var card = index >= 0 ? cards[index] : cards.OrderBy(drawn => (drawn.Rarity, drawn.Id)).Last();
        return TextUtil.GetLocalizedText(TextId.WindowSentence_76, card.Rarity, card.PlayerName, cards.Length - 1);
    }

    public void SetGachaResult(Card[] cards)
    {
        cardNum = cards.Length;
        // MakeShareText throws for an empty draw, which Load passes when there is no result; the
        // page then goes on with an empty share text.
        try
        {
            shareText = MakeShareText(cards, RarestCard);
        }
        catch (Exception error)
        {
            Debug.LogError(error.Message);
            shareText = "";
        }

        TextUtil.SetText(heading, cardNum == 1 ? PackTexts.ResultHeadingOne : PackTexts.ResultHeading);
        // The buttons and the lights fade in together once the cards are dealt, and taps are
        // accepted only after that.
        CardSpread.Deal(Node, cards, SpreadCentre, ColumnPitch, Dress)
            .Append(buttons.FadeTo(1, ButtonsFadeTime).Ease(Ease.OutCubic))
            .Join(halos.FadeTo(1, ButtonsFadeTime))
            .Call(() => buttons.Interactable = true);

        void Dress(CardView view, int index)
        {
            view.IsNew = cards[index].IsNew;
            view.SetFrameEffect(cards[index].IsSpecialDrawing);
            view.OnClick = _ => ShowDetail(cards, index);
            halos.Containing(GachaResultLayout.Halo(view.Node, cards[index].Rarity));
        }
    }

    public void OnButtonBackTap() => sceneManager.ChangeToLastCardPackScene();

    public void OnButtonHolderTap() => sceneManager.ChangeTo(Scene.Holder);

    public void OnButtonRetryTap() => sceneManager.RedrawGacha(userInfo);

    public void OnButtonShareTap()
    {
        AmplitudeRunner.SendEvent(AmplitudeRunner.EVENT_SHARE_SCOUT);
        Share(shareText, shareRect);
    }

    public static void Share(string text, Node area) => ScreenShare.ShareAsync(area, text).Forget();

    protected override void Start()
    {
        base.Start();
        retryButton.Interactable = false;
        sceneManager.StartAsyncWithLoadingView(_ => Load());
    }

    protected override void Destroyed() => zendrelMain?.OnChangedMyUserInfo -= UpdateUserInfo;

    async Task Load()
    {
        var profile = await sceneManager.Wait(() => zendrelMain.GetMyUserInfoAsync(), RetryMode.ReturnHome);
        // The scene may be gone after the wait. Subscribing then would leave the handler attached,
        // since Destroyed has already run.
        if (!IsAlive)
            return;
        UpdateUserInfo(profile);

        // A redraw may detour through the shop, and has to know the balance after it.
        zendrelMain.OnChangedMyUserInfo += UpdateUserInfo;
        SetGachaResult(zendrelMain.GachaResult ?? []);
        (buttons.Alpha, buttons.Interactable) = (0, false);
        if (!ZendrelMain.IsTutorialNow)
            return;

        // In the tutorial, Load does not complete until both image loaders have finished and a
        // further half second has passed.
        await Wait.Until(() => ImageLoader.Instance.CardThumnail.AllLoaded);
        await Wait.Until(() => ImageLoader.Instance.Card.AllLoaded);
        await Wait.RealSeconds(TutorialPause);
    }

    void UpdateUserInfo(UserInfo info)
    {
        userInfo = info;
        retryButton.Interactable = sceneManager.IsRedrawable(info);
    }

    /// <summary>
    /// The index is read from the dialog when share is tapped, so the text names the card then in
    /// view, not the one first opened.
    /// </summary>
    void ShowDetail(Card[] cards, int index) => sceneManager.ShowCardInfoDialog(
        cards, index, isMyCards: true, dialog => Share(MakeShareText(cards, dialog.CurrentIndex), shareRect3));
}

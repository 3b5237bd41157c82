/*
 * Shows one user's profile and switches between three views of it: profile, decks and wishlist.
 * Start takes either a ready UserInfo or a user id as its first argument; an id goes through Load,
 * and both ways end in Show, which sets info. The button handlers and the other parts of the class
 * read info and type, so they depend on Show having run. Cards and decks of the player are fetched
 * only when a button needs them, through LoadOwnCollection.
 */
using System.Collections;

namespace Zendrel.Game;

/// <summary>The player's profile or another user's, with their decks and their wishlist.</summary>
public sealed partial class UserProfile : SceneBase
{
    /// <summary>
    /// Fills the card slot of the trade scene that has no choice yet: a card picked from the other
    /// user's holder goes in the first slot, a card offered for a wish in the second.
    /// </summary>
    const int NoCard = -1;

    internal Node profileView = null!;
    internal Node deckView = null!;
    internal DeckView deckViewPanel = null!;
    internal Node wishlistView = null!;
    internal WishlistView wishlistViewPanel = null!;
    internal Label wishCountText = null!;
    internal Node tradeHint = null!;

    ViewState currentState;
    UserId userId;
    UserProfileType type;
    UserInfo info = null!;
    /// <summary>
    /// True once the deck panel has been filled. It also spares the player's own decks a second
    /// load.
    /// </summary>
    bool initialziedDeck;

    public enum ViewState
    {
        None = 0,
        Profile = 1,
        Deck = 2,
        Wishlist = 3,
    }

    /// <summary>
    /// Turns on the view that matches and turns off the others; None would hide all three. The
    /// state is kept for OnBackScene.
    /// </summary>
    public void SetViewState(ViewState state)
    {
        currentState = state;
        profileView.SetActiveAndFade(state == ViewState.Profile);
        deckView.SetActiveAndFade(state == ViewState.Deck);
        wishlistView.SetActiveAndFade(state == ViewState.Wishlist);
    }

    /// <summary>
    /// Handles the back step itself, returning true, when the decks or the wishlist are open. From
    /// the profile it changes nothing and returns false.
    /// </summary>
    public override bool OnBackScene()
    {
        if (currentState is not (ViewState.Deck or ViewState.Wishlist))
            return false;
        SetViewState(ViewState.Profile);
        return true;
    }

    public void OnClickID() => sceneManager.CopyToClipboard(info.Id.ToString());

    public void OnEditButtonTap() => sceneManager.ChangeTo(Scene.EditUserProfile);

    public void OnFriendsButtonTap() => sceneManager.ChangeTo(Scene.Friend);

    public void OnItemButtonTap() => sceneManager.ChangeTo(Scene.ItemList);

    public void OnIDLinkButtonTap() => sceneManager.ChangeTo(Scene.PrepareMigration);

    /// <summary>
    /// Opens the player's own holder directly. For another user it lets the player pick a card from
    /// that user's list, with the player's own collection loaded beside it.
    /// </summary>
    public void OnHolderButtonTap()
    {
        if (type == UserProfileType.Myself)
        {
            sceneManager.ChangeTo(Scene.Holder);
            return;
        }

        sceneManager.StartAsyncWithLoadingView(async core =>
        {
            zendrelMain.InvalidateMyUserInfo();
            var me = await LoadOwnCollection();
            core.EndLoadingView();
            sceneManager.ShowCardSelector(
                SelectorType.OtherProfile, info.CardList, null, CardSelector.AnyRarity, OnChosen, me, info);
        });

        void OnChosen(List<Card> chosen)
        {
            // Only the first chosen card counts; an empty choice does nothing.
            if (chosen is [{ } wanted, ..])
                sceneManager.ChangeToTradeScene(TradeViewType.Select, info, wanted.Id, NoCard);
        }
    }

    /// <summary>
    /// Once the panel is filled, the player's own profile takes the second branch too. ShowDecks
    /// then ignores the info it is given and only changes the view.
    /// </summary>
    public void OnDeckButtonTap()
    {
        // The player's own profile is loaded without its decks.
        if (type == UserProfileType.Myself && !initialziedDeck)
            sceneManager.StartAsyncWithLoadingView(async _ => ShowDecks(await LoadOwnCollection()));
        else
            ShowDecks(info);
    }

    public void OnDeckBackButtonTap() => SetViewState(ViewState.Profile);

    /// <summary>
    /// Loads the player's own collection on every tap, since a tapped wish is compared with the
    /// cards the player holds. The trade hint is hidden on the player's own profile and for an
    /// empty wishlist.
    /// </summary>
    public void OnWishlistButtonTap() => sceneManager.StartAsyncWithLoadingView(async _ =>
    {
        var me = await LoadOwnCollection();
        SetViewState(ViewState.Wishlist);
        TextUtil.SetText(wishCountText, "{0}", info.Wishlist.Count);
        tradeHint.Active = type != UserProfileType.Myself && info.Wishlist.Count > 0;
        wishlistViewPanel.Init(info.Wishlist, (cardId, _) => ShowWishedCard(cardId, me));
    });

    public void OnWishlistBackButtonTap() => SetViewState(ViewState.Profile);

    protected override void Start()
    {
        base.Start();
        // Read before Show, because SetView chooses the buttons by type.
        TryGetArg(1, out type);
        if (TryGetArg<UserInfo>(0, out var given))
        {
            Show(given);
            return;
        }

        TryGetArg(0, out userId);
        sceneManager.StartRetryLoop(Load());
    }

    /// <summary>
    /// Loads the player's own info first, even for another user's id, because only that tells
    /// whether the id is the player's own.
    /// </summary>
    IEnumerator Load()
    {
        var own = sceneManager.ToRetryLoopTask<UserInfo>(
            (ok, fail, common) => zendrelMain.GetMyUserInfo(false, false, ok, fail, common));
        yield return own.Wait(RetryMode.ReturnHome);
        if (!own.Successed)
            yield break;

        // Opening one's own id as Other turns the screen into Myself, so the player is not offered
        // to befriend or block themselves.
        if (type == UserProfileType.Myself || own.ResultValue.Id == userId)
        {
            type = UserProfileType.Myself;
            Show(own.ResultValue);
            yield break;
        }

        var other = sceneManager.ToRetryLoopTask<UserInfo>(
            (ok, fail, common) => network.GetUserInfo(userId, ok, fail, common));
        yield return other.Wait(RetryMode.ReturnHome, OnError);
        // The server may answer with a user whom the player is blocking. That profile is not
        // shown; the message leads home instead.
        if (other.Successed && other.ResultValue.IsBlocking)
        {
            sceneManager.Tell(TextId.WindowSentence_114, () => sceneManager.ChangeTo(Scene.Home));
        }
        else if (other.Successed)
        {
            Show(other.ResultValue);
        }

        IEnumerator OnError()
        {
            var code = other.NetworkFailReason.ErrorCode;
            // The two block codes have their own messages below and go home without a retry. Other
            // codes are flagged as unhandled.
            other.CantHandledError = code is not (NetworkFailReason.BLOCKING or NetworkFailReason.BLOCKED);
            other.ErrorHandledAfterRetryMode =
                other.CantHandledError ? RetryMode.ReturnHome : RetryMode.NoRetryReturnHome;
            if (code == NetworkFailReason.BLOCKING)
                yield return sceneManager.ShowTopGenericOKDialogTask(TextId.WindowSentence_114).Wait();
            else if (code == NetworkFailReason.BLOCKED)
                yield return sceneManager.ShowTopGenericOKDialogTask(TextId.WindowSentence_115).Wait();
        }
    }

    void Show(UserInfo user)
    {
        info = user;
        SetView();
        SetViewState(ViewState.Profile);
    }

    /// <summary>
    /// Asks for cards and decks, which Load leaves out. The result does not replace info, so
    /// callers must pass it on.
    /// </summary>
    Task<UserInfo> LoadOwnCollection() =>
        sceneManager.Wait(() => zendrelMain.GetMyUserInfoAsync(getCards: true, getDecks: true), RetryMode.ReturnHome);

    /// <summary>
    /// Fills the panel on the first call only; later calls just bring the view back.
    /// </summary>
    void ShowDecks(UserInfo owner)
    {
        SetViewState(ViewState.Deck);
        if (!initialziedDeck)
            deckViewPanel.Init(owner.DeckList, owner.CardList, editable: false, isFirstView: false);
        initialziedDeck = true;
    }

    void ShowWishedCard(int cardId, UserInfo me)
    {
        var owned = me.CardList.GetValueOrDefault(cardId);
        // A card the player does not hold still needs something to show, so a card with a count of
        // 0 stands in.
        var card = owned ?? new Card(cardId) { Count = 0 };
        // Offering needs another user's wish and a tradable copy of the player's own; otherwise
        // the dialog gets null in place of the action.
        var canOffer = type == UserProfileType.Other && owned is { IsTradableCard: true };
        sceneManager.ShowCardInfoDialogForTrade([card], 0, isMyCards: false, me, info, canOffer ? Offer : null);

        void Offer(CardInfo dialog)
        {
            dialog.DestroySelf();
            sceneManager.ChangeToTradeScene(TradeViewType.Select, info, NoCard, cardId);
        }
    }
}

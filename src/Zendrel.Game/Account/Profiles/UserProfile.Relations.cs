/*
 * Runs the friend and block actions on the user held in info. The friend button opens a dialog
 * whose question follows from info.RelationState, and the answer picks the server operation from
 * that same state. SendRelation then runs in a retry loop, and ShowRelation stores the agreed
 * relation and redraws the profile. Blocking takes its own path, an awaited call that goes on to
 * the home scene. Everything reads info, so a profile has to be shown first.
 */
using System.Collections;
using Operation = Zendrel.Game.Network.UserRelationOperation;

namespace Zendrel.Game;

// The friend button and the block button.
public sealed partial class UserProfile
{
    public void OnFriendStateButtonTap() => sceneManager.OpenDialog<FriendDialog>("Prefabs/FriendDialog", dialog =>
    {
        var message = WordsFor(info.RelationState) is { } words
            ? TextUtil.GetLocalizedText(words.Question, Markup.Literal(info.Name))
            : "";
        (dialog.OnOK, dialog.OnCancel) = (OnFriendOk, OnFriendCancel);
        dialog.SetView(info, message);
    });

    /// <param name="newState">The relation once the server has agreed.</param>
    public void SetUserRelation(Operation operation, UserId user, FriendRelationType newState) =>
        sceneManager.StartRetryLoop(SendRelation(operation, user, newState));

    public void OnBlockButtonTap() => sceneManager.Ask(TextId.WindowSentence_38, BlockUser);

    public void BlockUser() => sceneManager.StartAsyncWithLoadingView(async _ =>
    {
        await sceneManager.Wait(
            (ok, fail, common) => network.SetUserRelation(Operation.Block, info.Id, ok, fail, common), OnBlockError);
        sceneManager.ChangeTo(Scene.Home);
    });

    /// <summary>
    /// Gives the button caption and the dialog question for a relation. A relation outside the four
    /// gives null: the dialog then opens with an empty message, and SetView leaves the button as it
    /// was.
    /// </summary>
    static (TextId Caption, TextId Question)? WordsFor(FriendRelationType relation) => relation switch
    {
        FriendRelationType.Unrelated => (TextId.AppTerm_27, TextId.WindowSentence_33),
        FriendRelationType.Applied => (TextId.AppTerm_28, TextId.WindowSentence_34),
        FriendRelationType.Friend => (TextId.AppTerm_29, TextId.WindowSentence_35),
        FriendRelationType.Applying => (TextId.AppTerm_30, TextId.WindowSentence_36),
        _ => null,
    };

    void OnFriendOk()
    {
        // OK moves the relation one step on or takes it back: Applied becomes Friend, while Friend
        // and Applying both fall back to Unrelated. The new value is only handed along here and is
        // not stored until the server has answered.
        switch (info.RelationState)
        {
            case FriendRelationType.Unrelated:
                SetUserRelation(Operation.RequestFriend, info.Id, FriendRelationType.Applying);
                break;
            case FriendRelationType.Friend or FriendRelationType.Applying:
                SetUserRelation(Operation.CancelFriend, info.Id, FriendRelationType.Unrelated);
                break;
            case FriendRelationType.Applied:
                SetUserRelation(Operation.ApproveFriend, info.Id, FriendRelationType.Friend);
                break;
        }
    }

    /// <summary>
    /// Refuses a request that the other user has sent, using the same operation that ends a
    /// friendship. In other states nothing is sent.
    /// </summary>
    void OnFriendCancel()
    {
        if (info.RelationState == FriendRelationType.Applied)
            SetUserRelation(Operation.CancelFriend, info.Id, FriendRelationType.Unrelated);
    }

    IEnumerator SendRelation(Operation operation, UserId user, FriendRelationType newState)
    {
        var call = sceneManager.ToRetryLoopTask(
            (ok, fail, common) => network.SetUserRelation(operation, user, ok, fail, common));
        yield return call.Wait(RetryMode.ReturnHome, OnError);

        // The first matching arm wins. Cancelling what is already cancelled counts as success,
        // since the wanted state is reached. The other two arms mean that the partner acted first,
        // so the player is told and the relation they caused is shown: asking someone who has
        // already approved ends at Friend, not at Applying.
        switch (call.Successed, call.NetworkFailReason.ErrorCode, operation)
        {
            case (true, _, _) or (_, NetworkFailReason.REQUEST_ALREADY_CANCELED, Operation.CancelFriend):
                ShowRelation(newState);
                break;
            case (_, NetworkFailReason.REQUEST_ALREADY_APPROVED, Operation.RequestFriend):
                Explain(TextId.WindowSentence_111, FriendRelationType.Friend);
                break;
            case (_, NetworkFailReason.REQUEST_ALREADY_CANCELED, Operation.ApproveFriend):
                Explain(TextId.WindowSentence_92, FriendRelationType.Unrelated);
                break;
        }

        void Explain(TextId text, FriendRelationType relation) => sceneManager.Tell(text, () => ShowRelation(relation));

        IEnumerator OnError()
        {
            // Set ahead of the switch, so the two "already" codes match no case here and pass
            // through to the switch after the wait.
            call.ErrorHandledAfterRetryMode = RetryMode.NoRetryThrough;
            switch (call.NetworkFailReason.ErrorCode)
            {
                case NetworkFailReason.REQEUST_MY_LIMIT:
                    yield return sceneManager.ShowTopGenericOKDialogTask(TextId.WindowSentence_117).Wait();
                    break;
                case NetworkFailReason.REQUEST_PARTNER_LIMIT:
                    yield return sceneManager.ShowTopGenericOKDialogTask(TextId.WindowSentence_118).Wait();
                    break;
                // Other codes are marked as not handled here and lead home.
                case not (NetworkFailReason.REQUEST_ALREADY_APPROVED or NetworkFailReason.REQUEST_ALREADY_CANCELED):
                    (call.CantHandledError, call.ErrorHandledAfterRetryMode) = (true, RetryMode.ReturnHome);
                    break;
            }
        }
    }

    void ShowRelation(FriendRelationType relation)
    {
        // Must be stored before SetView, which takes the button's caption and look from it.
        info.RelationState = relation;
        SetView();
    }

    /// <summary>
    /// Being blocked by the other user gets its own message and no retry; other failures go to the
    /// general error handler.
    /// </summary>
    async Task<RetryMode> OnBlockError(NetworkFailReason reason)
    {
        if (reason.ErrorCode != NetworkFailReason.BLOCKED)
            return await sceneManager.HandleError(reason, RetryMode.ReturnHome);
        await sceneManager.ShowTopGenericOKDialogTask(TextId.WindowSentence_115);
        return RetryMode.NoRetryReturnHome;
    }
}

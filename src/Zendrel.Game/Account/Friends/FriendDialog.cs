namespace Zendrel.Game;

/// <summary>Asks whether to send, approve or withdraw a friend request, or to end a friendship.</summary>
public sealed class FriendDialog : DialogBase
{
    public Action? OnOK;
    public Action? OnCancel;

    internal PlainLabel userNameText = null!;
    internal Label messageText = null!;
    internal Label cancelText = null!;
    internal UserPhotoView userPhoto = null!;

    public void SetView(UserInfo user, string message)
    {
        messageText.Text = message;
        userNameText.Text = user.Name;
        userPhoto.Init(user.Id, user.League, user.Rank, user.RankingBoarder);

        // Cancelling turns a received request down, so the button has to say so.
        if (user.RelationState == FriendRelationType.Applied)
            TextUtil.SetText(cancelText, FriendTexts.Decline);
    }

    public void OnOkButtonTap() => Close(OnOK);

    public void OnCancelButtonTap() => Close(OnCancel);

    public override void OnCancelDialog() => OnCancelButtonTap();
}

/*
 * Lists the blocked users and lifts a block after the player confirms. Reload fetches the list and
 * gives its length to the scroll, which calls OnUpdateItem to fill a row; the row's button leads
 * through a dialog to Unblock, and a successful request starts Reload again.
 */
using System.Collections;

namespace Zendrel.Game;

/// <summary>The users that the player blocks, each with a button that lifts the block.</summary>
public sealed class BlockList : SceneBase
{
    internal SimpleScroll scroll = null!;

    List<UserInfo> list = [];

    public void Reload() => sceneManager.StartAsyncWithLoadingView(async _ =>
    {
        // The list is replaced before InitData, because rows read it by index.
        list = await sceneManager.Wait<List<UserInfo>>(network.GetBlockList, RetryMode.ReturnHome);
        scroll.InitData(list.Count);
    });

    public void OnUpdateItem(int index, Node row)
    {
        var item = row.Require<BlockListItem>();
        var user = list[index];
        ImageLoader.Instance.UserPhoto.InquireToRawImage(user.Id, item.userPhoto);
        item.userName.Text = user.Name;
        item.userId.Text = user.Id.ToString();
        item.button.ExclusiveAddListener(() => OnUnblockButtonTap(index));
    }

    public void OnUnblockButtonTap(int index)
    {
        // The user is picked before the dialog opens, so the confirmation acts on the one it
        // names.
        var user = list[index];
        sceneManager.ShowGenericDialog(
            DialogType.OkCancel,
            TextUtil.GetLocalizedText(TextId.AppTerm_120),
            TextUtil.GetLocalizedText(TextId.WindowSentence_40, Markup.Literal(user.Name)),
            () => sceneManager.StartRetryLoop(Unblock(user.Id)));
    }

    protected override void Start()
    {
        base.Start();
        scroll.OnFill = OnUpdateItem;
        Reload();
    }

    IEnumerator Unblock(UserId user)
    {
        var call = sceneManager.ToRetryLoopTask((ok, fail, common) => network.RequestUnblock(user, ok, fail, common));
        yield return call.Wait(RetryMode.Through);
        // A failed request leaves the list as it is.
        if (call.Successed)
            Reload();
    }
}

/// <summary>One blocked user.</summary>
public sealed class BlockListItem : Component
{
    internal Image userPhoto = null!;
    internal PlainLabel userName = null!;
    internal PlainLabel userId = null!;
    internal Button button = null!;
}

namespace Zendrel.Game;

/// <summary>The player's stones, paid and free, and the way to have a purchase that never arrived sent again.</summary>
public sealed class VornStoneDialog : DialogBase
{
    public Action? OnOK;

    internal Label vornstoneNum1 = null!;
    internal Label vornstoneNum2 = null!;
    internal Label vornstoneNumSum = null!;

    IAPManager? iapManager;

    public void SetView(UserInfo user)
    {
        TextUtil.SetCurrentCultureInfo();
        vornstoneNum1.Text = $"{user.PaidStoneCount:#,0}";
        vornstoneNum2.Text = $"{user.FreeStoneCount:#,0}";
        vornstoneNumSum.Text = $"{user.StoneCount:#,0}";
    }

    public void OnOkButtonTap() => Close(OnOK);

    public override void OnCancelDialog() => OnOkButtonTap();

    public void OnRecoverButtonTap()
    {
        Debug.Log("OnRecoverButtonTap():");
        if ((iapManager ??= IAPManager.Find()) is not { } store)
        {
            Debug.LogError("ERROR: IAP Manager not found");
            return;
        }

        sceneManager.StartAsync(async _ =>
        {
            Debug.Log("RecoverPurchasing start");
            await store.RecoverPurchasing();
            Debug.Log("RecoverPurchasing finish");

            // Giving up on a receipt closes every dialog, and then there is no success to report.
            await Wait.NextFrame(this);
            await sceneManager.ShowGenericOKDialogTask(TextId.WindowSentence_207);
            Debug.Log("ShowGenericOKDialogTask finish");
            OnOkButtonTap();
        });
    }

    protected override void Start()
    {
        base.Start();
        zendrelMain.OnChangedMyUserInfo += SetView;
    }

    protected override void Destroyed() => zendrelMain?.OnChangedMyUserInfo -= SetView;
}

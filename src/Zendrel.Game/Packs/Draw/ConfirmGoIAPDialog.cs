/*
 * Shows the paid and free stone balances side by side when a pack takes paid stones and the player
 * has too few. SceneManager.ShowConfirmGoIAPDialog sets both callbacks and then calls SetView;
 * from CheckBalance, OK opens the shop and there is no cancel action.
 */
namespace Zendrel.Game;

/// <summary>Explains that free stones do not pay for this pack, and offers the shop.</summary>
public sealed class ConfirmGoIAPDialog : DialogBase
{
    public Action? OnOK;
    public Action? OnCancel;

    internal Label PaidText = null!;
    internal Label FreeText = null!;
    internal Label PaidStoneCountText = null!;
    internal Label FreeStoneCountText = null!;

    public void SetView(SceneManager.DrawCardPackParams param, UserInfo userInfo)
    {
        TextUtil.SetText(PaidText, StoneKinds.Paid);
        TextUtil.SetText(FreeText, StoneKinds.Free);
        TextUtil.SetText(PaidStoneCountText, "{0}", userInfo.PaidStoneCount);
        TextUtil.SetText(FreeStoneCountText, "{0}", userInfo.FreeStoneCount);
    }

    public void OnOkButtonTap() => Close(OnOK);

    public void OnButtonOKTap() => OnOkButtonTap();

    public void OnCancelButtonTap() => Close(OnCancel);

    public void OnButtonCancelTap() => OnCancelButtonTap();

    /// <summary>
    /// Backing out of the dialog takes the same path as the cancel button.
    /// </summary>
    public override void OnCancelDialog() => OnCancelButtonTap();
}

/*
 * Opens the dialogs for login bonuses: a normal bonus is shown as a received gift in the general
 * ReceivedDialog, an event's bonus on the seven-day ring. Both methods fill the dialog in the
 * action given to OpenDialog.
 */
namespace Zendrel.Game;

public sealed partial class SceneManager
{
    public ReceivedDialog ShowNormalLoginBonusDialog(LoginBonusItem bonus, Action? OnOk) =>
        OpenDialog<ReceivedDialog>("Prefabs/ReceivedDialog", dialog =>
        {
            dialog.SetView(
                TextUtil.GetLocalizedText(TextId.WindowSentence_51),
                TextUtil.GetLocalizedText(TextId.WindowSentence_30),
                JustNowReceivedGift.Convert(bonus.TypeCode),
                showInfoText: false);
            dialog.OnOk = OnOk;
        });

    /// <summary>For a bonus that <see cref="LoginBonusDialog.CanShow"/>.</summary>
    public LoginBonusDialog ShowEventLoginBonusDialog(EventLoginBonus bonus, Action? OnOk) =>
        OpenDialog<LoginBonusDialog>("Prefabs/LoginBonusDialog", dialog =>
        {
            // Set before SetView starts the phases, so the callback is in place whenever the
            // dialog closes.
            dialog.OnOK = OnOk;
            dialog.SetView(bonus.EventLoginBonusItemList, bonus.DayCount);
        });
}

/*
 * Builds the confirmation from the reward down to the cancel and exchange buttons, and fills the
 * dialog's fields through out parameters, so that SetView has something to write into.
 */
using static Zendrel.Game.ExchangeLayout;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class ExchangeDialogLayout
{
    [Layout("Prefabs/ExchangeDialog")]
    static Node Build(ExchangeDialog dialog) => Dialog(
        ExchangeTexts.ConfirmTitle,
        Showcase(Theme.Cyan, RewardIcon(out dialog.rewardImage, 182, counted: false).Scaled(1.3f)).High(284),
        Text(out dialog.itemNameText, TextStyle.Heading).Centred(),
        BalanceChange(out dialog.requiredImage, out dialog.beforeMedal, out dialog.afterMedal),
        Actions(
            PlainButton(CommonTexts.Cancel, dialog.OnCancelButtonTap),
            MainButton(TextId.AppTerm_233, dialog.OnPurchaseButtonTap)));
}

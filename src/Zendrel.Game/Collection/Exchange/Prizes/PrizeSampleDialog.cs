/*
 * Shows one prize in either of two views built into the same dialog, with SetView choosing the
 * view from its type argument and keeping what the buttons need later.
 */
namespace Zendrel.Game;

/// <summary>A prize at full size: to look at, or as the news that it has been won.</summary>
public sealed class PrizeSampleDialog : DialogBase
{
    public const int Info = 0;
    public const int Winning = 1;

    public Action? OnOk;

    internal Node infoView = null!;
    internal LoadedPicture infoPrizeImage = null!;
    internal Node winningView = null!;
    internal LoadedPicture winningPrizeImage = null!;
    internal PlainLabel winningPrizeName = null!;
    internal Label winningText = null!;

    /// <summary>
    /// An empty item stands here until SetView replaces it, so the field is not null.
    /// </summary>
    PrizeItem item = new();
    string noteMessage = "";

    /// <param name="type"><see cref="Info"/> or <see cref="Winning"/>.</param>
    public void SetView(int type, PrizeItem prize)
    {
        Initialize();
        item = prize;
        (winningView.Active, infoView.Active) = (type == Winning, type != Winning);
        if (type == Winning)
        {
            winningPrizeImage.Show(ImageLoader.Instance.Prize, prize.GoodsCode);
            winningPrizeName.Text = prize.Name;
            TextUtil.SetText(winningText, TextId.WindowSentence_196, prize.ConfirmEndAt);
        }
        else
        {
            // Set for the info view alone, as that is the view with the Notes button.
            noteMessage = prize.Note;
            infoPrizeImage.Show(ImageLoader.Instance.Prize, prize.GoodsCode);
        }
    }

    public void OnNoteButtonTap() => sceneManager.ShowSimpleTextScrollDialog("", noteMessage);

    public void OnBrowserButtonTap() => Device.Get<IAddressOpener>().Open(item.Url);

    public void OnOkButtonTap() => Close(OnOk);

    /// <summary>
    /// Dismissing the dialog counts as OK, so OnOk is passed on here too.
    /// </summary>
    public override void OnCancelDialog() => OnOkButtonTap();
}

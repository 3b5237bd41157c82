namespace Zendrel.Game;

/// <summary>Shows an automatic deck and asks whether to keep it. Its opener deals the cards into it.</summary>
public sealed class AutoDeckDialog : DialogBase
{
    public const string LayoutPath = "Prefabs/Deck/AutoDeckDialog";

    public Action? OnOK, OnCancel;

    internal Node ParentCards = null!;
    internal LoadedPicture BG = null!;

    public void OnOkButtonTap() => Close(OnOK);

    public void OnCancelButtonTap() => Close(OnCancel);

    public override void OnCancelDialog() => OnCancelButtonTap();
}

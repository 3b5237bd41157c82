namespace Zendrel.Game;

/// <summary>An illustrated form of the question whether to send a trade request.</summary>
public sealed class ConfirmTradeDialog : DialogBase
{
    public Action? OnOK, OnCancel;

    /// <summary>Changes nothing: the words are the layout's.</summary>
    public void SetView(string? title, string? message)
    {
    }

    public void OnOkButtonTap() => Close(OnOK);

    public void OnCancelButtonTap() => Close(OnCancel);

    public override void OnCancelDialog() => OnCancelButtonTap();
}

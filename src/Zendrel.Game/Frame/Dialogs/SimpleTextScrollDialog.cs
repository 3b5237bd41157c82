/*
 * Shows a title above a long text; OK and the back key both go through Close, so OnOk runs at most
 * once.
 */
namespace Zendrel.Game;

/// <summary>A long text to scroll through.</summary>
public sealed class SimpleTextScrollDialog : DialogBase
{
    public Action? OnOk;

    internal Node titleText = null!;
    internal Node infoText = null!;

    public void SetView(string title, string text)
    {
        Initialize();
        TextUtil.SetText(titleText, title);
        TextUtil.SetText(infoText, text);
    }

    public void OnOkTap() => Close(OnOk);

    public override void OnCancelDialog() => OnOkTap();
}

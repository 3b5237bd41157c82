namespace Zendrel.Game;

/// <summary>The mascot asks whether the player likes the game, and then for a review or for feedback.</summary>
public sealed class VornDialog : DialogBase
{
    public Action? OnOK;
    public Action? OnCancel;

    internal Label titleText = null!;
    internal Label okText = null!;
    internal Label cancelText = null!;
    internal Vorn vorn = null!;
    internal Label text = null!;
    internal Node likeIcon = null!;
    internal Node dontlikeIcon = null!;

    public enum Type
    {
        Like = 0,
        Review = 1,
        Inquiry = 2,
    }

    public void SetView(Type type)
    {
        var (title, ok, cancel, page) = type switch
        {
            Type.Like => (TextId.WindowSentence_202, TextId.AppTerm_277, TextId.AppTerm_10, TextId.WindowSentence_203),
            Type.Review =>
                (TextId.WindowSentence_204, TextId.AppTerm_276, TextId.AppTerm_274, TextId.WindowSentence_206),
            _ => (TextId.WindowSentence_204, TextId.AppTerm_275, TextId.AppTerm_274, TextId.WindowSentence_205),
        };
        TextUtil.SetText(titleText, title);
        TextUtil.SetText(okText, ok);
        TextUtil.SetText(cancelText, cancel);
        likeIcon.Active = dontlikeIcon.Active = type == Type.Like;

        // The typewriter breaks its lines for the width that the label has when it begins.
        Node.LayoutNow();
        Run(TextUtil.PlayTextOnePage(
            text.Node, TextUtil.GetLocalizedText(page), () => false, vorn.BeginSpeak, vorn.EndSpeak));
    }

    public void OnOkButtonTap() => Close(OnOK);

    public void OnCancelButtonTap() => Close(OnCancel);

    public override void OnCancelDialog() => OnCancelButtonTap();
}

namespace Zendrel.Game;

/// <summary>The words in brackets that tell the two kinds of stone apart.</summary>
static class StoneKinds
{
    public static string Paid => $"({TextUtil.GetLocalizedText(TextId.WindowSentence_199)})";

    public static string Free => $"({TextUtil.GetLocalizedText(TextId.WindowSentence_200)})";
}

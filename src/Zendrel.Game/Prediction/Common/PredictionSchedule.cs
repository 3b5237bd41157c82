namespace Zendrel.Game;

/// <summary>The league's schedule page, and the footer that the series and the prediction screen both have.</summary>
static class PredictionSchedule
{
    public static string OFFICIAL_SCHEDULE_URL_JP => WebView.Site("schedule_jp");
    public static string OFFICIAL_SCHEDULE_URL_EN => WebView.Site("schedule_en");

    /// <summary>Opens the page in the browser, outside the game.</summary>
    public static void Open() =>
        Device.Get<IAddressOpener>().Open(ZendrelMain.IsJapanese ? OFFICIAL_SCHEDULE_URL_JP : OFFICIAL_SCHEDULE_URL_EN);

    public static void Offer(PredictionCommonFooter footer, Action onSchedule, Action onRanking)
    {
        footer.SetButton(1, TextUtil.GetLocalizedText(TextId.AppTerm_286), onSchedule);
        footer.SetButton(2, TextUtil.GetLocalizedText(TextId.AppTerm_18), onRanking);
    }
}

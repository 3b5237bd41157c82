using System.Text.Json;

namespace Zendrel.Game;

// The game's own web pages, and the dialogs that show them.
public sealed partial class SceneManager
{
    const string WebDialogPath = "Prefabs/GenericWebViewDialog";

    /// <summary>The fixed pages. Each is an index into the tables of addresses.</summary>
    public enum WebViewKind
    {
        Help,
        Licence,
        MissionBingo,
        RewardMonthly,
        RewardSeason,
        SikinKessaiHo,
        Terms,
        TokushoHo,
        PrivacyPolicy,
        ConsentToSubmitPersonalInformation,
    }

    static readonly string[] URLjp = PagesIn("jp");
    static readonly string[] URLen = PagesIn("en");

    public GenericWebViewDialog ShowGenericWebViewDialog(WebViewKind kind, Action? OnOk = null)
    {
        var page = (ZendrelMain.IsJapanese ? URLjp : URLen)[(int)kind];
        return ShowGenericWebViewDialog(page.Contains("://") ? page : Network.WebViewBaseURL + page, OnOk);
    }

    public GenericWebViewDialog ShowGenericWebViewDialog(string URL, Action? OnOk = null) =>
        OpenWebDialog("", URL, OnOk, null);

    public DialogBase ShowGenericWebViewDialog(string title, string URL, Action? OnOk, Action? OnError) =>
        OpenWebDialog(title, URL, OnOk, OnError);

    /// <summary>Fetches the news and shows it.</summary>
    public void ShowNewsDialog()
    {
        AmplitudeRunner.SendEvent(AmplitudeRunner.EVENT_GOTO_NEWS);
        StartAsyncWithLoadingView(async _ =>
        {
            var json = await Wait<string>(network.GetNewsJSON, RetryMode.Through);
            NewIcon.nowNewFlags &= ~NewIconFlags.News;
            ShowNewsWebViewDialog(json);
        });
    }

    /// <summary>Fetches the outline of the prediction game and shows it.</summary>
    public void ShowPredictionDetailsDialog() => StartAsyncWithLoadingView(async _ =>
        ShowPredictionOutlineWebViewDialog(await Wait<string>(network.GetPredictionDetailsJSON, RetryMode.Through)));

    public DialogBase ShowNewsWebViewDialog(string json) => ShowWebViewDialogCommon(json, "news/news.html");

    public DialogBase ShowPredictionOutlineWebViewDialog(string json) =>
        ShowWebViewDialogCommon(json, "prediction/outline.html");

    /// <summary>Opens one of the game's pages that fills itself from a reply of the server.</summary>
    public DialogBase ShowWebViewDialogCommon(string json, string webviewURL) =>
        OpenTopDialog<GenericWebViewDialog>(WebDialogPath, dialog =>
        {
            dialog.SetView("");
            dialog.WebViewInfo.OnJS = OnPageMessage;
            dialog.WebViewInfo.StartLoad(Network.WebViewBaseURL + webviewURL, showLoaded: true);
            FillWhenLoaded(dialog, json).Forget();
        });

    static string[] PagesIn(string edition) =>
    [
        $"help/help_{edition}.html",
        "terms/licence.html",
        $"reward/mission_bingo_{edition}.html",
        $"reward/ranking_reward_monthly_{edition}.html",
        $"reward/ranking_reward_season_{edition}.html",
        "terms/sikinkessaihou.html",
        $"terms/terms_{edition}.html",
        "terms/tokusyouhou.html",
        $"terms/privacy_policy_{edition}.html",
        "terms/Consent_to_Submit_Personal_Information.html",
    ];

    GenericWebViewDialog OpenWebDialog(string title, string address, Action? onOk, Action? onError) =>
        OpenTopDialog<GenericWebViewDialog>(WebDialogPath, dialog =>
        {
            (dialog.OnOK, dialog.OnError) = (onOk, onError);
            dialog.SetView(title, address);
        });

    // The wait belongs to the dialog, so it ends however the dialog goes.
    static async Task FillWhenLoaded(GenericWebViewDialog dialog, string json)
    {
        await Engine.Wait.Until(() => dialog.WebViewInfo.IsLoaded || dialog.IsDestroyed, dialog);
        if (dialog.IsDestroyed)
            return;

        try
        {
            // Read and written again, so that whatever the server sent can only be a value and never code.
            using var data = JsonDocument.Parse(json);
            dialog.WebViewInfo.EvaluateJS($"createVue({JsonSerializer.Serialize(data)})");
        }
        catch (JsonException)
        {
            Debug.LogWarning("The data for a web page is not JSON.");
        }
    }

    /// <summary>Handles "new:id", which marks a news item as read, and "link:address".</summary>
    void OnPageMessage(string message)
    {
        Debug.Log("OnJS " + WebAddress.WithoutQuery(message));
        switch (message.Split(':'))
        {
            case ["new", var id, ..]:
                network.DelNews(id, null, _ => { });
                break;
            case ["link", _, ..] fields:
                OpenOutside(string.Join(':', fields[1..]));
                break;
        }
    }
}

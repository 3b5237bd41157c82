using System.Globalization;

namespace Zendrel.Game;

/// <summary>Asks before a download of some size, shows its progress, and waits for an OK when it is done.</summary>
public sealed class DownloadAssetsDialog : DialogBase
{
    public enum DownloadState
    {
        Confirming,
        Progress,
        Finished,
    }

    internal const float GaugeWidth = 300;

    /// <summary>Any narrower, the bar's round ends would overlap.</summary>
    const float NarrowestGauge = 20;
    const float Kilo = 1024;

    static readonly string[] Units = ["", "K", "M", "G"];

    public Action? OnOK;
    public Action? OnCancel;
    public Action<DownloadAssetsDialog>? OnDownloadStart;

    internal Label mainText = null!;
    internal Button okButton = null!;
    internal Button cancelButton = null!;
    internal Node progressView = null!;
    internal Node progressGauge = null!;
    internal Label progressText = null!;
    internal Label stateText = null!;
    internal Image stateIcon = null!;

    Material? barMat;

    public DownloadState state { get; private set; }

    public float Progress
    {
        set
        {
            SetGauge(value);
            // In the player's culture: the invariant one sets a space before the sign.
            progressText.Text = string.Format(TextUtil.GetCultureInfo(), "{0:p1}", value);
        }
    }

    public void SetView(long downloadSize)
    {
        barMat = progressGauge.Require<Image>().Material;
        TextUtil.SetText(
            mainText, TextUtil.GetLocalizedText(TextId.WindowSentence_1) + "\n<size=75%>{0}: {1}</size>",
            TextUtil.GetLocalizedText(TextId.AppTerm_198), SizeText(downloadSize));
    }

    /// <summary>A number of bytes in the largest unit that keeps it at 1 or more: "83.48MB", "1.5KB".</summary>
    public static string SizeText(long bytes)
    {
        // The pattern drops every zero that it can, and so would write nothing at all for an empty download.
        if (bytes == 0)
            return "0B";
        var (size, unit) = ((float)bytes, 0);
        for (; size >= Kilo && unit < Units.Length - 1; unit++)
            size /= Kilo;
        return string.Format(CultureInfo.InvariantCulture, "{0:####.##}{1}B", size, Units[unit]);
    }

    public void SetProgressBytes(long done, long total)
    {
        if (!IsAlive)
            return;
        // Nothing out of nothing would be a negative zero, which is written with its sign.
        var fraction = done == 0 ? 0 : (float)done / (total == 0 ? -1 : total);
        barMat?.Set("_Progress", fraction);
        SetGauge(fraction);
        TextUtil.SetText(
            progressText, "{0:F2}%<size=50%>\n\n{1:F1}KB / {2:F1}KB</size>", fraction * 100, done / Kilo, total / Kilo);
    }

    public void NotifyFinished()
    {
        state = DownloadState.Finished;
        okButton.Node.Active = true;
        TextUtil.SetText(stateText, DownloadTexts.Finished);
        (stateIcon.Picture, stateIcon.Color) = (Icons.Check, Theme.Green);
    }

    public void OnOkButtonTap()
    {
        cancelButton.Node.Active = false;
        if (state == DownloadState.Finished)
            CloseDialog();
        else if (state == DownloadState.Confirming)
            BeginDownload();
    }

    public void OnCancelButtonTap() => Close(OnCancel);

    public void CloseDialog() => Close(OnOK);

    public override void OnCancelDialog()
    {
        if (cancelButton.Node.Active)
            OnCancelButtonTap();
    }

    protected override void Destroyed() => barMat?.Dispose();

    void BeginDownload()
    {
        if (ZendrelMain.IsOnboarding)
            AmplitudeRunner.SendEvent(AmplitudeRunner.EVENT_DOWNLOAD_DATA);
        mainText.Node.Active = okButton.Node.Active = false;
        progressView.Active = true;
        Progress = 0;
        state = DownloadState.Progress;
        OnDownloadStart?.Invoke(this);
    }

    void SetGauge(float fraction)
    {
        progressGauge.Width = fraction * GaugeWidth;
        progressGauge.Active = fraction * GaugeWidth >= NarrowestGauge;
    }
}

/*
 * Lets the player pick one of three download modes and hands the choice to OnOK, or calls
 * OnCancel. The layout fills the control fields before Start uses them, and the callbacks are set
 * by whoever opens the dialog. Both go through Close.
 */
namespace Zendrel.Game;

/// <summary>Asks how much to download ahead of need.</summary>
public sealed class DownloadSettingsDialog : DialogBase
{
    public Action<DownloadSettingValue>? OnOK;
    public Action? OnCancel;

    internal Toggle fullDownloadToggle = null!;
    internal Toggle partialDownloadToggle = null!;
    internal Toggle onDemandDownloadToggle = null!;
    internal ToggleGroup toggleGroup = null!;
    internal Button okButton = null!;
    internal Label textArea = null!;

    /// <summary>
    /// On demand is the fallback, given whenever neither of the other two toggles is on.
    /// </summary>
    DownloadSettingValue Chosen =>
        fullDownloadToggle.IsOn ? DownloadSettingValue.Full
        : partialDownloadToggle.IsOn ? DownloadSettingValue.Partial : DownloadSettingValue.OnDemand;

    /// <summary>
    /// Chosen is read when Close runs the callback, not at the tap.
    /// </summary>
    public void OnOkButtonTap() => Close(() => OnOK?.Invoke(Chosen));

    public void OnCancelButtonTap() => Close(OnCancel);

    public override void OnCancelDialog() => OnCancelButtonTap();

    protected override void Start()
    {
        okButton.Interactable = false;
        toggleGroup.AllowsNone = true;
        Explain(onDemandDownloadToggle, TextId.WindowSentence_232);
        Explain(fullDownloadToggle, TextId.WindowSentence_233);
        Explain(partialDownloadToggle, TextId.WindowSentence_234);
        // Comes last, so that a change it raises finds its handler already added.
        onDemandDownloadToggle.IsOn = true;
    }

    // The option that goes off hears first, so the explanation that stays is that of the one that came on.
    void Explain(Toggle option, TextId explanation) => option.OnChanged.Add(_ =>
    {
        okButton.Interactable = true;
        toggleGroup.AllowsNone = false;
        TextUtil.SetText(textArea, explanation);
    });
}

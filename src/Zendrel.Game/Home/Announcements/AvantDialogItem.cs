/*
 * Fills one announcement page and keeps its countdown current. Content stores the data and writes
 * the fixed words; Update then looks up the end time each time it runs and rewrites the time left.
 */
namespace Zendrel.Game;

/// <summary>The words on one page of the announcements, and its countdown.</summary>
public sealed class AvantDialogItem : Component
{
    internal Node reminingTime = null!;
    internal Node scoutText = null!;
    internal Node limitText = null!;
    internal Node infoText = null!;

    [NotCloned]
    AvantData? data;

    /// <summary>
    /// The first match wins: 36 hours gives 1 day, 90 minutes gives 01:30, and anything under a
    /// minute, negative spans included, gives the last text.
    /// </summary>
    public static string CountdownText(TimeSpan left) => left switch
    {
        { TotalDays: >= 1 } => TextUtil.GetLocalizedText(TextId.AppTerm_218, TextUtil.GetNDays(left.Days)),
        { TotalMinutes: >= 1 } => TextUtil.GetLocalizedText(TextId.AppTerm_218, $"{left.Hours:00}:{left.Minutes:00}"),
        _ => TextUtil.GetLocalizedText(TextId.AppTerm_219),
    };

    public void Content(AvantData data)
    {
        this.data = data;
        // Stays hidden until Update has found an end time for the new data.
        reminingTime.Active = false;
        scoutText.Parent!.Active = data.detailViewFlag;
        TextUtil.SetText(scoutText, data.detailViewFlag ? data.scoutText : "");
        TextUtil.SetText(limitText, data.detailViewFlag ? data.limitText : "");
        TextUtil.SetText(infoText, data.freeText);
    }

    protected override void Update()
    {
        var end = data is { timeViewFlag: true } ? ZendrelMain.AvantMaster.GetValueOrDefault(data.Id)?.EndTime : null;
        // A null end compares as false, which hides the countdown.
        reminingTime.Active = end > DateTime.MinValue;
        if (reminingTime.Active)
            TextUtil.SetText(reminingTime.GetInChildren<Label>()!, CountdownText(end!.Value - Clock.LocalNow.DateTime));
    }
}

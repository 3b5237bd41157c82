/*
 * Fills one mission row from a MissionData record. MissionLayout.Item builds the nodes and assigns
 * the fields, and Show then writes texts, pictures and switches into them. SetRate and SetInactive
 * handle the progress bar and the cover over a received mission; Show calls both, and they can
 * also be called alone.
 */
namespace Zendrel.Game;

/// <summary>A mission as a row: what to do, how far along it is, and its reward.</summary>
public sealed class MissionItem : Component
{
    const float CardScale = 0.11f;

    internal RewardImage rewardImage = null!;
    internal Label rewardInfoText = null!;
    internal Label rewardInfoDetailsText = null!;
    internal Label limitText = null!;
    internal Label meterText = null!;
    internal Node meterParentRect = null!;
    internal Node meterRect = null!;
    internal Node clearImage = null!;
    internal Image bgImage = null!;
    internal Button getButton = null!;
    internal Node blackImage = null!;

    /// <summary>The background of an everyday mission, then that of an event's.</summary>
    internal Picture[] bgType = [];

    /// <summary>
    /// Writes each changing part on every call, so a row refilled with another mission keeps
    /// nothing of the last one.
    /// </summary>
    public void Show(MissionData mission, bool isEvent)
    {
        rewardImage.Set(mission.TypeCode.CloneCountZero(), CardScale);
        TextUtil.SetText(rewardInfoText, Captioned(TextId.AppTerm_23, GiftUtil.GetText(mission.TypeCode)));
        TextUtil.SetText(rewardInfoDetailsText, mission.Text);
        TextUtil.SetText(
            meterText, "<color=red>{0}</color>/{1}", mission.AchievementNumerator, mission.AchievementDenominatort);
        // Needs both pictures in bgType; with fewer, the index throws.
        bgImage.Picture = bgType[isEvent ? 1 : 0];
        SetRate(mission.Rate);
        TextUtil.SetText(limitText, Captioned(TextId.AppTerm_135, TextUtil.Get_yyyyMMdd_HHmm(mission.Expires)));
        clearImage.Active = mission.IsAchieved;
        getButton.Interactable = mission.IsReceivable;
        SetInactive(mission.Received);
    }

    /// <summary>
    /// Takes rate as a fraction of the track and does not clamp it: on a 230 wide track, 0.5 gives
    /// a bar of 115, and 1 fills it.
    /// </summary>
    public void SetRate(float rate) => meterRect.Width = meterParentRect.Width * rate;

    public void SetInactive(bool received) => blackImage.Active = received;

    static string Captioned(TextId caption, string value) => $"{TextUtil.GetLocalizedText(caption)}: {value}";
}

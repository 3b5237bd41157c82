namespace Zendrel.Game;

/// <summary>One page of the announcements.</summary>
public sealed class AvantData
{
    public int Id;
    public SceneJumpAction action = new();
    public string imageName = "";
    public string freeText = "";

    /// <summary>Whether to count down to its end.</summary>
    public bool timeViewFlag;

    /// <summary>Whether to show the name and the period of its pack.</summary>
    public bool detailViewFlag;
    public string scoutText = "";
    public string limitText = "";

    /// <param name="pack">The pack that it is about, if that is on sale.</param>
    public static AvantData Of(AvantMasterRecord row, GachaItem? pack) => new()
    {
        Id = row.Id,
        action = SceneJumpAction.Of(row.ActionCode, row.Url, row.GachaId, row.SceneName),
        imageName = row.ImageName,
        freeText = row.FreeText,
        timeViewFlag = row.TimeViewFlag,
        detailViewFlag = row.DetailViewFlag,
        scoutText = pack?.Name ?? "",
        limitText = pack?.OpenDatetime ?? "",
    };
}

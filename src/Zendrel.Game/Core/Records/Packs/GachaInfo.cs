namespace Zendrel.Game;

/// <summary>The card packs on sale.</summary>
public sealed class GachaInfo
{
    /// <summary>The everyday pack. Its id is 0 when none is on sale.</summary>
    public GachaItem NormalGacha { get; set; } = new();

    public List<GachaItem> RareGachaList { get; set; } = [];
    public List<GachaItem> EventGachaList { get; set; } = [];

    public GachaItem? Find(int displayId) =>
        RareGachaList.Append(NormalGacha).Concat(EventGachaList).FirstOrDefault(pack => pack.DisplayId == displayId);
}

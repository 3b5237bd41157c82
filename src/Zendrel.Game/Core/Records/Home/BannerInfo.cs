namespace Zendrel.Game;

/// <summary>One banner of the home screen.</summary>
public sealed class BannerInfo
{
    public int Id { get; set; }

    /// <summary>What a tap does; the scene, pack or address that follows is its target.</summary>
    public int ActionCode { get; set; }

    public string SceneName { get; set; } = "";
    public int GachaId { get; set; }
    public string Url { get; set; } = "";
    public string ImageName { get; set; } = "";
}

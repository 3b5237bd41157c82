namespace Zendrel.Game;

/// <summary>One page of the banner carousel.</summary>
public sealed record BannerData(int Id, SceneJumpAction action, string imageName)
{
    public static BannerData Of(BannerInfo row) =>
        new(row.Id, SceneJumpAction.Of(row.ActionCode, row.Url, row.GachaId, row.SceneName), row.ImageName);
}

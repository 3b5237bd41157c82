namespace Zendrel.Game;

/// <summary>A user's photo in the ring of their league, with their rank and their move between leagues.</summary>
public sealed class UserPhotoView : Component
{
    internal Image photo = null!;
    internal Image frameImage = null!;
    internal Label leagueText = null!;

    /// <summary>Its parent is the whole rank plate.</summary>
    internal Label rankText = null!;

    /// <summary>The rings, from league S down.</summary>
    internal Picture[] frameSprites = [];
    internal RankUpImage rankUpImage = null!;
    internal Node begginerImage = null!;

    /// <summary>Without a rank, the ring and the plate go for good.</summary>
    /// <param name="refs">Who keeps the photo loaded; the image itself if null.</param>
    public void Init(UserId userId, LeagueType league, int rank, RankingBorder border, ILifetime? refs = null)
    {
        ImageLoader.Instance.UserPhoto.InquireToRawImage(userId, photo, refs);
        rankUpImage.SetImage(border);
        if (rank <= 0)
        {
            frameImage.Node.Active = rankText.Node.Parent!.Active = false;
        }
        else
        {
            frameImage.Picture = frameSprites.ElementAtOrDefault((int)league - 1) ?? frameImage.Picture;
            TextUtil.SetText(rankText, TextUtil.GetLeagueAndRankText(league, rank));
        }
        begginerImage.Active = false;
    }

    public void OnBegginerImageTap() =>
        ZendrelMain.Find()?.sceneManager.ShowPopup(TextUtil.GetLocalizedText(TextId.AppTerm_222), begginerImage);
}

/*
 * Fills a participant's row with rank, score, name, photo and a mark for the change in rank.
 * RankingLayout.Participant assigns the nodes, and Ranking calls Show once the user's data is
 * there.
 */
namespace Zendrel.Game;

/// <summary>A participant's row in a ranking.</summary>
public sealed class RankingItem : Component
{
    /// <summary>
    /// These three values are indexes into UpDownImages, so they must match the order in which
    /// RankingLayout.Participant lists the pictures.
    /// </summary>
    const int WentUp = 0;
    const int WentDown = 1;
    const int Unchanged = 2;

    internal PlainLabel userNameText = null!;
    internal UserPhotoView userPhotoView = null!;
    internal Node[] UpDownImages = [];
    internal Label rankNumber = null!;
    internal Label scoreText = null!;
    internal Image crown = null!;

    public void Show(RankingListItem user, bool isMine, ILifetime photoOwner)
    {
        Node.Require<Image>().Picture = isMine ? Surfaces.ChosenPanel : Surfaces.Panel;
        TextUtil.SetText(rankNumber, "{0}", user.Rank);
        crown.Color = rankNumber.Color = ColorOf(user.Rank);
        crown.Node.Active = user.Rank <= 3;
        scoreText.Text = TextUtil.GetUserPointsText(user.Point);
        userNameText.Text = user.Name;
        userPhotoView.Init(user.UserId, user.League, -1, user.RankingBorder, photoOwner);

        // A smaller rank is better: from 8 to 5 counts as up, from 5 to 8 as down. A previous rank
        // of 0 also counts as up, and must be tested first, since 5 against 0 would otherwise come
        // out as down.
        var trend = user.PreviousRank == 0 || user.Rank < user.PreviousRank ? WentUp
            : user.Rank == user.PreviousRank ? Unchanged
            : WentDown;
        // Clears the mark left by the row's previous user before the new one fades in.
        foreach (var image in UpDownImages)
            image.Active = false;
        UpDownImages[trend].SetActiveAndFade(true);
    }

    static Color ColorOf(int rank) => rank switch
    {
        1 => new(1, 0.3f, 0.1f),
        2 => new(1, 0.8f, 0.1f),
        3 => new(0.4f, 0.8f, 0.1f),
        _ => new(0.86f, 0.86f, 0.86f),
    };
}

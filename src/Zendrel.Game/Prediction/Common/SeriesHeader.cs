namespace Zendrel.Game;

/// <summary>The series at the top of a prediction screen, with the player's standing in it.</summary>
public sealed class SeriesHeader : Component
{
    internal Label termText = null!;
    internal Label rankText = null!;
    internal Label scoreText = null!;
    internal Label seriesNameText = null!;
    internal LoadedPicture seriesLogoImage = null!;

    public void SetView(Series series)
    {
        termText.Text = series.Term;
        rankText.Text = PredictionText.Rank(series.Rank);
        scoreText.Text = PredictionText.Score(series.Score);
        seriesNameText.Text = series.Name;
        seriesLogoImage.Show(ImageLoader.Instance.SeriesLogo, series.Id);
    }
}

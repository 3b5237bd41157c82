namespace Zendrel.Art;

/// <summary>Who is on a card, and how. Each take of a rarity is another pose, backdrop and light.</summary>
public sealed record CardPicture(AthleteLook Look, int Rarity, int Take, AthleteLook? Partner = null)
{
    /// <summary>Lists show a card at under a third of its size; this leaves room for a large window.</summary>
    public const float ThumbnailScale = .45f;

    public Shot Shot() => Art.Shot.For(Look, Rarity, Take);

    public void Draw(SKCanvas canvas)
    {
        var shot = Shot();
        if (Partner is null)
        {
            CardArt.Draw(canvas, Look, shot);
            return;
        }

        CardArt.DrawBackdrop(canvas, Look, shot);
        using (canvas.At(372, 262, .74f, 5))
        {
            canvas.Scale(-1, 1);
            new Figure(canvas, Partner, shot.Lighting).Draw(Pose.Bust);
        }

        using (canvas.At(170, 372, .74f, -5))
            new Figure(canvas, Look, shot.Lighting).Draw(Pose.Bust);
        CardArt.DrawForeground(canvas, Look, shot);
    }
}

namespace Zendrel.Game;

public static partial class Kit
{
    public static Node LeagueShield(out Emblem emblem, float size = 128)
    {
        emblem = new Emblem { sprites = LeagueArt.Shields, textsprites = LeagueArt.Letters };
        return Box(Pic(out emblem.frame).Stretched(), Pic(out emblem.text).Stretched())
            .Named("Emblem").Sized(size).With(emblem);
    }

    /// <summary>The badge of a move between leagues. Staying put has one only if it is asked for.</summary>
    public static Node LeagueMove(out RankUpImage badge, float size = 48, bool showsStay = false)
    {
        badge = new RankUpImage
        {
            sprites = [LeagueArt.Down, showsStay ? LeagueArt.Stay : null, LeagueArt.Up, LeagueArt.DoubleUp],
        };

        // The picture itself takes the pointer, so that a badge which is not drawn cannot be tapped.
        return Pic().Named("LeagueMove").Set<Image>(image => (image.BlocksTouches, image.Enabled) = (true, false))
            .Sized(size).With(NewButton(badge.OnClick)).With(badge);
    }

    /// <summary>League and rank on a light plate, since the leagues' own colours are dark.</summary>
    public static Node RankPlate(out Label rank) =>
        Centre(Text(out rank, TextStyle.Tiny with { Size = 22, Color = Theme.Panel }))
            .Named("RankPlate").On(Surfaces.Box(Surfaces.Round, Theme.Text)).Padded(12, 0).High(30);
}

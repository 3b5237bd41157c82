namespace Zendrel.Game;

public static partial class Kit
{
    static readonly Color PlaceholderMark = Theme.Dim.WithAlpha(0.18f);

    /// <summary>
    /// Room for a downloaded picture, which has no size of its own. Given a radius, the picture's corners are
    /// rounded: <see cref="Surfaces.Round"/> makes a portrait a disc.
    /// </summary>
    public static Node Loaded(out LoadedPicture picture, ImageFit fit = ImageFit.Contain, float radius = 0)
    {
        picture = new LoadedPicture();
        var mark = Pic(Icons.Photo).Tinted(PlaceholderMark).Sized(40).At(Anchor.Center);
        var room = Box(
            Box(mark).Named("Placeholder").On(Surfaces.Box(radius > 0 ? radius : 16, Theme.Well.WithAlpha(0.6f)))
                .Stretched().With(out picture.placeholder),
            Pic(out picture.image, fit).Named("Picture").Stretched()).With(picture);
        return radius > 0 ? room.Clipped(radius) : room;
    }
}

using System.Globalization;

namespace Zendrel.Game;

/// <summary>One pack on show: its pouch under its ribbon.</summary>
public sealed class CardPackScrollCell : Component
{
    /// <summary>The distance between two cells, as a fraction of the carousel's view.</summary>
    public const float Interval = 0.3f;

    /// <summary>Scales the track below to the screen, so that the neighbours peek in at its edges.</summary>
    const float TrackScale = 0.325f;

    // The track: a pouch runs ahead of its cell, and sinks on a parabola as it leaves the middle.
    const float CellTravel = 1800;
    const float PouchTravel = 2500;
    const float PouchSag = 3200;
    const float PouchDrop = 100;

    const float NeighbourScale = 0.72f;
    const float NeighbourAlpha = 0.45f;

    internal Button tabButton = null!;
    internal LoadedPicture image = null!;
    internal LoadedPicture bannerImage = null!;

    (int DisplayId, int Step) shown;

    public void Show(GachaItem pack)
    {
        // The carousel fills its cells again at every change of selection.
        if (shown == (pack.DisplayId, pack.StepupCount))
            return;
        shown = (pack.DisplayId, pack.StepupCount);
        bannerImage.Show(ImageLoader.Instance.GachaBanner, pack.DisplayId);
        image.ShowPack(pack.DisplayId, pack.StepupCount);
    }

    /// <param name="position">From 0 to 1 across the carousel's view.</param>
    public void Place(float position)
    {
        var offset = position - 0.5f;
        Node.Position = TrackScale * new Vector2(CellTravel * offset, 0);
        image.Node.Position = TrackScale * new Vector2(PouchTravel * offset, -PouchSag * offset * offset - PouchDrop);

        var away = Math.Min(1, Math.Abs(offset) / Interval);
        image.Node.Scaled(float.Lerp(1, NeighbourScale, away)).Faded(float.Lerp(1, NeighbourAlpha, away));
        bannerImage.Node.Faded(Math.Max(0, 1 - 2 * away));
    }
}

static class PackPouches
{
    /// <summary>Shows a pack's pouch; that of a step-up pack has the given step lit.</summary>
    public static void ShowPack(this LoadedPicture picture, int displayId, int step) => picture.Show(
        ImageLoader.Instance.Gacha,
        displayId,
        () => picture.Design?.ChangeStep(step.ToString(CultureInfo.InvariantCulture)));
}

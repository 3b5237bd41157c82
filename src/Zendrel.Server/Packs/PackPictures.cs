/*
 * Describes the pictures of every pack as bundle recipes, a pouch and a ribbon for each language.
 * PouchOf and RibbonOf gather what a picture depends on and pair it with the function that draws
 * it. The names come from Pouch and Ribbon, which PackRow.Check also uses to check a pack's art.
 */
using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>Each pack's pouch and the ribbon above it, in both languages.</summary>
sealed class PackPictures : IBundleSource
{
    const float Sharpness = 1.5f;

    static readonly SKSize RibbonSize = new(640, 52);

    public static string Pouch(int pack) => $"Gacha/gacha_{pack}";

    public static string Ribbon(int pack) => $"Banner/gachabanner_{pack}";

    public IEnumerable<BundleRecipe> Recipes(Catalog catalog) =>
        from pack in catalog.Table<PackRow>()
        from lang in Enum.GetValues<Lang>()
        from recipe in new[] { PouchOf(pack, lang, catalog), RibbonOf(pack, lang) }
        select recipe;

    static BundleRecipe PouchOf(PackRow pack, Lang lang, Catalog catalog)
    {
        var name = BundleName.In(Pouch(pack.Code), lang);
        var (title, colors, athletes, backdrop) = pack.Poster;
        // OfType drops athletes that Find does not know; PackRow.Check is where their codes are
        // checked.
        var cast = athletes.Select(catalog.Athletes.Find).OfType<AthleteRow>().Select(athlete => athlete.Look());
        // Colors is a team's code, and TeamColors.Of takes one less: code 1 asks for 0.
        var poster = new Poster(title.In(lang), "", TeamColors.Of(colors - 1), [.. cast], backdrop);
        return pack.Steps is null
            ? BundleRecipe.Png(name, Posters.PackSize, poster, Posters.DrawPack, Sharpness)
            : BundleRecipe.Layered(
                name, (poster, pack.Steps.Length), static it => StepUpDesign.Of(it.poster, it.Length), Sharpness);
    }

    /// <summary>
    /// The static lambda captures nothing, so the pitch and colours reach it through the tuple.
    /// </summary>
    static BundleRecipe RibbonOf(PackRow pack, Lang lang) => BundleRecipe.Png(
        BundleName.In(Ribbon(pack.Code), lang),
        RibbonSize,
        (Pitch: pack.Pitch.In(lang), Colors: TeamColors.Of(pack.Poster.Colors - 1)),
        static (canvas, ribbon) => DrawRibbon(canvas, ribbon.Pitch, ribbon.Colors),
        Sharpness);

    static void DrawRibbon(SKCanvas canvas, string pitch, TeamColors colors)
    {
        var (width, height) = (RibbonSize.Width, RibbonSize.Height);
        var edge = Ink.Across(Palette.Gold.Fade(0), Palette.Gold, Palette.Gold.Fade(0));
        canvas.Fill(
            Shapes.Box(RibbonSize), Ink.Across(colors.Deep.Fade(0), colors.Deep, colors.Deep, colors.Deep.Fade(0)));
        // The edges go on after the background, which would otherwise cover them.
        canvas.Fill(Shapes.Box(0, 0, width, 2), edge);
        canvas.Fill(Shapes.Box(0, height - 2, width, 2), edge);
        // At a width of 640 the text is placed at 320 and limited to 560.
        canvas.Text(pitch, width / 2, 35, new Lettering(25, Palette.GoldPale) { MaxWidth = width - 80 });
    }
}

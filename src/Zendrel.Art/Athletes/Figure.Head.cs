/*
 * Paints the head: the helmet, its crest and the lit visor, with shapes looked up by the look's
 * helmet and visor. DrawHead works from back to front and splits the head into three depths. Back
 * crest and guards slide against the turn, the shell stays still, and the face slides with it.
 * DrawParts calls it in both the tracing and the painting pass, and the drawing helpers decide
 * what each pass shows.
 */
namespace Zendrel.Art;

sealed partial class Figure
{
    /// <summary>A helmet's dome, the dark opening for the visor, and the plates above, below and behind it.</summary>
    sealed record HelmetParts(string Shell, string Opening, string Brow, string Jaw, string Seams, string? Guard = null)
    {
        /// <summary>
        /// These properties replace the ones that the record would make from its parameters, so the
        /// table can give right halves and the drawing code reads whole shapes. Seams and Guard are
        /// not redeclared and remain halves, which DrawHead mirrors as it draws.
        /// </summary>
        public string Shell { get; } = Symmetric(Shell);
        public string Opening { get; } = Symmetric(Opening);
        public string Brow { get; } = Symmetric(Brow);
        public string Jaw { get; } = Symmetric(Jaw);
    }

    /// <summary>
    /// DrawHead indexes this table directly, so a helmet without an entry would throw. Bucket and
    /// Hood leave out the guard, which is then null and skipped.
    /// </summary>
    static readonly Dictionary<Helmet, HelmetParts> Helmets = new()
    {
        [Helmet.Round] = new(
            Shell: "M0 -150C76 -150 118 -96 118 -20L108 78L44 152H0Z",
            Opening: "M0 -22L106 -50L98 36L40 74H0Z",
            Brow: "M0 -154H18L28 -58L0 -26Z",
            Jaw: "M0 56L36 70L40 138L22 160H0Z",
            Seams: "M58 90L92 68M56 110L82 92M50 -136Q72 -100 70 -46",
            Guard: "M96 -36L136 -24L140 34L100 62Z"),
        [Helmet.Wedge] = new(
            Shell: "M0 -168L70 -128L122 -58L104 56L0 176Z",
            Opening: "M0 -8L112 -62L96 30L0 72Z",
            Brow: "M0 -66L136 -106L118 -50L0 -8Z",
            Jaw: "M0 62L44 52L36 118L0 180Z",
            Seams: "M0 -164V-68M0 70V170M62 84L90 52",
            Guard: "M96 10L152 -20L126 74L60 128Z"),
        [Helmet.Bucket] = new(
            Shell: "M0 -152L92 -134L112 -100L116 116L0 162Z",
            Opening: "M0 -36H102V44H0Z",
            Brow: "M0 -78L120 -72V-38L0 -34Z",
            Jaw: "M0 46H18V156L0 168Z",
            Seams: "M42 72V118M64 70V110M86 68V102M0 -148V-80M60 -56h1M96 -55h1"),
        [Helmet.Flared] = new(
            Shell: "M0 -146C70 -146 110 -100 112 -30L100 76L40 150H0Z",
            Opening: "M0 -36L108 -44L98 50L0 70Z",
            Brow: "M0 -68Q70 -92 150 -74L128 -34Q60 -52 0 -22Z",
            Jaw: "M0 44L30 62L98 40L88 96L34 156H0Z",
            Seams: "M0 50V150M26 84V126M48 78V112M70 72V96M36 -138L46 -80M76 -118L88 -84",
            Guard: "M90 -70L140 -30L150 16L142 18L176 62L166 66L198 118L70 140Z"),
        [Helmet.Hood] = new(
            Shell: "M0 -184C60 -150 128 -90 136 10Q146 96 70 152L0 172Z",
            Opening: "M0 -92C50 -84 102 -56 106 14Q104 96 0 150Z",
            Brow: "M0 -122Q70 -104 112 -40Q60 -78 0 -56Z",
            Jaw: "M0 56L82 60L52 116L0 152Z",
            Seams: "M0 62V146M28 84L24 108M50 78L46 94"),
        [Helmet.Beak] = new(
            Shell: "M0 -156C64 -156 112 -112 120 -30L128 60L70 122L0 146Z",
            Opening: "M0 -26L110 -54L104 30L0 62Z",
            Brow: "M0 -128L36 -96L96 -126L80 -84L126 -84L106 -48L0 -14Z",
            Jaw: "M0 36L74 58Q60 130 0 196Z",
            Seams: "M0 44V186M24 76L42 80M96 56L112 66M84 80L98 90",
            Guard: "M100 -40L168 -52L140 -6L176 0L136 44L160 62L90 100Z"),
        [Helmet.Dome] = new(
            Shell: "M0 -146C84 -146 132 -82 132 0C132 90 80 150 0 150Z",
            Opening: "M0 -86C70 -86 112 -56 112 4C112 66 64 92 0 92Z",
            Brow: "M0 -152H34L28 -100H0Z",
            Jaw: "M0 86H48L62 122L36 160H0Z",
            Seams: "M0 106V140M18 106V140M36 108V128",
            Guard: Box(112, -46, 46, 100, 20)),
        [Helmet.Fang] = new(
            Shell: "M0 -138L56 -152L110 -96L124 10L96 96L52 160H0Z",
            Opening: "M0 -18L112 -56L104 30L62 66L54 124H0Z",
            Brow: "M0 -98L30 -74L118 -96L112 -50L22 -20L0 0Z",
            Jaw: "M0 118L14 100L26 118L46 66L64 112L100 62L96 118L50 168H0Z",
            Seams: "M0 -134V-100M56 -146L62 -86M0 140H30",
            Guard: "M104 -20L150 10L128 26L148 66L90 96Z"),
    };

    /// <summary>
    /// Lamp draws these without mirroring, so both sides must be present, unlike in the helmet
    /// table. The grille is seven bars, 14 wide and 26 apart, that rise and shorten outwards: the
    /// middle one starts at y = -2 and is 46 high, the outermost start at -23 and are 40 high.
    /// </summary>
    static readonly Dictionary<Visor, string> Visors = new()
    {
        [Visor.Tee] = Symmetric("M0 8L90 -30L85 8L16 38L11 92H0Z"),
        [Visor.Band] = Symmetric("M0 -4L94 -26L88 16L0 38Z"),
        [Visor.Eyes] = "M16 14L92 -26L82 22L30 36ZM-16 14L-92 -26L-82 22L-30 36Z",
        [Visor.Lens] = Circle(0, 16, 29) + "M44 4L92 -10L90 6L44 22ZM-44 4L-92 -10L-90 6L-44 22Z",
        [Visor.Chevron] = Symmetric("M0 20L98 -34L94 -10L0 48Z"),
        [Visor.Grille] = string.Concat(Enumerable.Range(-3, 7).Select(
            i => Box(i * 26 - 7, -2 - Math.Abs(i) * 7, 14, 46 - Math.Abs(i) * 2, 4))),
        [Visor.Goggles] = Circle(48, 10, 27) + Circle(-48, 10, 27),
        [Visor.Cross] = Symmetric("M0 -44L12 0L96 -8L92 12L12 26L0 82Z"),
        [Visor.Quad] = "M16 4L92 -32L86 -6L22 18ZM-16 4L-92 -32L-86 -6L-22 18Z"
            + "M30 32L82 12L74 32L36 44ZM-30 32L-82 12L-74 32L-36 44Z",
    };

    /// <summary>Turning slides the face across the shell, which reads as a three-quarter view.</summary>
    public void DrawHead(float turn = 0)
    {
        var helmet = Helmets[look.Helmet];
        // Closes before the shell is drawn, so the shift applies to the back crest and the guards
        // alone.
        using (canvas.At(turn * -5, 0))
        {
            DrawCrestBehind();
            if (helmet.Guard is { } guard)
                Pair(guard, paint.Second);
        }

        // A hood gets the faint sheen of cloth, .12, where the other shells shine at .7.
        if (look.Helmet == Helmet.Hood)
            Cloth(helmet.Shell, paint.Main);
        else
            Plate(helmet.Shell, paint.Main, sheen: .7f);

        // Holds until the method ends, so everything from the opening onwards moves together. At a
        // turn of 1 the face goes 19 to the right while the back layer goes 5 to the left.
        using var face = canvas.At(turn * 19, 0);
        // Narrows the face about its own middle, because the shift is already in place. The
        // absolute value treats left and right turns alike: 1 and -1 both give .89.
        canvas.Scale(1 - Math.Abs(turn) * .11f, 1);
        canvas.Skew(turn * .03f, 0);
        Wash(helmet.Opening, Ink.Down(Outline, Outline, suit));
        Plate(helmet.Jaw, look.Helmet == Helmet.Fang ? Ivory : paint.Second);
        // Seams come after the jaw, which they run across, and before the brow, which covers their
        // ends.
        canvas.Mirrored(() => Seam(helmet.Seams));
        Plate(helmet.Brow, paint.Trim);
        DrawCrestInFront();
        // The visor follows the brow and the front crest, so neither can cover its light.
        Lamp(Visors[look.Visor], bezel: 13);
        // Last, so that the glow spills over the plates round the visor. Its strength follows
        // sway: .4 at rest, .55 at a sway of 1 and .25 at -1.
        Wash(Oval(0, 10, 170, 44), Ink.Radial(glow.Fade(.4f + .15f * sway), glow.Fade(0)));
    }
}

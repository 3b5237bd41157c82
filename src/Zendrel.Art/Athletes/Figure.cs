namespace Zendrel.Art;

/// <summary>
/// Paints an athlete as a jointed doll of armour plates, with the middle of the helmet at the origin. Paired parts
/// are written as their right half.
/// </summary>
sealed partial class Figure(SKCanvas canvas, AthleteLook look, Lighting lighting, float time = 0)
{
    const float LineWidth = 5.5f;
    const float HaloWidth = 17;
    const float SmallPlate = 50;
    const float NeckY = 150;
    const float HeadScale = .94f;

    static readonly SKColor Onyx = Rgb(0x343b5e);
    static readonly SKColor Ivory = Rgb(0xe9edfa);
    static readonly SKColor Steel = Rgb(0xb4c0dc);
    static readonly SKColor Brass = Rgb(0xf7bd45);

    // Capes, scarves and plumes are each athlete's own, so that team-mates differ in colour too.
    static readonly SKColor[] Dyes =
        [Rgb(0xe5304f), Rgb(0x14b8c4), Rgb(0xffc23a), Rgb(0x4a52e0), Rgb(0xfff0c8), Rgb(0xf05aa8), Rgb(0x7a3fd6)];

    readonly SKColor dye = Dyes.Where(dye => Contrasts(dye, look.Colors.Main)).ToArray().Cycle(look.Seed);
    readonly LightRig light = LightRig.Of(lighting, look.Colors);
    readonly SKColor glow = look.Colors.Glow;
    readonly SKColor suit = look.Colors.Deep.Mix(Panel, .6f);
    readonly float sway = Loop.Swing(time);

    // The large plates, the plates between them, and the ornaments.
    readonly (SKColor Main, SKColor Second, SKColor Trim) paint = look.Livery switch
    {
        Livery.Onyx => (Onyx, look.Colors.Main, look.Colors.Main),
        Livery.Ivory => (Ivory, Accent(look.Colors), Accent(look.Colors)),
        Livery.Gilded => (look.Colors.Main, look.Colors.Deep.Mix(look.Colors.Main, .3f), Brass),
        _ => (look.Colors.Main, Onyx, look.Colors.Main.Mix(look.Colors.Glow, .35f).Lighter(.55f)),
    };

    // The first pass only traces the plates with a wide bright line, which the second leaves showing as a halo.
    bool tracing;

    public void Draw(Pose pose)
    {
        var stance = Stance.Of(pose);
        using var framing = canvas.At(stance.X, stance.Y + sway * 3, stance.Zoom, stance.Lean);
        DrawMotion(pose);
        tracing = true;
        DrawParts(stance);
        tracing = false;
        DrawParts(stance);
        DrawEnergy(pose, stance);
    }

    // A white strip has no colour to set against ivory, so it borrows the visor's.
    static SKColor Accent(TeamColors colors) =>
        Math.Min(colors.Main.Red, Math.Min(colors.Main.Green, colors.Main.Blue)) > 200 ? colors.Glow : colors.Main;

    static bool Contrasts(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 170;

    void DrawParts(Stance stance)
    {
        var lead = stance.Lead with { Fore = stance.Lead.Fore + sway * 3 };
        DrawMantle();
        if (stance.Carry == Carry.OnBack)
            DrawStowedGear();
        DrawTorso(stance.Turn);
        DrawUpperArm(lead);
        OnTheLeft(() => DrawUpperArm(stance.Off));
        if (stance.Carry == Carry.BehindHead)
            DrawLeadHand(lead, stance);
        DrawNeckwear();
        using (canvas.At(0, NeckY, HeadScale, stance.Tilt + sway * 1.5f))
        {
            canvas.Translate(0, -NeckY + 8);
            DrawHead(stance.Turn);
        }

        OnTheLeft(() =>
        {
            DrawForearm(stance.Off);
            DrawFist(stance.Off);
        });
        if (stance.Carry != Carry.BehindHead)
            DrawLeadHand(lead, stance);
    }

    void OnTheLeft(Action draw)
    {
        using var scope = canvas.At(0, 0);
        canvas.Scale(-1, 1);
        draw();
    }

    /// <summary>A piece of armour, with a hard shadow, a sheen, and an edge of light on either side.</summary>
    void Plate(string shape, SKColor color, float sheen = .5f)
    {
        using var path = Parse(shape);
        var bounds = path.TightBounds;
        if (canvas.QuickReject(SKRect.Inflate(bounds, HaloWidth, HaloWidth)))
            return;

        if (tracing)
        {
            canvas.Stroke(path, light.Rim.Lighter(.45f), HaloWidth);
            return;
        }

        var girth = Math.Min(bounds.Width, bounds.Height);
        var toKey = TowardsKey();

        // The outline hides the edges of the ground and of the clip, so neither pays for smoothing.
        using (var ground = new SKPaint { Color = color.Mix(light.Key, .04f) })
            canvas.DrawPath(path, ground);
        using (canvas.At(0, 0))
        {
            canvas.ClipPath(path);
            var (x, y) = (bounds.MidX + toKey.X * bounds.Width * .24f, bounds.MidY + toKey.Y * bounds.Height * .3f);
            if (girth > SmallPlate)
                canvas.Glow(x, y, Math.Min(girth * .5f, 110), light.Key.Fade(sheen));
            path.FillType = SKPathFillType.InverseWinding;
            Sliver(path, toKey, Math.Min(girth * .22f, 46), light.Shadow);
            Sliver(path, toKey, Math.Min(girth * .1f, 9), light.Rim.Fade(.85f));
            Sliver(path, toKey, -Math.Min(girth * .1f, 8), light.Key.Fade(sheen));
            path.FillType = SKPathFillType.Winding;
        }

        canvas.Stroke(path, Outline, LineWidth);
    }

    void Cloth(string shape, SKColor color) => Plate(shape, color, sheen: .12f);

    void Pair(string half, SKColor color) => canvas.Mirrored(() => Plate(half, color));

    /// <summary>A lit panel, sunk into a dark bezel.</summary>
    void Lamp(string shape, float bezel = 8)
    {
        if (tracing)
            return;

        canvas.Stroke(shape, Outline, bezel);
        Blaze(shape);
    }

    /// <summary>Something made of light.</summary>
    void Blaze(string shape)
    {
        if (tracing)
            return;

        canvas.Stroke(shape, glow.Fade(.13f + .04f * sway), 30);
        canvas.Stroke(shape, glow.Fade(.25f), 12);
        canvas.Fill(shape, Ink.Down(White, glow, glow.Mix(look.Colors.Main, .35f)));
    }

    void Seam(string line)
    {
        if (!tracing)
            canvas.Stroke(line, Outline.Fade(.85f), 5);
    }

    void Piping(string line, float width = 7)
    {
        if (tracing)
            return;

        // The groove keeps a pale light visible on ivory.
        canvas.Stroke(line, look.Colors.Deep.Fade(.7f), width + 6);
        canvas.Neon(line, glow, width);
    }

    void Wash(string shape, Ink ink)
    {
        if (!tracing)
            canvas.Fill(shape, ink);
    }

    // The outside of a shape, slid a little, overlaps the shape along the edge that it was slid away from.
    void Sliver(SKPath outside, SKPoint direction, float distance, SKColor color)
    {
        using var slide = canvas.At(direction.X * distance, direction.Y * distance);
        using var ink = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(outside, ink);
    }

    // Limbs are turned and mirrored, but the lamp stays where it is in the picture.
    SKPoint TowardsKey() => SKPoint.Normalize(canvas.TotalMatrix.Invert().MapVector(Polar(light.KeyDegrees, 1)));
}

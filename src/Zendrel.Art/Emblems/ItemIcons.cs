/*
 * Draws the 128 by 128 icons of currencies, tickets, medals and prizes. Draw turns an item code
 * into one of them, while posters and store pictures call Stone, Coin, Medal and Trophy directly.
 * Tickets and medals share one private painter each, which moves the origin, lays the ground and
 * then calls the face it was given, so a face is written in that painter's coordinates. The scopes
 * from At put the canvas back when they are disposed.
 */
namespace Zendrel.Art;

/// <summary>Currencies, tickets and the other things that a player can be given.</summary>
public static class ItemIcons
{
    public static readonly SKSize Size = new(128, 128);

    const int FirstAnniversaryCode = 9;

    /// <summary>
    /// Indexed by item code less 9, so 9 gives "2", 12 gives "3.5" and 15 gives "5"; a new entry
    /// needs the upper bound in Draw raised with it, and a lost one would make the last code fail.
    /// </summary>
    static readonly string[] Anniversaries = ["2", "2.5", "3", "3.5", "4", "4.5", "5"];
    static readonly TeamColors Golden = new(Gold, Rgb(0x8a4a08), GoldPale);

    /// <summary>The icon of an item code; a code with no icon of its own is a wrapped gift.</summary>
    public static void Draw(SKCanvas canvas, int itemCode)
    {
        // Code 5, like any number below 1 or above 15, reaches the default, so an unknown code
        // still gives a picture.
        switch (itemCode)
        {
            case 1:
                Coin(canvas);
                break;
            case 2 or 3:
                Stone(canvas);
                break;
            case 4:
                Ticket(canvas, TeamColors.Of(1), () => canvas.Star(-11, 1, 21));
                break;
            case 6:
                EventTicket(canvas, TeamColors.Of(3), "★4");
                break;
            case 7:
                Medal(canvas);
                break;
            case 8:
                Ticket(canvas, TeamColors.Of(2), () => canvas.Stroke("M-29 -7H7L-3 -17M7 7H-29L-19 17", White, 6));
                break;
            case >= FirstAnniversaryCode and <= 15:
                AnniversaryMedal(canvas, itemCode - FirstAnniversaryCode);
                break;
            default:
                Gift(canvas);
                break;
        }
    }

    public static void Stone(SKCanvas canvas)
    {
        const string Gem = "M-56 -18L-30 -50H30L56 -18L0 56Z";
        using var middle = canvas.At(64, 64);
        // Stroked before the fill, which then covers the inner half of the line and leaves 4 of
        // its 8 units showing.
        canvas.Stroke(Gem, Rgb(0x06204d), 8);
        canvas.Fill(Gem, Ink.Down(Rgb(0xb9f4ff), Cyan, Rgb(0x1b6cf0)));
        canvas.Fill("M-22 -18L0 -50L22 -18ZM-56 -18L-30 -50L-22 -18Z", White.Fade(.6f));
        canvas.Fill("M-22 -18H22L0 56Z", White.Fade(.28f));
        canvas.Fill("M22 -18H56L0 56ZM30 -50L56 -18H22Z", Rgb(0x0b44c8).Fade(.4f));
        canvas.Stroke("M-54 -18H54M-22 -18L0 54L22 -18", White.Fade(.6f), 2);
        canvas.Spark(-30, -38, 18, White);
    }

    public static void Coin(SKCanvas canvas)
    {
        using var middle = canvas.At(64, 64);
        canvas.Outlined(Circle(0, 0, 54), Ink.Gilt, GoldOutline, 5);
        canvas.Outlined(Circle(0, 0, 40), Ink.Down(GoldDeep, Gold), Ink.Down(Golden.Deep, GoldPale), 3);
        // The scale shrinks the line too: 7 becomes 2.1, and the 180 wide Z becomes 54, which fits
        // the inner ring of radius 40.
        using (canvas.At(0, 0, .3f))
            canvas.Outlined(Brand.MarkShape, GoldPale, Golden.Deep, 7);
    }

    public static void Medal(SKCanvas canvas) => Medal(canvas, TeamColors.Of(0), CardFrame.Metal(1),
        () => canvas.Outlined(Burst(0, 0, 5, 22, 10), White, Raised, 2));

    /// <summary>A ticket with a mark of two or three characters.</summary>
    public static void EventTicket(SKCanvas canvas, TeamColors colors, string mark) => Ticket(canvas, colors,
        () => canvas.Text(mark, -9, 12, new(32, Ink.Gilt) { MaxWidth = 54, Outline = colors.Deep }));

    /// <summary>A card of the player's own choice.</summary>
    public static void SelectCard(SKCanvas canvas)
    {
        // Painted in this order, the upright card ends up in front of the two that lean. They turn
        // about a point just below the icon, at y 130, so they spread at the top like a held hand.
        foreach (var (degrees, rarity) in new[] { (-18, 2), (18, 3), (0, 4) })
        {
            using var fan = canvas.At(64, 130, 1, degrees);
            canvas.Outlined(Box(-30, -112, 60, 86, 7), Ink.Down(Line, Night), CardFrame.Metal(rarity), 5);
        }

        canvas.Text("?", 68, 81, new(54, Ink.Gilt));
    }

    public static void Gift(SKCanvas canvas)
    {
        using var middle = canvas.At(64, 66);
        canvas.Mirrored(() => canvas.Outlined("M0 -28C10 -66 52 -54 30 -30Z", Ink.Gilt, GoldOutline, 4));
        canvas.Outlined(Box(-42, -8, 84, 60, 6), Ink.Down(Red.Darker(.4f), Red, Red), Outline, 4);
        canvas.Outlined(Box(-50, -30, 100, 26, 6), Ink.Down(Red.Lighter(.35f), Red), Outline, 4);
        canvas.Outlined(Box(-10, -30, 20, 82), Ink.Gilt, GoldOutline, 3);
    }

    public static void Trophy(SKCanvas canvas)
    {
        var gilt = Ink.Across(Gold, GoldPale, Gold, GoldDeep, Golden.Deep);
        using var middle = canvas.At(64, 64);
        canvas.Mirrored(() => canvas.Outlined("M30 -44H56Q58 -4 20 4V-4Q46 -10 47 -36H30Z", Ink.Gilt, GoldOutline, 3));
        canvas.Outlined("M-36 -54H36Q38 6 7 16Q6 32 20 38H-20Q-6 32 -7 16Q-38 6 -36 -54Z", gilt, GoldOutline, 3);
        canvas.Outlined(Box(-30, 38, 60, 19, 3), Ink.Down(Line, Panel), Outline, 3);
        canvas.Fill(Box(-15, 44, 30, 7), Gold);
        using (canvas.At(0, -24, .22f))
            canvas.Fill(Brand.MarkShape, Golden.Deep);
    }

    static void AnniversaryMedal(SKCanvas canvas, int index) => Medal(canvas, TeamColors.Of(index + 1), Ink.Gilt,
        () => canvas.Text(Anniversaries[index], 2, 13, new(36, White) { MaxWidth = 44 }));

    static void Medal(SKCanvas canvas, TeamColors ribbon, Ink metal, Action face)
    {
        // The disc's middle lies low, at y 78, to leave room for the ribbon, which starts 72
        // higher at y 6; the burst of radius 46 ends at y 124.
        using var middle = canvas.At(64, 78);
        canvas.Mirrored(() =>
        {
            canvas.Outlined("M14 -72H46L18 -24H-14Z", Ink.Down(ribbon.Main, ribbon.Main.Darker(.4f)), Outline, 4);
            canvas.Fill("M26 -70H32L6 -24H0Z", White.Fade(.85f));
        });
        canvas.Outlined(Burst(0, 0, 16, 46, 41), metal, Outline, 4);
        canvas.Outlined(Circle(0, 0, 30), Ink.Down(ribbon.Deep, ribbon.Main.Darker(.25f)), White.Fade(.8f), 2.5f);
        face();
    }

    static void Ticket(SKCanvas canvas, TeamColors colors, Action face)
    {
        const string Stub = "M-54 -34H54V-9A9 9 0 0 0 54 9V34H-54V9A9 9 0 0 0 -54 -9Z";
        // The face runs inside this tilt and leans with the ticket. The tear line stands at x 26,
        // so faces are centred near x -10 to keep left of it.
        using var middle = canvas.At(64, 64, 1, -14);
        canvas.Stroke(Stub, Outline, 9);
        canvas.Outlined(Stub, Ink.Diagonal(colors.Main.Lighter(.25f), colors.Main, colors.Deep), colors.Glow, 3);
        canvas.Fill("M-20 -33H4L-26 33H-50Z", White.Fade(.16f));
        canvas.Stroke("M26 -26v6m0 9v6m0 10v6m0 9v6", colors.Glow, 3);
        face();
    }
}

using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>The pictures that the pack screen and the draw's dialogs share.</summary>
static class PackArt
{
    public const int Stone = 0;
    public const int Coin = 1;
    public const int Ticket = 2;
    public const int R4Ticket = 3;

    /// <summary>The icon of each way to pay, at the indices above.</summary>
    public static readonly Picture[] Payments =
    [
        Pictures.Stone,
        Pictures.Coin,
        Pictures.Item((int)RewardCode.RareTicket),
        Pictures.Item((int)RewardCode.R4_Ticket),
    ];

    public static readonly Picture OneCard = Fan(-8);
    public static readonly Picture ManyCards = Fan(-22, 18, -2);

    public static readonly Picture R4Button =
        Surfaces.Slanted(Ink.Down(Palette.Rgb(0xa65cff), Palette.Rgb(0x5a22b0)), Palette.Rgb(0xe2c4ff));

    /// <summary>Face-down cards, each turned by its angle about a point below them.</summary>
    static Picture Fan(params float[] angles) => Picture.Vector(120, 100, canvas =>
    {
        foreach (var angle in angles)
        {
            using var turned = canvas.At(60, 96, 1, angle);
            using var placed = canvas.Centered(CardArt.Size, 0, -48, 0.11f);
            CardBacks.DrawUnopened(canvas, angles.Length > 1 ? 4 : 3);
        }
    });
}

namespace Zendrel.Game;

/// <summary>The game's few ways of setting text. A layout varies one with <c>with</c> where it must.</summary>
public sealed record TextStyle(float Size, int Weight, Color Color, bool Slanted = false)
{
    /// <summary>A screen's or a dialog's name.</summary>
    public static readonly TextStyle Title = new(40, 900, Theme.Text, Slanted: true);

    /// <summary>A dialog's name, and a name that heads a card or a reward in the middle of the screen.</summary>
    public static readonly TextStyle DialogTitle = Title with { Size = 36 };

    /// <summary>The name of a section, and what buttons say.</summary>
    public static readonly TextStyle Heading = new(30, 800, Theme.Text, Slanted: true);

    /// <summary>The first line of a row.</summary>
    public static readonly TextStyle Strong = new(28, 700, Theme.Text);

    /// <summary>A short strong line where room is tight: an id, a chip's words, a tile's caption, a small figure.</summary>
    public static readonly TextStyle Caption = Strong with { Size = 24 };

    public static readonly TextStyle Body = new(28, 500, Theme.Text);

    /// <summary>Dates, hints and second lines.</summary>
    public static readonly TextStyle Note = new(22, 600, Theme.Dim);

    /// <summary>Prices, counts and scores.</summary>
    public static readonly TextStyle Amount = new(30, 800, Theme.Gold);

    /// <summary>The word on a badge.</summary>
    public static readonly TextStyle Tiny = new(Theme.SmallestText, 900, Theme.Text);
}

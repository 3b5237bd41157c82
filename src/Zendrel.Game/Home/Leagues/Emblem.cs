namespace Zendrel.Game;

/// <summary>A league's shield with its letter.</summary>
public sealed class Emblem : Component
{
    internal Image frame = null!;
    internal Image text = null!;

    /// <summary>The shields and their letters, from league S down.</summary>
    internal Picture[] sprites = [];
    internal Picture[] textsprites = [];

    /// <summary>Shows a league's emblem, or hides the node if there is none.</summary>
    public void SetLeague(LeagueType league)
    {
        var index = (int)league - 1;
        Node.Active = index >= 0 && index < sprites.Length;
        if (Node.Active)
            (frame.Picture, text.Picture) = (sprites[index], textsprites[index]);
    }
}

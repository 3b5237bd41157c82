namespace Zendrel.Engine;

/// <summary>Lets the player pass something on to others.</summary>
public interface IShareSheet
{
    /// <summary>Opens the sheet over the game with a text and one file. It gives no answer.</summary>
    void Share(string text, string path, string mimeType);
}

namespace Zendrel.Game;

/// <summary>A card that a pack's page shows off.</summary>
public sealed class GachaSampleCardInfo(int code, string name, string comment)
{
    public int code = code;
    public string name = name;
    public string comment = comment;
}

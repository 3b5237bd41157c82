namespace Zendrel.Game;

/// <summary>The tabs of the history screen, which opens on the one that it is given.</summary>
public enum HistoryViewType
{
    Gacha = 0,
    Trade = 1,
}

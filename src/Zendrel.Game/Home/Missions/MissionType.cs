namespace Zendrel.Game;

/// <summary>The views of the missions screen.</summary>
public enum MissionType
{
    None = 0,
    Normal = 1,
    Event = 2,

    /// <summary>The bingo sheet.</summary>
    Special = 3,
}

namespace Zendrel.Game;

/// <summary>Whose profile the profile screen shows.</summary>
public enum UserProfileType
{
    Myself = 0,
    Other = 1,
}

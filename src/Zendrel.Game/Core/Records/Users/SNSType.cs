namespace Zendrel.Game;

/// <summary>The social sign-in services that an account can be linked to.</summary>
public enum SNSType
{
    Twitter = 1,
    Facebook = 2,
    Apple = 3,
}

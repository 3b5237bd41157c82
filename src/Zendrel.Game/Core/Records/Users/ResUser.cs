namespace Zendrel.Game;

/// <summary>The reply that hands out an account, at sign-up and at a handover.</summary>
public sealed class ResUser
{
    public string user_code = "";
    public string token = "";
}

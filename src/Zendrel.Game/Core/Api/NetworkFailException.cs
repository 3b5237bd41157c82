namespace Zendrel.Game;

/// <summary>Carries the failure of an awaited server call.</summary>
public sealed class NetworkFailException(NetworkFailReason reason)
    : Exception($"The server call failed with code {reason.ErrorCode}.")
{
    public NetworkFailReason Reason { get; } = reason;
}

namespace Zendrel.Game;

public sealed partial class SceneManager
{
    /// <summary>How a failed call goes on once its error handler has run.</summary>
    public enum RetryMode
    {
        /// <summary>A notice, then another try.</summary>
        RetryOnly = 0,

        /// <summary>Asks whether to try again; a no leads home and ends the flow.</summary>
        ReturnHome = 1,

        /// <summary>Asks whether to try again; a no ends the flow where it is.</summary>
        Through = 2,

        NoRetryReturnHome = 3,
        NoRetryThrough = 4,
        RetryNoDialog = 5,
    }

    /// <summary>Ends a flow whose call has been given up. The player has already been told why.</summary>
    public sealed class RetryBreakException(NetworkFailReason? reason = null) : Exception("The flow was given up.")
    {
        public NetworkFailReason Reason { get; } = reason ?? new NetworkFailReason(0, null);
    }
}

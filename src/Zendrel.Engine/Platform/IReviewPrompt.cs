namespace Zendrel.Engine;

/// <summary>The store's prompt that asks the player to rate the game.</summary>
public interface IReviewPrompt
{
    /// <summary>Asks the store for leave to show the prompt; null when it reports an error.</summary>
    Task<ReviewInfo?> RequestAsync();

    /// <summary>Completes when the prompt is over. The store never tells what the player did.</summary>
    Task LaunchAsync(ReviewInfo info);
}

/// <summary>The store's leave to show its review prompt once.</summary>
public sealed class ReviewInfo;

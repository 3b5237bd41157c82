namespace Zendrel.Devices;

/// <summary>Counts the review prompts that a store would have shown.</summary>
public sealed class RecordedReviewPrompt : IReviewPrompt
{
    public bool IsAvailable { get; set; } = true;

    public int Launches { get; private set; }

    public Task<ReviewInfo?> RequestAsync() => Task.FromResult(IsAvailable ? new ReviewInfo() : null);

    public Task LaunchAsync(ReviewInfo info)
    {
        Launches++;
        return Task.CompletedTask;
    }
}

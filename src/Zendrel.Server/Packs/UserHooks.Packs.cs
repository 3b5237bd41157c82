namespace Zendrel.Server;

public sealed partial class UserHooks
{
    /// <summary>Whether the home screen sends the player to the fortune draw. Never, unless a test says so.</summary>
    public bool HasFortuneDraw
    {
        get => Read(user => Fortune.WaitingFor(user) != 0);
        set => Change(user => Fortune.HoldUntil(user, value ? user.Now : DateTimeOffset.MaxValue));
    }

    /// <summary>The cards of each draw, newest first.</summary>
    public IReadOnlyList<int[]> Draws => Read(user => DrawHistory.Of(user).ConvertAll(draw => draw.CardCodes));

    /// <summary>Uses up the free draws of the packs on the pack screen, so that it shows their prices.</summary>
    public void ForgoFreeDraws() => Change(user =>
    {
        foreach (var offer in Offer.To(user).Where(offer => offer.Pack is { Free: not null, Price: not null }))
            offer.UseFreeDraw();
    });
}

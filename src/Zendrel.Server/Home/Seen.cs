namespace Zendrel.Server;

/// <summary>What users have looked at, under one topic. Each round of its schedule makes a thing new again.</summary>
sealed record Seen(string Topic)
{
    public bool IsNew(User user, int code, int round) => !user.Db.Any(
        "SELECT 1 FROM seen WHERE user_id = @Id AND topic = @Topic AND code = @code AND round >= @round",
        new { user.Id, Topic, code, round });

    public void Mark(User user, int code, int round) => user.Db.Run(
        "INSERT OR REPLACE INTO seen (user_id, topic, code, round) VALUES (@Id, @Topic, @code, @round)",
        new { user.Id, Topic, code, round });
}

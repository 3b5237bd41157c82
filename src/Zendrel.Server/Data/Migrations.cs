namespace Zendrel.Server;

/// <summary>
/// Runs each <c>NNN-name.sql</c> file of the project once, in the order of the numbers, which are unique. Files are
/// remembered by name, so a released one is never edited or renamed, only followed by another.
/// </summary>
static class Migrations
{
    const string Prefix = "migrations/";

    /// <returns>How many files were run.</returns>
    public static int Apply(Sql db)
    {
        db.Run("CREATE TABLE IF NOT EXISTS migrations (name TEXT PRIMARY KEY) STRICT");
        var applied = db.All<string>("SELECT name FROM migrations");
        var known = Discovery.Files(Prefix).ToList();
        if (applied.Except(known).FirstOrDefault() is { } unknown)
            throw new InvalidDataException($"A newer version of the game wrote it ({unknown}).");

        var pending = known.Except(applied).ToList();
        foreach (var name in pending)
        {
            db.Run(Discovery.ReadText(Prefix + name));
            db.Run("INSERT INTO migrations VALUES (@name)", new { name });
        }

        return pending.Count;
    }
}

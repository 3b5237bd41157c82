namespace Zendrel.Server;

/// <summary>A tournament's name and running order. The rows take turns, each time with other athletes.</summary>
[ContentFile("tournaments.json")]
public sealed record TournamentRow(int Code, Localized Name, MatchFormat[] Matches) : IRow
{
    public void Check(ContentCheck check)
    {
        check.That(Matches.All(match => match is { Teams: >= 2 and <= 4, Size: > 0 }), "a match has 2 to 4 teams");
        check.That(Matches.Length * Tournament.MatchLength < Timetable.Interval, "it would outlast its turn");
        check.That(
            Matches.Sum(match => match.Teams * match.Size) + Programme.Reserves <= check.Catalog.Athletes.Count,
            "there are not enough athletes");
    }
}

/// <param name="Size">The athletes in each team.</param>
public sealed record MatchFormat(Localized Name, int Teams, int Size, MatchKind Kind = MatchKind.Regular);

/// <summary>How a match takes part in predictions.</summary>
public enum MatchKind
{
    Regular,

    /// <summary>Who fights is not told until predictions close.</summary>
    Secret,

    /// <summary>Nobody in it can be staked on.</summary>
    Friendly,

    /// <summary>Its last athlete is a guest, who cannot be staked on.</summary>
    Guest,
}

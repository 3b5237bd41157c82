namespace Zendrel.Server;

/// <summary>A request as it reached the server. The path has no leading slash and no query.</summary>
public sealed record ServedRequest(string Method, string Path, string Body, IReadOnlyDictionary<string, string> Headers)
{
    /// <summary>The code of the refusal that it was answered with, if it was refused; a failure is no refusal.</summary>
    public int? Refusal { get; internal set; }

    /// <summary>Whether its route wrote a row, the gate's own upkeep aside.</summary>
    public bool Wrote { get; internal set; }

    public override string ToString() => $"{Method} {Path}";
}

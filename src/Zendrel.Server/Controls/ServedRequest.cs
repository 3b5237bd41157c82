namespace Zendrel.Server;

/// <summary>A request as it reached the server. The path has no leading slash and no query.</summary>
public sealed record ServedRequest(string Method, string Path, string Body, IReadOnlyDictionary<string, string> Headers)
{
    public override string ToString() => $"{Method} {Path}";
}

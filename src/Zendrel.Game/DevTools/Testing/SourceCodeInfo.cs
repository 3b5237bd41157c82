using System.Runtime.CompilerServices;

namespace Zendrel.Game;

/// <summary>A place in the source code.</summary>
public readonly record struct SourceCodeInfo(string memberName, string sourceFilePath, int sourceLineNumber)
{
    public string DebugString => "";

    public static SourceCodeInfo Get(
        [CallerMemberName] string memberName = "",
        [CallerFilePath] string sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0) => new(memberName, sourceFilePath, sourceLineNumber);

    /// <summary>The way from one address to another, with backslashes. It is also printed.</summary>
    public static string GetRelativePath(string from, string to)
    {
        var path = new Uri(from).MakeRelativeUri(new Uri(to)).ToString().Replace('/', '\\');
        Console.WriteLine(path);
        return path;
    }
}

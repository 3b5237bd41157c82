namespace Zendrel.Server;

/// <summary>One line of a content file. The record names its file with <see cref="ContentFileAttribute"/>.</summary>
public interface IRow
{
    /// <summary>Above zero and unique within the file.</summary>
    int Code { get; }

    /// <summary>States what this row relies on: other rows, pictures, sane values.</summary>
    void Check(ContentCheck check)
    {
    }
}

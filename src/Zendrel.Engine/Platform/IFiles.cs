namespace Zendrel.Engine;

/// <summary>The folders that belong to the game, and whole-file access to them.</summary>
public interface IFiles
{
    /// <summary>Holds what must not be lost.</summary>
    string PrivateFolder { get; }

    /// <summary>Holds what can be fetched or made again.</summary>
    string CacheFolder { get; }

    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Replaces a file in one step: a crash leaves the old content or the new, never a part.</summary>
    void Write(string path, ReadOnlySpan<byte> content);

    /// <summary>Deletes a file if it exists.</summary>
    void Delete(string path);

    /// <summary>
    /// Renames a folder that stands where a file belongs, so that the file can be written again and what the folder
    /// holds is kept. Gives false when no folder stands there, and throws when the new name is taken.
    /// </summary>
    bool MoveFolderAside(string path, string aside);

    /// <summary>
    /// The name itself if nothing stands there, or else the first of it with 2, 3 and so on after it that is free, so
    /// that what was set aside earlier is never written over.
    /// </summary>
    string FreeName(string name);
}

namespace Hearthline.Engine;

/// <summary>What the game may read without waiting for ever.</summary>
public static class PlainFile
{
    /// <summary>
    /// Whether a path leads, through any links, to a file with something in it. A pipe, a device or a socket has no
    /// length, and a read from one may wait for a writer or never end; an empty file holds nothing to read anyway.
    /// </summary>
    /// <exception cref="IOException">The links go round in a circle.</exception>
    public static bool HasContent(string path)
    {
        FileSystemInfo entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            entry = entry.ResolveLinkTarget(returnFinalTarget: true)!;
        // A folder is no file either.
        return entry is FileInfo { Exists: true, Length: > 0 };
    }
}

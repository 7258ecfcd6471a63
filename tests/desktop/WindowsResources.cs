using System.Reflection.PortableExecutable;
using System.Text;

namespace Hearthline.Desktop.Tests;

/// <summary>What a Windows program carries for Explorer and Task Manager to show: its icon and its version.</summary>
internal sealed class WindowsResources
{
    private const int IconGroup = 14;
    private const int Version = 16;

    private readonly Dictionary<int, byte[]> _first = [];

    /// <summary>Reads the first resource of each type, which is the only one of the icon group and of the version.</summary>
    public WindowsResources(string program)
    {
        using var reader = new PEReader(File.OpenRead(program));
        var table = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        var section = reader.GetSectionData(table.RelativeVirtualAddress).GetContent().ToArray();
        foreach (var (type, typeEntry) in Entries(section, 0))
        {
            // Type, then name, then language: each a directory of one level.
            var (_, name) = Entries(section, typeEntry).First();
            var (_, language) = Entries(section, name).First();
            var (address, size) = (
                BitConverter.ToInt32(section, language),
                BitConverter.ToInt32(section, language + 4)
            );
            _first[type] = section[(address - table.RelativeVirtualAddress)..][..size];
        }
    }

    /// <summary>The width of each image in the program's icon, 256 being written as 0.</summary>
    public int[] IconSizes =>
        _first.TryGetValue(IconGroup, out var group)
            ?
            [
                .. Enumerable
                    .Range(0, BitConverter.ToUInt16(group, 4))
                    .Select(i => group[6 + 14 * i] is var w and > 0 ? w : 256),
            ]
            : [];

    /// <summary>A value of the version's table of strings, such as ProductName.</summary>
    public string? VersionText(string key)
    {
        if (!_first.TryGetValue(Version, out var version))
            return null;
        // Each string is its key and its value, both in UTF-16 and ended by a zero, the value aligned to four bytes.
        var text = Encoding.Unicode.GetString(version);
        var at = text.IndexOf(key + '\0', StringComparison.Ordinal);
        return at < 0 ? null : text[(at + key.Length)..].TrimStart('\0').Split('\0')[0];
    }

    /// <summary>The id of each entry of the directory at that offset, and where its own directory or data begins.</summary>
    private static IEnumerable<(int Id, int Offset)> Entries(byte[] section, int directory)
    {
        var count = BitConverter.ToUInt16(section, directory + 12) + BitConverter.ToUInt16(section, directory + 14);
        for (var i = 0; i < count; i++)
        {
            var entry = directory + 16 + 8 * i;
            yield return (BitConverter.ToInt32(section, entry), BitConverter.ToInt32(section, entry + 4) & 0x7FFFFFFF);
        }
    }
}

/*
 * Checks three helpers around resource files. ResourcePath turns a resource id into folder names,
 * DeviceFolders gives the roots for each kind of device, and TextUnpacker reads typed values one
 * after another from a text. The unpacker keeps its position between calls, so its reads must
 * follow the order of the text.
 */
namespace Hearthline.Game.Tests;

public class BundleTests
{
    /// <summary>
    /// The two folders are looked up separately, so either can be null without the other: 3000 has
    /// only a subfolder, 5600 only a bundle.
    /// </summary>
    [Theory]
    [InlineData(1998, "Npc/", "Npc/")]
    [InlineData(1999, null, null)]
    [InlineData(3000, "Player/", null)]
    [InlineData(4000, "Item/", "Drop/")]
    [InlineData(5199, "Fashion/Fighter/Hair/", "Fashion/")]
    [InlineData(5600, null, "Fashion/")]
    [InlineData(8400, "Fashion/Archer/Weapon/", "Creature/")]
    [InlineData(10499, "Mount/", "Fashion/")]
    [InlineData(10600, null, "Fashion/")]
    [InlineData(27000, null, "Creature/")]
    [InlineData(28000, null, "Fashion/")]
    public void A_resource_id_names_its_folders(uint id, string? subFolder, string? bundle) =>
        Assert.Equal((subFolder, bundle), (ResourcePath.GetResourceSubDir(id), ResourcePath.GetBundleDirById(id)));

    /// <summary>
    /// A desktop reads both kinds from one folder, while the phones keep their local files apart
    /// from the shipped ones.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.Desktop, "app/StreamingAssets/", "file://app/StreamingAssets/")]
    [InlineData(DeviceKind.Android, "kept//Drunmoor/VARN/", "jar:file://app!/assets/")]
    [InlineData(DeviceKind.IOS, "cache/Drunmoor/VARN/", "file://app/Raw/")]
    public void Each_device_has_its_own_roots(DeviceKind kind, string local, string shipped)
    {
        var device = new DeviceFolders(kind, "app", "kept", "cache");
        Assert.Equal((local, shipped), (device.Local, device.ShippedUri));
    }

    [Fact]
    public void The_unpacker_takes_values_in_turn_and_skips_one_delimiter_after_each()
    {
        var reader = new TextUnpacker("#12;-3.5e2,5,he,lo,-1,1.5,");
        // A failed check must not move the reader, or the anchor would be missed on the next line.
        Assert.False(reader.IsDelimiter('#'));
        Assert.True(reader.IsAnchor('#'));
        Assert.Equal(12, reader.UnpackInt32());
        Assert.True(reader.IsDelimiter(';'));
        Assert.Equal(-350, reader.UnpackDouble());
        // The number 5 before the string is its length, which is why the comma inside it is kept.
        Assert.Equal("he,lo", reader.UnpackString());
        // A negative number read as unsigned gives 0.
        Assert.Equal(0u, reader.UnpackUInt32());
        // For a whole number the point of 1.5 is just a delimiter, so the text yields 1 and then
        // 5.
        Assert.Equal((1L, 5L), (reader.UnpackInt64(), reader.UnpackInt64()));
        Assert.True(reader.IsEmpty());
        Assert.Equal(0, reader.UnpackFloat());
    }

    /// <summary>
    /// A length beyond the end takes what is there, even the largest int, which would overflow if
    /// added to the position. A negative length gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("9,abc", "abc")]
    [InlineData("2147483647,abc", "abc")]
    [InlineData("3", "")]
    [InlineData("-2,", "")]
    public void A_string_cut_short_gives_what_is_left(string text, string expected)
    {
        var reader = new TextUnpacker(text);
        Assert.Equal((expected, true), (reader.UnpackString(), reader.IsEmpty()));
    }
}

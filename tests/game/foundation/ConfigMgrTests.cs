/*
 * Checks that ConfigMgr reads and writes its settings file in a fixed form, and that it clears
 * folders.
 */
namespace Hearthline.Game.Tests;

public sealed class ConfigMgrTests : IDisposable
{
    private readonly Harness _game = Harness.Started();

    private static ConfigMgr Files => ConfigMgr.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Settings_keep_lines_of_one_key_and_one_value()
    {
        // Only lines with exactly one colon survive, so two:colons:here and none are dropped.
        Files.SaveFile("commonConfig.cfg", "empty:\ntwo:colons:here\nnone\nmelevel:3\n");
        Files.Init();
        Files.UserKey = "me";
        // The user key goes in front of the name, so level is looked up as melevel.
        Assert.Equal("3", Files.GetValue("level"));

        Files.AddValue("name", "灯");
        Files.Save();
        // A second save must leave the file as it is, without adding the lines again.
        Files.Save();
        Assert.Equal("empty:\nmelevel:3\nmename:灯\n", Files.LoadFile("commonConfig.cfg"));
    }

    [Fact]
    public void Deleting_a_folders_files_goes_deep_and_spares_meta_files()
    {
        var folder = Path.Combine(_game.DataFolder, "cache");
        // The folder does not exist yet, which gives false and no exception.
        Assert.False(Files.DeleteAllFile(folder));
        Directory.CreateDirectory(Path.Combine(folder, "deep"));
        Assert.Equal("", Files.LoadFile("cache/deep/a.txt"));
        Files.Clear("cache/a.meta");

        Assert.True(Files.DeleteAllFile(folder));
        Assert.Equal([Path.Combine(folder, "a.meta")], Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
    }
}

namespace Hearthline.Game;

// Saves that fail.
public sealed partial class Harness
{
    /// <summary>Puts a folder where the last good copy should go, which stops every save until it is taken away.</summary>
    public DirectoryInfo BlockSaves()
    {
        var backup = SavePath + ConfigMgr.BackupSuffix;
        File.Delete(backup);
        return Directory.CreateDirectory(backup);
    }
}

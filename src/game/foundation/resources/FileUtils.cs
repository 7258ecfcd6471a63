namespace Hearthline.Game;

/// <summary>Paths in the folder that the game may write to.</summary>
public sealed class FileUtils : Singleton<FileUtils>
{
    public string GetWritePath(string path) => $"{Runtime.Current.Surroundings.DataFolder}/{path}";

    public string GetResPath(string path) => GetWritePath($"Resources/{path}");
}

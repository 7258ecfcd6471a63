using System.Text.Json;

namespace Hearthline.Game;

/// <summary>The files in the writable folder: the save, a settings file and plain texts.</summary>
public sealed partial class ConfigMgr : SceneSingleton<ConfigMgr>
{
    /// <summary>Added to a file's name for the version that the last write replaced.</summary>
    public const string BackupSuffix = ".bak";

    /// <summary>Added to a file's name while its next version is being written.</summary>
    public const string DraftSuffix = ".tmp";

    /// <summary>How many names a draft may try before a save fails for the things in their way.</summary>
    private const int DraftNames = 8;

    /// <summary>Whether a write waits for the disk, so that it survives a power cut. Tests need not wait.</summary>
    public static bool FlushToDisk { get; set; } = true;

    /// <summary>Replaces a file in one step: stopped at any instant, it leaves either the old file or the new.</summary>
    /// <param name="keepOld">Whether the old file becomes the backup. A damaged one, kept elsewhere, should not.</param>
    public void WriteFile<T>(T data, string fileName, bool keepOld = true) =>
        Replace(PathOf(fileName), file => JsonSerializer.Serialize(file, data, typeof(T), SaveJson.Default), keepOld);

    private static void Replace(string path, Action<FileStream> write, bool keepOld)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var (draft, file) = OpenDraft(path);
        try
        {
            using (file)
            {
                write(file);
                file.Flush(FlushToDisk);
            }
            if (keepOld && File.Exists(path))
                File.Replace(draft, path, path + BackupSuffix);
            else
                File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // Half a draft on a full disk takes the room that the next try needs.
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>
    /// A new, empty draft beside the file. A file at the draft's name is an old draft, left by a kill or by a run
    /// under another account, and is replaced; a folder there, or a file that may not be removed, is left alone and
    /// the draft takes the next name.
    /// </summary>
    private static (string Draft, FileStream File) OpenDraft(string path)
    {
        for (var attempt = 0; ; attempt++)
        {
            var draft =
                attempt == 0 ? path + DraftSuffix : FormattableString.Invariant($"{path}.{attempt}{DraftSuffix}");
            try
            {
                // Deleted rather than opened: a link would lead the write elsewhere, and a pipe would never open.
                if (File.Exists(draft))
                    File.Delete(draft);
                return (draft, new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0));
            }
            // Without anything in the way, the fault is the folder's or the disk's, and another name would not help.
            catch (Exception error)
                when (error is IOException or UnauthorizedAccessException
                    && attempt < DraftNames - 1
                    && Path.Exists(draft)
                ) { }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="JsonException">The file does not hold a whole <typeparamref name="T"/>.</exception>
    /// <exception cref="IOException">It is empty, or no plain file: a pipe, say, that a read would wait on.</exception>
    public T? ReadFile<T>(string fileName)
        where T : class
    {
        var path = PathOf(fileName);
        if (!Path.Exists(path))
            return null;
        if (!PlainFile.HasContent(path))
            throw new IOException($"{fileName} is empty or not a plain file.");
        using var file = File.OpenRead(path);
        return JsonSerializer.Deserialize<T>(file, SaveJson.Strict) ?? throw new JsonException("The file holds null.");
    }

    public void SaveFile(string fileName, string text) => File.WriteAllText(PathOf(fileName), text);

    /// <summary>A file's text. A missing file is created empty.</summary>
    public string LoadFile(string fileName)
    {
        using var reader = new StreamReader(File.Open(PathOf(fileName), FileMode.OpenOrCreate));
        return reader.ReadToEnd();
    }

    public void Clear(string fileName) => SaveFile(fileName, "");

    /// <summary>Deletes the files under a folder, except ".meta" files. False when there is no such folder.</summary>
    public bool DeleteAllFile(string fullPath)
    {
        if (!Directory.Exists(fullPath))
            return false;
        var files = Directory.GetFiles(fullPath, "*", SearchOption.AllDirectories);
        Log.Info($"{files.Length}");
        foreach (var file in files.Where(file => !file.EndsWith(".meta", StringComparison.Ordinal)))
        {
            File.Delete(file);
            Log.Info(file);
        }
        return true;
    }

    private static string PathOf(string fileName) => FileUtils.Instance.GetWritePath(fileName);
}

using System.Text;
using System.Text.Json;

namespace Hearthline.Game;

/// <summary>The files in the writable folder: the save, a settings file and plain texts.</summary>
public sealed partial class ConfigMgr : SceneSingleton<ConfigMgr>
{
    /// <summary>Added to a file's name for the version that the last write replaced.</summary>
    public const string BackupSuffix = ".bak";

    /// <summary>Added to a file's name while its next version is being written.</summary>
    public const string DraftSuffix = FileDraft.Suffix;

    /// <summary>Whether a write waits for the disk, so that it survives a power cut. Tests need not wait.</summary>
    public static bool FlushToDisk
    {
        get => FileDraft.FlushToDisk;
        set => FileDraft.FlushToDisk = value;
    }

    /// <summary>Replaces a file in one step: stopped at any instant, it leaves either the old file or the new.</summary>
    /// <param name="keepOld">Whether the old file becomes the backup. A damaged one, kept elsewhere, should not.</param>
    public void WriteFile<T>(T data, string fileName, bool keepOld = true) =>
        Replace(PathOf(fileName), file => JsonSerializer.Serialize(file, data, typeof(T), SaveJson.Default), keepOld);

    private static void Replace(string path, Action<Stream> write, bool keepOld)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        FileDraft.Replace(path, write, keepOld ? path + BackupSuffix : null);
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

    public void SaveFile(string fileName, string text) =>
        FileDraft.Replace(PathOf(fileName), file => file.Write(Encoding.UTF8.GetBytes(text)));

    /// <summary>A file's text. A missing file is created empty; what is no plain file reads as empty.</summary>
    public string LoadFile(string fileName)
    {
        var path = PathOf(fileName);
        if (!Path.Exists(path))
            SaveFile(fileName, "");
        return PlainFile.HasContent(path) ? File.ReadAllText(path) : "";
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

using System.Collections.Concurrent;
using System.Reflection;

namespace Hearthline.Engine;

/// <summary>The sprites of a run, by resource path.</summary>
public sealed class SpriteCatalog : Service
{
    private static readonly ConcurrentDictionary<Assembly, MethodInfo[]> Sources = new();

    private readonly Dictionary<string, Sprite?> _sprites = [];
    private bool _askedSources;

    /// <summary>The paths of the sprites that code offers, and of the files loaded so far.</summary>
    public IReadOnlyList<string> Paths
    {
        get
        {
            AskSources();
            return [.. _sprites.Where(entry => entry.Value is not null).Select(entry => entry.Key)];
        }
    }

    /// <summary>Parses every SVG file ahead of its first use, the largest first. Meant for a thread of its own.</summary>
    public static void ParseFiles(string contentFolder)
    {
        var files = Directory.GetFiles(contentFolder, "*.svg", SearchOption.AllDirectories);
        foreach (var file in files.OrderByDescending(file => new FileInfo(file).Length))
        {
            SvgDrawing.Parse(Path.GetFullPath(file));
            // Lets in a frame that waits for the parser.
            Thread.Sleep(1);
        }
    }

    public void Add(string path, Sprite sprite)
    {
        sprite.Path = path;
        _sprites[path] = sprite;
    }

    internal Sprite? Find(string path)
    {
        AskSources();
        if (_sprites.TryGetValue(path, out var sprite))
            return sprite;
        sprite = Resources.FileAt(path, ".svg") is { } file ? SvgDrawing.ReadSprite(Path.GetFullPath(file)) : null;
        sprite?.Path = path;
        return _sprites[path] = sprite;
    }

    private void AskSources()
    {
        if (_askedSources || Runtime.Current.Surroundings.Game is not { } game)
            return;
        _askedSources = true;
        var sources = Sources.GetOrAdd(
            game,
            static game => [.. Marked.Methods<SpriteSourceAttribute>(game).Select(source => source.Method)]
        );
        foreach (var source in sources)
            source.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [this], null);
    }
}

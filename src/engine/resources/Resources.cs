using System.Collections.Concurrent;
using System.Reflection;

namespace Hearthline.Engine;

/// <summary>
/// Marks a static method that builds the template at a resource path. A method that takes a component is given a
/// new one to fill in, which then goes on the node that it returns.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>What ships with the game, by resource path: templates in code, and the files of the content folder.</summary>
public sealed partial class Resources : Service
{
    private static readonly ConcurrentDictionary<Assembly, Dictionary<string, MethodInfo>> BuildersByAssembly = new();

    private readonly Dictionary<string, Node> _templates = [];
    private readonly Dictionary<string, Func<Node>> _addedTemplates = [];
    private readonly Dictionary<string, string> _replacedTexts = [];

    private static Resources Instance => Runtime.Service<Resources>();

    /// <summary>The folder "content" beside the program or, in a checkout, above it.</summary>
    public static string FindContentFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "content")))
                return Path.Combine(folder.FullName, "content");
        return Path.Combine(AppContext.BaseDirectory, "content");
    }

    /// <summary>The content file at a resource path with that extension, when there is one.</summary>
    public static string? FileAt(string path, string extension)
    {
        var file = Path.Combine(Runtime.Current.Surroundings.ContentFolder, path + extension);
        return File.Exists(file) ? file : null;
    }

    /// <summary>The text at a resource path, line ends as they are in the file.</summary>
    public static string? Text(string path, string extension = ".csv") =>
        Instance._replacedTexts.GetValueOrDefault(path)
        ?? (FileAt(path, extension) is { } file ? File.ReadAllText(file) : null);

    /// <summary>Puts another text in place of a file's, for this run.</summary>
    public static void ReplaceText(string path, string text) => Instance._replacedTexts[path] = text;

    /// <summary>Offers one more template, or another in place of the game's, for this run.</summary>
    public static void AddTemplate(string path, Func<Node> build) => Instance._addedTemplates[path] = build;

    public static bool HasTemplate(string path) =>
        Instance._addedTemplates.ContainsKey(path) || Builders.ContainsKey(path);

    /// <summary>The detached, shared template at a path; <see cref="Node.Copy"/> makes an instance of it.</summary>
    public static Node? Template(string path)
    {
        if (!Instance._templates.TryGetValue(path, out var template) && (template = Build(path)) is not null)
            Instance._templates[path] = template;
        return template;
    }

    /// <summary>Builds the template at a path anew and hands it over: cheaper than a copy for what is needed once.</summary>
    public static Node? Build(string path)
    {
        if (Instance._addedTemplates.TryGetValue(path, out var build))
            return build();
        if (!Builders.TryGetValue(path, out var builder))
            return null;
        var components = builder.GetParameters().Select(p => Activator.CreateInstance(p.ParameterType, true)).ToArray();
        var node = (Node)builder.Invoke(null, BindingFlags.DoNotWrapExceptions, null, components, null)!;
        foreach (var component in components)
            node.Add((Component)component!);
        return node;
    }

    private static Dictionary<string, MethodInfo> Builders =>
        Runtime.Current.Surroundings.Game is { } game
            ? BuildersByAssembly.GetOrAdd(
                game,
                static game => Marked.Methods<TemplateAttribute>(game).ToDictionary(t => t.Mark.Path, t => t.Method)
            )
            : [];
}

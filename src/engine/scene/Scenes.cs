namespace Hearthline.Engine;

/// <summary>Marks a static method that builds the root node of the scene with that build index.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(int index) : TemplateAttribute(Scenes.PathOf(index));

/// <summary>The loaded scenes, and searches through them.</summary>
public sealed class Scenes : Service
{
    private readonly List<(int Index, Node Root)> _loaded = [];
    private int? _next;

    /// <summary>The parent of all scenes and of the nodes that outlive them.</summary>
    public static Node Root => Runtime.Current.Stage.Root;

    /// <summary>The root of the scene that was loaded on its own; new nodes without a better place go here.</summary>
    public static Node Current => Instance._loaded is [var first, ..] ? first.Root : Root;

    private static Scenes Instance => Runtime.Service<Scenes>();

    public static bool Exists(int index) => Resources.HasTemplate(PathOf(index));

    public static bool IsLoaded(int index) => Instance._loaded.Exists(scene => scene.Index == index);

    /// <summary>Replaces every loaded scene at the start of the next frame, before any first-frame hook.</summary>
    public static void Load(int index) => Instance._next = index;

    /// <summary>Loads a scene beside the others at once.</summary>
    public static Node LoadAdditive(int index)
    {
        var root = Resources.Build(PathOf(index)) ?? throw new ArgumentException($"There is no scene {index}.");
        Instance._loaded.Add((index, root));
        root.SetParent(Root);
        return root;
    }

    /// <summary>Destroys a scene at the end of this frame; one that is not loaded is ignored.</summary>
    public static void Unload(int index)
    {
        var at = Instance._loaded.FindIndex(scene => scene.Index == index);
        if (at < 0)
            return;
        Instance._loaded[at].Root.Destroy();
        Instance._loaded.RemoveAt(at);
    }

    /// <summary>Takes a node out of its scene, so that it survives loads.</summary>
    public static void Keep(Node node) => node.SetParent(Root);

    /// <summary>The first live node of that name.</summary>
    public static Node? Find(string name) => Root.Tree().Find(node => node.Name == name);

    /// <summary>The first <typeparamref name="T"/> on a live node.</summary>
    public static T? Find<T>()
        where T : class => Root.GetInChildren<T>();

    internal static string PathOf(int index) => $"Scene/{index}";

    internal void FinishLoading()
    {
        if (_next is not { } index)
            return;
        _next = null;
        foreach (var (_, root) in _loaded.ToArray())
            root.DestroyNow();
        _loaded.Clear();
        LoadAdditive(index);
    }
}

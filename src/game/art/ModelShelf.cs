namespace Hearthline.Game;

/// <summary>Numbered models that are moulded once, when first asked for. Their copies share the meshes.</summary>
internal sealed class ModelShelf(int count, Func<int, Node> mould)
{
    private readonly Lazy<Node>[] _originals =
    [
        .. Enumerable.Range(0, count).Select(i => new Lazy<Node>(() => mould(i))),
    ];

    public Node Copy(int index) => _originals[index].Value.Copy(null);
}

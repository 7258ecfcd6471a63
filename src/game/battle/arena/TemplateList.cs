namespace Hearthline.Game;

/// <summary>Templates by the index that a table gives them. Each is built when it is first asked for.</summary>
public sealed class TemplateList(int count, Func<int, Node> build)
{
    private readonly Node?[] _built = new Node?[count];

    public int Count => count;

    /// <summary>Null for an index that names no template.</summary>
    public Node? this[int index] => index >= 0 && index < count ? _built[index] ??= build(index) : null;
}

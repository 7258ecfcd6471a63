/*
 * Lends nodes from a stack of free ones and makes another only when that is empty; the list also
 * holds those on loan, for the bulk calls.
 */
namespace Hearthline.Game;

/// <summary>Reuses copies of one node. The template itself is the first object handed out.</summary>
public sealed class GameObjectPool(Node inTemp)
{
    private readonly Stack<Node> m_ItemStack = [];
    private readonly List<Node> m_ItemList = [];
    private readonly Node mTemp = inTemp;

    public Node GetPool()
    {
        var item = m_ItemStack.TryPop(out var free) ? free : CreateObj();
        item.SetActive(true);
        return item;
    }

    public void Recycle(Node obj)
    {
        // A node pushed twice would later be handed to two users at once.
        if (m_ItemStack.Contains(obj))
            return;
        obj.SetActive(false);
        m_ItemStack.Push(obj);
    }

    public void RecycleAll() => m_ItemList.ForEach(Recycle);

    public void Release()
    {
        DestoryAll();
        m_ItemStack.Clear();
        m_ItemList.Clear();
    }

    public void DestoryAll() => m_ItemList.ForEach(item => item.Destroy());

    private Node CreateObj()
    {
        // Copies go under the template's own parent, so its place decides theirs.
        var item = m_ItemList.Count == 0 ? mTemp : mTemp.Copy(mTemp.Parent);
        m_ItemList.Add(item);
        return item;
    }
}

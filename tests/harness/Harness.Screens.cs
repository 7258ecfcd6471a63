namespace Hearthline.Game;

/// <summary>Opens screens directly, for those that nothing leads to or when the way there is beside the point.</summary>
public sealed partial class Harness
{
    private const double EntranceSeconds = 0.4;

    public Harness Open<T>(params object[] arguments)
        where T : Form
    {
        FormMgr.Instance.pushForm<T>(arguments);
        return Wait(EntranceSeconds);
    }

    public Harness PopUp<T>(params object[] arguments)
        where T : Form
    {
        FormMgr.Instance.pushPopForm<T>(arguments);
        return Wait(EntranceSeconds);
    }

    /// <summary>The rows of that kind which the list cells under a node are showing, in their order.</summary>
    public List<T> Rows<T>(string path)
        where T : UIItemData =>
        [.. Find(path).GetAllInChildren<UIItemSlot>().Select(cell => cell.nItemData).OfType<T>()];
}

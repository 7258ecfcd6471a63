namespace Hearthline.Game;

/// <summary>Getting about on the town map.</summary>
public sealed partial class Harness
{
    public FormMainGame Town => FormMgr.Instance.GetFormFromStack<FormMainGame>()!;

    /// <summary>Brings a building into the middle of the map; 0 is the home.</summary>
    public Harness ScrollToBuilding(int index) => ScrollMapTo(Town.listBuildings[index]);

    public Harness TapBuilding(int index) => ScrollToBuilding(index).Tap($"Building{index}/Button");

    public Harness TapBarrier(int index) => ScrollMapTo(Town.listBarriers[index]).Tap($"Barrier{index}/Button");

    public Harness ScrollMapTo(TownSite site)
    {
        Town.ScrollToObjectInMainScene(site.Node);
        return Wait(0.3f);
    }
}

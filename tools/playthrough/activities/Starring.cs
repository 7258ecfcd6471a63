/*
 * Buys one star per call, for the home whenever it can be paid for and otherwise for a single
 * chosen building.
 */
namespace Hearthline.Tools;

/// <summary>Buys stars for the home, and for the building where one gives most for its bricks.</summary>
internal sealed class Starring(Player player) : Activity(player)
{
    private const int Home = GameDataMgr.HomeIndex;

    public override bool TryOnce()
    {
        if (Rules.getNextHomeStarInfo() is not null && CanPay(Rules.getHomeStarInfo()!.homeStarupCost))
            return BuyStar(Home);
        var unfinished = Buildings.Where(index => Rules.getNextBuildingStarInfo(index) is not null).ToList();
        if (unfinished is [])
            return false;
        // A building that the main task asks for goes before the best bargain. If it cannot be
        // paid for yet, nothing is bought, which leaves the bricks for it. It may also have no
        // star left to buy, hence the Contains below.
        var building = BuildingAskedFor(MainTaskType.BuildingStarUp) ?? unfinished.MinBy(PriceForWorth);
        return unfinished.Contains(building) && CanPay(PriceOf(building)) && BuyStar(building);
    }

    private double[][] PriceOf(int building) => Rules.getBuildingStarInfo(building)!.starupCost;

    /// <summary>
    /// Lower is better. Building 1 at 40 gives 10 and building 5 at 72 gives 9, so building 5 is
    /// chosen.
    /// </summary>
    private double PriceForWorth(int building) => PriceOf(building)[0][1] / (3 + building);

    private bool CanPay(double[][] price) => price.All(entry => Rules.IsItemEnough((int)entry[0], entry[1]));

    private bool BuyStar(int building)
    {
        var stars = Rules.GetBuildingStar(building);
        Player.Diary.Note($"building {building} to star {stars + 1}");
        Player
            .TapInTown(building == Home ? "SideButtons/Home" : $"Building{building}/Button")
            .Tap("StarUp")
            .Expect(Rules.GetBuildingStar(building) > stars);
        return true;
    }
}

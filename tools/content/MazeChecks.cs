/*
 * Audits the maze tables, in which a maze is a run of lines, and a line has a number of grids and
 * lists of what they may be. Run checks the cells first, then hands the lines of one maze at a
 * time to Path, which judges their order, widths, start and end. BeGrid follows a grid's parameter
 * to the fight, drop group or shop group that its kind needs. MaterialGroups serves RewardChecks,
 * which counts those drops as prizes that come again.
 */
using static Hearthline.Game.eMazeGridType;
using static Hearthline.Tools.Must;

namespace Hearthline.Tools;

/// <summary>Checks that every maze can be generated, and walked to its boss whichever way the player turns.</summary>
internal static class MazeChecks
{
    private const int ShopSlots = FormMazeShopBuy.SlotCount;
    private const int HeroSlots = FormMazeHeroAdd.SlotCount;

    /// <summary>The fill draw favours the first entry by one point, which only large weights make negligible.</summary>
    private const int LeastFillWeight = 100;

    /// <summary>
    /// Type1 counts only where the line takes special grids. Entries without exactly three numbers
    /// are passed over, and a group may come up more than once.
    /// </summary>
    public static IEnumerable<int> MaterialGroups() =>
        from line in Audit.Rows<MazeMapConfigData>()
        from grid in line.Type2.Concat(TakesSpecialGrids(line) ? line.Type1 : [])
        where grid is [(int)Material, _, _]
        select grid[1];

    public static void Run(Audit audit)
    {
        audit
            .Sheet<MazeConfigData>()
            .CountsFrom(1, row => row.MazeID)
            .Require(row => row.MazeMapID, row => row.MazeMapID == row.MazeID, "must equal MazeID")
            .Cells(kinds => ListSpecialKinds(kinds, 2), row => row.TypeGridMins, row => row.TypeGridMaxs);

        // Contains demands at least one line for each maze. The weight rule matches only entries
        // of three numbers, as BeGrid reports the rest; a weight of 99 fails and 100 passes.
        var lines = audit
            .Sheet<MazeMapConfigData>()
            .Contains(row => row.MazeMapID, [.. Audit.Rows<MazeConfigData>().Select(maze => maze.MazeID)])
            .Cells(BeIdOf<MissionGroupConfigData>().Or(0), row => row.LimitMissionGroupID)
            .Cells(BePositive, row => row.GridCount)
            .Filled(row => row.Type1, row => row.Type2)
            .Elements(BeGrid, row => row.Type2)
            .Elements(
                grid => grid is [_, _, < LeastFillWeight] ? $"weights start at {LeastFillWeight}" : null,
                row => row.Type2
            );
        lines
            .Where(TakesSpecialGrids)
            .Cells(kinds => ListSpecialKinds(kinds, 3), row => row.Type1)
            .Elements(BeGrid, row => row.Type1);

        // The narrowed sheet keeps the rows' places in the whole table, which the reports need.
        // Path looks rows up with IndexOf and compares them with !=, so its list must hold the
        // same row objects as the sheet.
        foreach (var maze in Audit.Rows<MazeMapConfigData>().GroupBy(line => line.MazeMapID))
            Path(lines.Where(maze.Contains), [.. maze]);
    }

    /// <summary>
    /// After a line of 5 grids, one of 4 passes and one of 3 fails. The last line has no next one
    /// and passes.
    /// </summary>
    private static void Path(Sheet<MazeMapConfigData> sheet, List<MazeMapConfigData> lines)
    {
        // A step keeps its place in the line or moves one over, so a line two grids shorter strands the outermost.
        bool CanLeave(MazeMapConfigData line) =>
            lines.ElementAtOrDefault(lines.IndexOf(line) + 1) is not { } next || next.GridCount >= line.GridCount - 1;

        sheet
            .CountsFrom(0, row => row.LineIndex)
            .Require(row => row.GridCount, CanLeave, "the last grid leads nowhere: the next line is too short")
            .Require(row => row.GridCount, FitsTheMap, "the maze screen has too few stones on this line")
            .Require(row => row.Type2, row => row != lines[0] || HoldsOnly(row, Born), "the first line is the start")
            .Require(row => row.Type2, row => row != lines[^1] || HoldsOnly(row, Boss), "the last line is the boss");
    }

    /// <summary>
    /// A LineIndex outside the layout reads as 0 stones, so a line with any grids fails there.
    /// </summary>
    private static bool FitsTheMap(MazeMapConfigData line) =>
        line.GridCount <= MazeLayout.Lines.ElementAtOrDefault(line.LineIndex);

    /// <summary>
    /// An empty Type1, or one whose first entry starts with 0, means that the line has none.
    /// </summary>
    private static bool TakesSpecialGrids(MazeMapConfigData line) => line.Type1 is [[not 0, ..], ..];

    private static bool HoldsOnly(MazeMapConfigData line, eMazeGridType kind) =>
        !TakesSpecialGrids(line) && line.Type2.All(grid => grid[0] == (int)kind);

    private static string? ListSpecialKinds(int[][] kinds, int width) =>
        kinds.Select(kind => kind[0]).SequenceEqual([(int)Material, (int)ShopBuy, (int)HeroAdd, (int)Event])
        && kinds.All(kind => kind.Length == width)
            ? null
            : $"expected the kinds 3 to 6 in order, each with {width} numbers";

    /// <summary>
    /// The guard covers both Boss and Monster, so the lookup sees only ids that IsMazeMission
    /// accepts. For HeroAdd, Offer must run first: FillHeroOffer reads the first row of the group
    /// and would throw on an empty one.
    /// </summary>
    private static string? BeGrid(int[] grid) =>
        grid is not [var kind, var param, _]
            ? "expected kind/parameter/weight"
            : (eMazeGridType)kind switch
            {
                Born => null,
                Boss or Monster when !FightingSceneBehaviour.IsMazeMission(param) =>
                    $"{param} is no maze fight: its id is too low",
                Boss or Monster => BeIdOf<MissionConfigData>()(param),
                Material => Rewards.BePopUpDrops(param),
                ShopBuy => FillShop(param),
                HeroAdd => Offer(eRewardType.Warrior)(param) ?? FillHeroOffer(param),
                Event => Offer(eRewardType.MazeEvent)(param),
                _ => $"there is no grid kind {kind}",
            };

    private static Rule<int> Offer(eRewardType kind) =>
        Rewards.BeDrops(prize => prize.Kind == kind ? null : $"every row must be of kind {(int)kind}");

    private static string? FillShop(int group) =>
        Audit.Rows<ShopItemConfigData>().Count(good => good.shopType == (int)eShopType.MazeStore && good.grid == group)
        >= ShopSlots
            ? null
            : $"shop group {group} has fewer than {ShopSlots} goods";

    /// <summary>
    /// dropCount is read from the first row alone. With fewer rows than slots, one row that allows
    /// repeats is enough to pass.
    /// </summary>
    private static string? FillHeroOffer(int group)
    {
        var heroes = Rewards.Drops(group);
        return heroes[0].dropCount == HeroSlots && (heroes.Count >= HeroSlots || heroes.Exists(h => h.allowRepeat != 0))
            ? null
            : $"drop group {group} must yield exactly {HeroSlots} heroes";
    }
}

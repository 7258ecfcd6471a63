/*
 * Audits the tables behind the town: mission groups, buildings, the home, events and the single
 * row of globals. Run calls Groups, Buildings and Events, then checks the globals itself. The
 * tables lean on each other: the number of building groups fixes which building ids may exist, and
 * the thousands digit of an event id decides which event table must hold it. IsBuilding draws the
 * line between buildings and barriers here, and TaskChecks uses it too.
 */
using static Hearthline.Tools.Must;

namespace Hearthline.Tools;

/// <summary>Checks the mission groups, the buildings that they win back, and the events at those.</summary>
internal static class TownChecks
{
    /// <summary>
    /// Upper limit for the stars of both the buildings and the home.
    /// </summary>
    private const int MostStars = 5;
    private const int NoEvents = -1;

    /// <summary>
    /// A null group, as from a failed lookup, counts as no building, so callers need no null check
    /// of their own.
    /// </summary>
    public static bool IsBuilding(MissionGroupConfigData? group) => group?.groupType == (int)eMissionGroupType.Building;

    public static void Run(Audit audit)
    {
        Groups(audit);
        Buildings(audit);
        Events(audit);

        var globals = Audit.Rows<GlobalConfigData>().Count;
        // A null message means that the check passed; no rows at all or two rows both give the
        // complaint.
        audit.Report(GlobalConfigDatabase.DATA_PATH, 0, "ufoSpeed", globals == 1 ? null : "exactly one row is needed");
        audit
            .Sheet<GlobalConfigData>()
            .Cells(BePositive, row => row.speedPerDiamond)
            .Cells(BePositive, row => row.mazeLastTime)
            .Require(row => row.suppliesParam, row => row.suppliesParam.Length == 4, "four numbers are needed");
    }

    private static void Groups(Audit audit)
    {
        // Each positive eFuncUnlock value must be named by some group, or that function would have
        // nothing to unlock it here; -1 stands for a group that unlocks none. Maze ids are refused
        // before the lookup, so that they get a message of their own even if such a mission
        // exists.
        var groups = audit
            .Sheet<MissionGroupConfigData>()
            .CountsFrom(1, row => row.groupID)
            .Cells(BeText, row => row.groupName)
            .Cells(BeOneOf(Enum.GetValues<eMissionGroupType>()), row => row.groupType)
            .Cells(BeOneOf(Enum.GetValues<eFuncUnlock>()).Or(-1), row => row.unlockFunc)
            .Contains(row => row.unlockFunc, [.. Enum.GetValues<eFuncUnlock>().Cast<int>().Where(id => id > 0)])
            .Filled(row => row.missionIDs)
            .Elements(
                id =>
                    FightingSceneBehaviour.IsMazeMission(id)
                        ? $"{id} is the id of a maze fight"
                        : BeIdOf<MissionConfigData>()(id),
                row => row.missionIDs
            );
        groups
            .Where(row => !IsBuilding(row))
            .Cells(BeIcon, row => row.brokenRes, row => row.repairRes)
            .Require(row => row.eventPointID, row => row.eventPointID == NoEvents, "a barrier has no events: write -1");
        // Buildings without events are left out first, since several of them may share -1, while a
        // real event group may belong to one building only.
        groups
            .Where(row => IsBuilding(row) && row.eventPointID != NoEvents)
            .Cells(BeIdOf<EventGroupConfigData>(), row => row.eventPointID)
            .Unique(row => row.eventPointID);
    }

    private static void Buildings(Audit audit)
    {
        // Building ids must fill 1 to this count without gaps: with four building groups, ids 1 to
        // 4 must all appear, and a 5 is refused.
        var count = Audit.Rows<MissionGroupConfigData>().Count(IsBuilding);
        var buildings = audit
            .Sheet<BuildingConfigData>()
            .Contains(row => row.buildingID, [.. Enumerable.Range(1, count)])
            .Cells(BeWithin(1, count), row => row.buildingID)
            .Cells(BeWithin(0, MostStars), row => row.buildingStar)
            .Cells(BeText, row => row.buildingName)
            .Cells(BeIcon, row => row.buildingRes, row => row.emptyRes)
            .Filled(row => row.starupCost)
            .Elements(BeCost, row => row.starupCost);
        // Stars are counted within one building at a time, since they start again at 0 for each. A
        // building with rows for 0, 1 and 2 stars passes, while one with only a row for 0 is
        // refused because it could never be raised.
        foreach (var rows in Audit.Rows<BuildingConfigData>().GroupBy(row => row.buildingID))
            buildings
                .Where(rows.Contains)
                .CountsFrom(0, row => row.buildingStar)
                .Require(row => row.buildingStar, _ => rows.Count() > 1, "a building needs rows for 0 and 1 stars");

        audit
            .Sheet<HomeConfigData>()
            .Contains(row => row.starID, 0)
            .CountsFrom(0, row => row.starID)
            .Cells(BeWithin(0, MostStars), row => row.starID)
            .Cells(BeIcon, row => row.homeRes)
            .Filled(row => row.homeStarupCost)
            .Elements(BeCost, row => row.homeStarupCost);
    }

    private static void Events(Audit audit)
    {
        audit.Sheet<EventGroupConfigData>().Filled(row => row.eventIDs).Elements(BeEvent, row => row.eventIDs);
        // The id ranges of the three event tables must agree with BeEvent, which picks the table
        // from the id alone.
        audit
            .Sheet<EventOptionConfigData>()
            .Cells(BeWithin(1000, 1999), row => row.id)
            .Cells(BeText, row => row.eventName, row => row.eventDesc)
            .Cells(BeText, row => row.optionDesc1, row => row.optionDesc2)
            .Cells(BeText, row => row.resultDesc1, row => row.resultDesc2)
            .Elements(Rewards.BeEventDrops, row => row.rewards1, row => row.rewards2);
        audit
            .Sheet<EventStoreConfigData>()
            .Cells(BeWithin(2000, 2999), row => row.id)
            .Cells(BeText, row => row.eventName, row => row.eventDesc)
            .Cells(BePositive, row => row.shopItemCount);
        audit
            .Sheet<EventDispatchConfigData>()
            .Cells(BeWithin(3000, 3999), row => row.eventID)
            .Cells(BeText, row => row.eventName, row => row.eventDesc, row => row.resultDesc)
            .Require(row => row.condition, row => row.condition.Length == 2, "expected fighting value;quality")
            .Elements(Rewards.BeEventDrops, row => row.rewards)
            .Cells(BePositive, row => row.time);
    }

    /// <summary>
    /// Takes exactly two numbers, the item id and an amount. For example, 5 and 100 leads to a
    /// lookup of item 5, while 5 and 0, or a lone 5, gets the message about the format.
    /// </summary>
    private static string? BeCost(double[] cost) =>
        cost is [var item, > 0] ? BeIdOf<ItemConfigData>()((int)item) : "expected item/amount above 0";

    /// <summary>
    /// Integer division leaves the thousands: 2003 gives 2 and is looked up among the stores. Ids
    /// outside 1000 to 2999 are all sought among the dispatches, so a stray 4500 is reported unless
    /// that table has such a row.
    /// </summary>
    private static string? BeEvent(int id) =>
        (id / 1000) switch
        {
            1 => BeIdOf<EventOptionConfigData>()(id),
            2 => BeIdOf<EventStoreConfigData>()(id),
            _ => BeIdOf<EventDispatchConfigData>()(id),
        };
}

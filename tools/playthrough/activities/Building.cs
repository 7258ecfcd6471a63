namespace Hearthline.Tools;

/// <summary>Spends spare gold on the building levels that earn their price back soon enough, the soonest first.</summary>
internal sealed class Building(Player player, TimeSpan longestPayback) : Activity(player)
{
    public override bool TryOnce()
    {
        if (Buildings.Where(IsWorthALevel).OrderBy(PaybackOf).ToList() is not [var building, ..])
            return false;
        Player
            .TapBuilding(building)
            .TapWhile("FormBuildingUp/LevelUp", () => IsWorthALevel(building), () => Rules.GetBuildingLvl(building));
        Player.Diary.Note($"building {building} to level {Rules.GetBuildingLvl(building)}");
        return true;
    }

    private bool IsWorthALevel(int building) =>
        Rules.GetBuildingLvl(building) < Rules.getMissionGroupConfigData(Rules.FightingGroupID - 1)!.buildingLvlLimit
        && Player.Affords(Rules.GetBuildingLvlupCost(building, 1))
        && (
            PaybackOf(building) <= longestPayback.TotalSeconds
            || building == BuildingAskedFor(MainTaskType.BuildingLvlup)
        );

    /// <summary>The seconds in which the next level earns its price.</summary>
    private double PaybackOf(int building) =>
        Rules.GetBuildingLvlupCost(building, 1)
        * Rules.GetBuildingLvl(building)
        / Rules.GetBuildingIncomePerSecond(building);
}

namespace Hearthline.Tools;

/// <summary>Spends spare gold on building levels, the cheapest first.</summary>
internal sealed class Building(Player player) : Activity(player)
{
    public override bool TryOnce()
    {
        var asked = BuildingAskedFor(MainTaskType.BuildingLvlup);
        var worthIt = Buildings.Where(CanLevel).OrderBy(index => index != asked).ThenBy(PaybackOf);
        if (worthIt.ToList() is not [var building, ..])
            return false;
        Player
            .TapBuilding(building)
            .TapWhile("FormBuildingUp/LevelUp", () => CanLevel(building), () => Rules.GetBuildingLvl(building));
        Player.Diary.Note($"building {building} to level {Rules.GetBuildingLvl(building)}");
        return true;
    }

    private bool CanLevel(int building) =>
        Rules.GetBuildingLvl(building) < Rules.getMissionGroupConfigData(Rules.FightingGroupID - 1)!.buildingLvlLimit
        && Player.Affords(Rules.GetBuildingLvlupCost(building, 1));

    /// <summary>The seconds in which the next level earns its price.</summary>
    private double PaybackOf(int building) =>
        Rules.GetBuildingLvlupCost(building, 1)
        * Rules.GetBuildingLvl(building)
        / Rules.GetBuildingIncomePerSecond(building);
}

namespace Hearthline.Tools;

/// <summary>Puts the best managers into the newest buildings, which earn the most.</summary>
internal sealed class Appointing(Player player) : Activity(player)
{
    private Dictionary<int, int> _workplaces = [];
    private (int Visit, int Heroes, int Slots, int? Asked) _plannedFor;

    public override bool TryOnce()
    {
        Plan();
        var misplaced = _workplaces.Keys.Where(hero => Rules.getBuildingTypeByNpcID(hero) != _workplaces[hero]);
        if (misplaced.Select(hero => _workplaces[hero]).ToList() is not [var building, ..])
            return false;
        var crew = Rules.GetAllNpcIdFromBuilding(building);
        var wanted = _workplaces.Keys.Where(hero => _workplaces[hero] == building).ToList();
        Player.Diary.Note($"appoint {string.Join(", ", wanted)} to building {building}");
        Player.TapBuilding(building).Tap(Rules.GetNpcFromBuilding(building, 0) is null ? "Npc0/Add" : "Npc0/Hero");
        // A tap on a card takes its hero out of the building, or puts them in.
        foreach (var hero in crew.Except(wanted).Concat(wanted.Except(crew)))
            Player.TapCell<NpcAppointData>(card => card.mNpcConfig.warriorID == hero);
        Player.Expect(wanted.TrueForAll(hero => Rules.getBuildingTypeByNpcID(hero) == building));
        return true;
    }

    /// <summary>Not after every level that a hero gains, or the player would do little else.</summary>
    private void Plan()
    {
        var asked = BuildingAskedFor(MainTaskType.HeroDispatch);
        var slots = Buildings
            .OrderBy(index => index != asked)
            .ThenByDescending(index => index)
            .SelectMany(index => Enumerable.Repeat(index, Rules.getBuildingStarInfo(index)!.unlockNPC))
            .ToList();
        var now = (Player.Visit, Rules.DicWarriorData.Count, slots.Count, asked ?? _plannedFor.Asked);
        if (now == _plannedFor)
            return;
        _plannedFor = now;
        _workplaces = Rules
            .DicWarriorData.Keys.OrderByDescending(Rules.GetWarriorAppointRate)
            .Zip(slots)
            .ToDictionary();
    }
}

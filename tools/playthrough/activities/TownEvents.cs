namespace Hearthline.Tools;

/// <summary>Answers the events on the map: makes a choice, looks at a trader's goods, sends a hero and collects.</summary>
internal sealed class TownEvents(Player player) : Activity(player)
{
    /// <summary>The groups whose trader has been visited already.</summary>
    private readonly HashSet<int> _browsed = [];

    private int _choices;

    private static EventPointManager Events => EventPointManager.Instance;

    public override bool TryOnce()
    {
        var active = Rules.GetActiveEventGroup();
        _browsed.IntersectWith(active.Keys);
        return active.ToList().Exists(entry => TryAnswer(entry.Key, entry.Value));
    }

    private bool TryAnswer(int group, int eventId)
    {
        var owner = Rules.getAllMissionGroupConfigData().Find(row => row.eventPointID == group)!;
        var place = $"Building{Rules.GetIndexOfBarrierOrBuilding(owner.groupID).Index}/Events";
        var kind = EventPointManager.KindOf(eventId);
        if (Events.IsDispatching(group) || _browsed.Contains(group))
            return false;
        if (Events.IsDispatchFinished(group))
        {
            Player.TapInTown($"{place}/Collect");
            return true;
        }
        if (
            kind == eEventPointType.Dispatch
            && !FormNpcEventDispatch.HeroesFor(Rules.GetEventDispatchConfig(eventId)!).Any()
        )
            return false;
        // The event may run out while the player is on the way to it.
        if (!Player.OpenTab(MainFormSwitchType.Fight).Game.Sees($"{place}/{kind}"))
            return true;
        Player.Diary.Note($"event {eventId}");
        Player.TapInTown($"{place}/{kind}").Read();
        if (kind == eEventPointType.Option)
            Player.Tap($"Option{_choices++ % 2 + 1}");
        else if (kind == eEventPointType.Dispatch)
            Player.Tap("ChooseHero").TapCell<NpcEventDispatchData>(_ => true).Tap("Send");
        else
        {
            _browsed.Add(group);
            Player.BuyWhatIsWanted();
        }
        return true;
    }
}

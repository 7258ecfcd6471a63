namespace Hearthline.Tools;

/// <summary>Fights the next mission once the team and the gold look enough.</summary>
internal sealed class Fighting(Player player) : Activity(player)
{
    public override bool TryOnce()
    {
        if (Player.NextMission is not { } mission || !Player.Dares(mission))
            return false;
        var (kind, index) = Rules.GetIndexOfBarrierOrBuilding(Rules.FightingGroupID);
        Player.TapInTown($"{kind}{index}/Button").Tap("Current/Fight").SeeFightThrough();
        return true;
    }
}

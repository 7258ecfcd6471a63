namespace Hearthline.Tools;

/// <summary>Calls an air drop when the gold does not cover the next fight, and the rest on the day's last visit.</summary>
internal sealed class Supplies(Player player) : Activity(player)
{
    public override bool TryOnce()
    {
        if (!Player.WatchesVideos || !Rules.IsFuncUnlock(eFuncUnlock.FuncUnlock_Supplies))
            return false;
        var isWanted = Player.SpareGold < 0 || Player.Visit % Playthrough.VisitsADay == 0;
        if (Rules.AreSuppliesUsedUp || !isWanted)
            return false;
        Player.Diary.Note("call an air drop");
        Player.TapInTown("SideButtons/Supplies");
        var left = Rules.RemainSuppliesTime;
        Player.Tap("FormSupplies/Watch").Expect(Rules.RemainSuppliesTime < left);
        return true;
    }
}

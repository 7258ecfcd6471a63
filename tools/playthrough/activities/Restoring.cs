namespace Hearthline.Tools;

/// <summary>Restores a ruin that has been won back, and watches the builders.</summary>
internal sealed class Restoring(Player player) : Activity(player)
{
    public override bool TryOnce()
    {
        if (Game.Town.listBuildings.Find(site => site.IsRestorable) is not { nBuildingIndex: var index })
            return false;
        Player.Diary.Note($"restore building {index}");
        Player.TapBuilding(index);
        Game.WaitUntil(() => Rules.GetBuildingLvl(index) > 0);
        return true;
    }
}

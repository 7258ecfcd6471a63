namespace Hearthline.Game;

public static partial class Kit
{
    /// <summary>Rewards side by side; fill it with <see cref="ShowRewards"/>. A tap on one describes it.</summary>
    public static Node Rewards(out UIItemGrid grid, float size = Theme.CellSize, float gap = Theme.Gap) =>
        Strip(out grid, RewardSlot(size, gap)).Named("Rewards");

    /// <summary>The template cell of a list of <see cref="SimpleItemData"/>.</summary>
    public static Node RewardSlot(float size = Theme.CellSize, float gap = Theme.Gap, bool showsInfo = true)
    {
        var slot = new SimpleItemSlot { bCanClickShowInfo = showsInfo };
        return Slot(slot, slot.Build(size), gap);
    }

    /// <summary>One reward outside any list; fill it with <see cref="SimpleItemSlot.Show"/>.</summary>
    public static Node RewardCell(out SimpleItemSlot slot, float size = Theme.CellSize, bool showsInfo = true)
    {
        slot = new SimpleItemSlot { bCanClickShowInfo = showsInfo };
        return slot.Build(size).With(slot);
    }

    public static Node ArmorCell(out SimpleArmorSlot slot, float size = Theme.CellSize)
    {
        slot = new SimpleArmorSlot();
        return Cell(out slot.imgQuality, out slot.imgIcon, out slot.txtCount, size)
            .Holding(LevelTag(out slot.txtLvl))
            .With(slot);
    }

    /// <summary>Lists a table's reward, whose rows are kind, id and amount.</summary>
    public static void ShowRewards(this UIItemGrid grid, double[][] reward) =>
        grid.DataProvider = [.. SimpleItemData.ListOf(reward)];
}

/*
 * Pairs a hero's id with the cell that draws their portrait in the avatar list. Build makes the
 * cell, and OnReset fills it from the hero's row.
 */
namespace Hearthline.Game;

/// <summary>A hero whose portrait can be the avatar.</summary>
public sealed class HeadChooseData : UIItemData
{
    public int nHeadWarriorID;
}

/// <summary>Draws a <see cref="HeadChooseData"/>, ticked while it is the avatar.</summary>
public sealed class HeadChooseSlot : UIItemSlot
{
    private Image imgQuality = null!;
    private Image imgHeadIcon = null!;
    private Node goSelected = null!;

    public static Node Build()
    {
        var slot = new HeadChooseSlot();
        var cell = Kit.Cell(out slot.imgQuality, out slot.imgHeadIcon, 180)
            .Holding(Kit.ChosenMark().As(out slot.goSelected));
        return Kit.Slot(slot, cell).Selectable();
    }

    protected override void OnReset()
    {
        base.OnReset();
        // Without data or a row for the id, the cell keeps what it last showed.
        if (
            GetItemData<HeadChooseData>() is not { nHeadWarriorID: var id }
            || Rules.getWarriorConfigData(id) is not { } hero
        )
            return;
        // Compared with the stored avatar at each reset, so a new pick shows once the cells are
        // reset.
        goSelected.SetActive(id == Rules.playerData.nAccountHeadWarriorID);
        imgQuality.Sprite = ToolsMgr.getItemQualityRes120(hero.Quality);
        imgHeadIcon.Sprite = Sprites.Icon(hero.accountHead);
    }
}

/*
 * Shows a hero's card in the list from which a building's worker is chosen. Build makes the card
 * once and keeps its changing parts in fields; OnReset then fills them from the NpcAppointData it
 * was given, looking up the hero's present workplace and income rate in Rules.
 */
namespace Hearthline.Game;

public sealed class NpcAppointData(int building, int targetHero, WarriorConfigData hero) : UIItemData
{
    public readonly int mOpenFromBuildingIndex = building;
    public readonly int mTargetNpcID = targetHero;
    public readonly WarriorConfigData mNpcConfig = hero;
}

/// <summary>A hero with their income bonus and the building where they work.</summary>
public sealed class NpcAppointSlot : HeroCardSlot
{
    private Node mOnAppointFlag = null!;
    private Node mUnAppoint = null!;
    private Text mTxtIncomeEffect = null!;
    private Image imgBuilding = null!;

    public static Node Build()
    {
        var slot = new NpcAppointSlot();
        return slot.BuildCard(
            Kit.Tag(out slot.mTxtIncomeEffect, Tone.Go).At(Anchor.TopLeft, 12, -12),
            Kit.Cell(out _, out slot.imgBuilding, 102).At(Anchor.BottomRight, -9, 69).As(out slot.mOnAppointFlag),
            GridNpc.RemoveMark().As(out slot.mUnAppoint)
        );
    }

    protected override void OnReset()
    {
        // Other item data, or none, leaves the card as it was.
        if (GetItemData<NpcAppointData>() is not { mNpcConfig: var hero } data)
            return;
        ShowHero(hero);
        var workplace = Rules.getBuildingTypeByNpcID(hero.warriorID);
        // The badge shows for a hero who works anywhere, the remove mark only for one who works in
        // the building that opened the list. Opened from building 3, a hero of building 5 gets the
        // badge alone, and a hero of building 3 gets both.
        mOnAppointFlag.SetActive(workplace != GameDataMgr.None);
        mUnAppoint.SetActive(workplace == data.mOpenFromBuildingIndex);
        // Without a row the old picture stays; it sits inside the badge, so it is hidden along
        // with it.
        if (Rules.getBuildingStarInfo(workplace) is { } building)
            imgBuilding.Sprite = Sprites.Icon(building.buildingRes);
        mTxtIncomeEffect.Value = ToolsMgr.Percent(Rules.GetWarriorAppointRate(hero.warriorID));
    }
}

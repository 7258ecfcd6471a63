/*
 * Lists the heroes and the building's slots, and moves a hero in or out when a cell is tapped. A
 * tap goes through OnAppointNpcGrid, which removes a hero already in this building or else tries
 * Appoint, then redraws this form and notifies the building screen. Slots can also change the crew
 * themselves; their UPDATE_FORM_NPCAPPOINT event brings the redraw here.
 */
namespace Hearthline.Game;

/// <summary>Puts heroes to work in a building, or takes them out. Opened with the building, a hero id and a slot.</summary>
public sealed class FormNpcAppoint : Form
{
    private UIItemGrid mAppointNpcGrid = null!;
    private GridNpc[] mListNpc = [];
    private Text mTxtNpcTotalRate = null!;
    private int nOpenFromBuildingIndex;
    private int mTargetNpcID;

    public int mTargetSlotIndex { get; private set; }

    public void OnAppointNpcGrid(UIItemSlot? cell)
    {
        // An empty cell, or one without appointment data, gives no id and the tap is ignored.
        if (cell?.GetItemData<NpcAppointData>()?.mNpcConfig.warriorID is not { } hero)
            return;
        if (Rules.getBuildingTypeByNpcID(hero) == nOpenFromBuildingIndex)
            Rules.RemoveBuildingNpc(nOpenFromBuildingIndex, hero);
        else if (!Appoint(hero))
            return;
        // The tapped hero becomes the target, which the next OnReset passes to each cell's data. A
        // refused appointment returns above and leaves the old target.
        mTargetNpcID = hero;
        Dirty(true);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_BUILDINGUP);
    }

    protected override void OnCreate()
    {
        CtorEvent()[GameEvent.UPDATE_FORM_NPCAPPOINT] = _ => Dirty(true);
        mAppointNpcGrid._OnSelect = OnAppointNpcGrid;
    }

    protected override void OnShow() =>
        (nOpenFromBuildingIndex, mTargetNpcID, mTargetSlotIndex) = ((int)param[0], (int)param[1], (int)param[2]);

    protected override void OnReset()
    {
        mAppointNpcGrid.DataProvider =
        [
            .. Rules.DicWarriorData.Keys.Select(hero => new NpcAppointData(
                nOpenFromBuildingIndex,
                mTargetNpcID,
                Rules.getWarriorConfigData(hero)!
            )),
        ];
        GridNpc.ShowAll(mListNpc, nOpenFromBuildingIndex);
        mTxtNpcTotalRate.Value = ToolsMgr.Percent(Rules.GetNpcTotalAppointRate(nOpenFromBuildingIndex));
    }

    private bool Appoint(int hero)
    {
        var building = nOpenFromBuildingIndex;
        // With unlockNPC at 2 and two heroes at work, the third is refused with a tip. Without a
        // star row the comparison with null is false, so the building does not count as full.
        if (Rules.GetAllNpcIdFromBuilding(building).Count >= Rules.getBuildingStarInfo(building)?.unlockNPC)
        {
            Cue.Tip("str_tip_npcappointfull");
            return false;
        }
        for (var slot = 0; slot < mListNpc.Length; slot++)
        {
            // Taken slots are passed over and the lowest empty one is filled: with slot 0 taken
            // and slot 1 empty, the hero goes to slot 1.
            if (Rules.GetNpcFromBuilding(building, slot) is not null)
                continue;
            Rules.AddBuildingNpc(building, slot, hero);
            break;
        }
        return true;
    }

    [Template("Prefab/Form/FormNpcAppoint")]
    private static Node Build(FormNpcAppoint form) =>
        Kit.Dialog(
            "str_appoint_title",
            GridNpc.Crew(eGridNpcOfForm.FormNpcAppoint, out form.mListNpc, out form.mTxtNpcTotalRate),
            Kit.Paragraph("str_appoint_hint", Font.Small),
            Kit.List(out form.mAppointNpcGrid, 3, NpcAppointSlot.Build(), height: 900).With(new SnugList())
        );
}

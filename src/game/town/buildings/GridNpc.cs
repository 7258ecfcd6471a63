/*
 * Draws a building's hero slots and handles taps on them, for both the building screen and the
 * appointment form. Crew builds the row and hands the slots to the form, which calls ShowAll on
 * each redraw to give every slot its building, index and hero. The screen given at building time
 * decides what a slot offers: on the building screen a tap opens the appointment form, on the
 * appointment form it takes the hero out.
 */
namespace Hearthline.Game;

/// <summary>The screen that a hero slot sits on.</summary>
public enum eGridNpcOfForm
{
    FormBuildingUp,
    FormNpcAppoint,
}

/// <summary>One of a building's hero slots: taken, open, or waiting for a star.</summary>
public sealed class GridNpc : Component
{
    private const int SlotCount = 3;
    private const float Size = 180;

    private Text mTxtStarLimit = null!;
    private Image mImgAdd = null!;
    private Image mImgQuality = null!;
    private Image mImgIcon = null!;
    private Text mTxtUpValue = null!;
    private Node UnAppointFlag = null!;
    private int nBuildingIndex;
    private int mIndex;
    private WarriorConfigData? mConfig;
    private Button btnClickNpc = null!;
    private Button btnClickAddNpc = null!;
    private eGridNpcOfForm gridNpcOfFormType;

    /// <summary>
    /// True when the star limit is not on view, which holds for a taken slot as well; that is why
    /// IsVacant also asks for the plus sign.
    /// </summary>
    public bool bCanAppoint => !mTxtStarLimit.Node.IsLive;

    /// <summary>Whether the slot invites a hero with its plus sign.</summary>
    public bool IsVacant => bCanAppoint && mImgAdd.Node.IsLive;

    /// <summary>A building's slots under their heading and the bonus of all its heroes.</summary>
    public static Node Crew(eGridNpcOfForm screen, out GridNpc[] slots, out Text totalRate)
    {
        // The slots are put into an array at once because they are used twice, by the caller and
        // by the row below; a lazy query would build a second set that the caller never fills.
        slots = [.. Enumerable.Range(0, SlotCount).Select(index => Build(screen, index).Get<GridNpc>()!)];
        return Kit.Inset(
                Kit.Stat("tab_heroes", "str_building_crew", out totalRate),
                Kit.Row(slots.Select(slot => slot.Node)).Named("Slots").Gap(72)
            )
            .Named("Crew");
    }

    /// <summary>Says that a tap takes the hero out of the building.</summary>
    public static Node RemoveMark() =>
        Kit.Drawn(new Pill(Theme.Of(Tone.Danger)), 60, 60).Holding(Kit.Icon("minus", 42)).On(Anchor.TopRight, -18, -18);

    public static void ShowAll(GridNpc[] slots, int nBuildingIndex)
    {
        foreach (var (index, slot) in slots.Index())
        {
            (slot.nBuildingIndex, slot.mIndex) = (nBuildingIndex, index);
            // Show reads both the building and the index, so they must be set before this call.
            slot.Show(Rules.GetNpcFromBuilding(nBuildingIndex, index));
        }
    }

    /// <summary>
    /// Chooses between the states of a slot: taken, open or locked. A null hero means that nobody
    /// works here.
    /// </summary>
    public void Show(WarriorConfigData? inConfig)
    {
        mConfig = inConfig;
        var opensAt = Rules.getNpcLimitLvlByIndex(nBuildingIndex, mIndex);
        // A slot is open when unlockNPC exceeds its index: at 2, slots 0 and 1 are open and slot 2
        // is locked. Without a star row the comparison with null is false, so the slot is locked.
        var isOpen = Rules.getBuildingStarInfo(nBuildingIndex)?.unlockNPC > mIndex;
        // An empty slot that has no opening level is hidden altogether, while a taken one is shown
        // in any case.
        Node.SetActive(inConfig is not null || opensAt != GameDataMgr.None);
        btnClickNpc.Node.SetActive(inConfig is not null);
        // The plus sign belongs to the building screen; on the appointment form an open slot shows
        // just its hollow, as heroes are picked from the list there.
        btnClickAddNpc.Node.SetActive(inConfig is null && isOpen && gridNpcOfFormType == eGridNpcOfForm.FormBuildingUp);
        // The label's parent is the veil, so the lock and the text come and go together.
        mTxtStarLimit.Node.Parent!.SetActive(inConfig is null && !isOpen);
        mTxtStarLimit.Value = Localization.Format("str_n_lvl_unlockstar", opensAt);
        if (inConfig is null)
            return;
        var frame = ToolsMgr.getNpcQualityRes100((eQuality)inConfig.warriorQuality);
        mImgQuality.Sprite = Sprites.UI(frame);
        mImgIcon.Sprite = Sprites.Icon(inConfig.warriorHead);
        mTxtUpValue.Value = ToolsMgr.Percent(Rules.GetWarriorAppointRate(inConfig.warriorID));
        UnAppointFlag.SetActive(gridNpcOfFormType == eGridNpcOfForm.FormNpcAppoint);
    }

    public void OnAddClick(int nIndex)
    {
        Cue.ClickThrough();
        // The slot is empty, so 0 is passed where OnClickNpc passes the hero's id.
        Forms.pushPopForm<FormNpcAppoint>(nBuildingIndex, 0, nIndex);
    }

    public void OnClickNpc(int nIndex)
    {
        Cue.ClickThrough();
        var hero = mConfig?.warriorID ?? 0;
        if (gridNpcOfFormType == eGridNpcOfForm.FormBuildingUp)
        {
            Forms.pushPopForm<FormNpcAppoint>(nBuildingIndex, hero, nIndex);
            return;
        }
        // The slot does not redraw itself: the two events have the appointment form and the
        // building screen read the crew again, and their ShowAll then empties this slot.
        Rules.RemoveBuildingNpc(nBuildingIndex, hero);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_NPCAPPOINT);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_BUILDINGUP);
    }

    private static Node Build(eGridNpcOfForm screen, int index)
    {
        // The slot is created first, since the controls below are written into its fields and the
        // tap handlers are bound to it.
        var slot = new GridNpc { gridNpcOfFormType = screen, mIndex = index };
        return Kit.Box(
                Size,
                Size,
                Kit.EmptyCell("tab_heroes", Size).Named("Hollow"),
                Kit.Veil()
                    .Holding(
                        Kit.Icon("lock", 84).Nudged(0, 24),
                        Kit.Label(out slot.mTxtStarLimit, Font.Caption).Wide(Size).At(Anchor.Bottom, 0, 18)
                    ),
                Kit.Button(Tone.Gem, Kit.Icon("plus", 96).Out(out slot.mImgAdd))
                    .Named("Add")
                    .Sized(Size)
                    .Out(out slot.btnClickAddNpc)
                    .OnTap(slot, static s => s.OnAddClick(s.mIndex)),
                Kit.Cell(out slot.mImgQuality, out slot.mImgIcon, Size)
                    .Named("Hero")
                    .Holding(
                        Kit.Tag(out slot.mTxtUpValue, Tone.Go).On(Anchor.Bottom, 0, 9),
                        RemoveMark().As(out slot.UnAppointFlag)
                    )
                    .Tappable(out slot.btnClickNpc)
                    .OnTap(slot, static s => s.OnClickNpc(s.mIndex))
            )
            .Named($"Npc{index}")
            .With(slot);
    }
}

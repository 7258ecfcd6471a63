/*
 * Shows how a fight ended and leads the player onward. A win shows its panel and rewards at once;
 * a loss first shows its cause for CauseSeconds, then ShowLossPanel replaces it with the advice
 * panel. Closing returns to the maze or the main form, while the two advice buttons go through
 * LeaveFor to a tab of the main form.
 */
using System.Globalization;

namespace Hearthline.Game;

/// <summary>The result of a fight, and what a win paid. Its arguments are the outcome, the mission and the cause of a loss.</summary>
public sealed partial class FormFightingEnd : Form
{
    /// <summary>The line of the log by which a tool outside the process knows that the result has come.</summary>
    public const string Shown = "The fight's result is shown.";

    private const float CauseSeconds = 2;

    private List<SimpleItemData> mListItem = [];
    /// <summary>
    /// Filled by ListRewards on a win and read by OnClickClose, so it has to last until the form is
    /// closed.
    /// </summary>
    private readonly List<ItemConfigData> mListFragConfig = [];
    private Node mObjBlackBg = null!;
    private Node mObjSucPanel = null!;
    private UIItemGrid mSucItemGrid = null!;
    private Text mTxtSucCost = null!;
    private Node mObjFailPanel = null!;

    /// <summary>Shown when the gold ran out.</summary>
    private Node mObjFail1 = null!;

    /// <summary>Shown when the line broke.</summary>
    private Node mObjFail2 = null!;
    private Text mTxtFailCost = null!;
    private Node _armorAdvice = null!;
    private FormEndType formType;
    private int mMissionID;

    public override void OnClickClose()
    {
        base.OnClickClose();
        if (FightingSceneBehaviour.IsMazeMission(mMissionID))
            Forms.pushForm<FormMaze>();
        else
        {
            Forms.pushForm<FormMain>();
            Forms.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.All);
            ToolsMgr.CheckUnlockFunc();
        }
        // Comes after the next form has been pushed. The list is empty after a loss, as OnShow
        // clears it and only a win adds to it.
        if (mListFragConfig.Count > 0)
            Rules.IsNewWarriorAppear(mListFragConfig);
    }

    public void OnClickWarriorUp()
    {
        LeaveFor(MainFormSwitchType.Warrior);
        // Sent after LeaveFor, which has by then pushed the main form and asked for its tab.
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_WARRIOR);
    }

    public void OnClickEquipUp() => LeaveFor(MainFormSwitchType.ArmorEnhance);

    protected override void OnShow()
    {
        (formType, mMissionID) = ((FormEndType)param[0], (int)param[1]);
        Log.Info(Shown);
        // The clamp keeps a negative cost from putting a second minus sign behind the one written
        // here.
        mTxtSucCost.Value = mTxtFailCost.Value =
            $"-{ToolsMgr.CountToKorM(Math.Max(0, SceneMgr.Instance.mFighting.costGold))}";
        mListFragConfig.Clear();
        var won = formType == FormEndType.Suc;
        // The third argument is read for a loss alone; Null hides both cause pictures on a win.
        ShowCause(won ? EndFailType.Null : (EndFailType)param[2]);
        if (won)
            ShowChampion();
        mObjSucPanel.SetActive(won);
        mObjBlackBg.SetActive(won);
        mObjFailPanel.SetActive(false);
        Cue.Sound(won ? "sound_ui_end_victor" : "sound_ui_end_default");
        // After only schedules the panel, so a loss is still reported below at once. A win whose
        // mission has no row returns without a report.
        if (!won)
            After(CauseSeconds, ShowLossPanel);
        else if (Rules.getMissionConfigData(mMissionID) is { } mission)
            ListRewards(mission);
        else
            return;
        SDKMgr.Event(EventId.Level_end, won ? "suc" : "fail", mMissionID.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Without this, a form closed within CauseSeconds could still have its loss panel opened by
    /// the pending delay.
    /// </summary>
    protected override void OnClose() => CancelDelays();

    /// <summary>What the win paid, which it did when it was decided.</summary>
    private void ListRewards(MissionConfigData mission)
    {
        mListItem = SimpleItemData.ListOf(mission.Rewards);
        foreach (var reward in mListItem)
            if (Rules.getItemConfigData(reward.nID) is { itemType: (int)eItemType.WarriorFrag } fragment)
                mListFragConfig.Add(fragment);
        mSucItemGrid.DataProvider = [.. mListItem];
    }

    private void ShowCause(EndFailType cause)
    {
        mObjFail1.SetActive(cause == EndFailType.LackMoney);
        mObjFail2.SetActive(cause == EndFailType.BlockDown);
    }

    private void ShowLossPanel()
    {
        ShowCause(EndFailType.Null);
        mObjBlackBg.SetActive(true);
        _armorAdvice.SetActive(Rules.IsFuncUnlock(eFuncUnlock.FuncUnlock_ArmorCompound));
        mObjFailPanel.SetActive(true);
    }

    private void LeaveFor(MainFormSwitchType tab)
    {
        // Calls the base version on purpose: this class's own OnClickClose would also choose
        // between maze and main form and announce new heroes.
        base.OnClickClose();
        Forms.pushForm<FormMain>();
        Forms.SendUIEvent(GameEvent.OPEN_MAIN_SWITCHFORM, tab);
    }
}

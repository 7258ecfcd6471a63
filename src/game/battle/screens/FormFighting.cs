/*
 * Presents one fight: OnShow switches to the fight scene and records the starting monster health
 * and gold, against which OnReset later scales both bars. The battle reaches the form through the
 * events bound in OnCreate, which refresh the bars, charge skills, sum damage and lay out the hero
 * slots. OnFrame charges skills with time and ends the fight when the gold is gone. A null
 * mMissionConfig marks a fight that could not start: OnReset then does nothing and OnFrame pops
 * the form.
 */
namespace Hearthline.Game;

/// <summary>The screen of a fight: opening it starts the fight, closing it leaves the field. Its argument is the mission.</summary>
public sealed partial class FormFighting : Form
{
    private const int BattleGuideID = 30;

    /// <summary>Of the debug list.</summary>
    private static readonly Font fontStyle = new(50, new Colour(0, 1, 0), false);

    /// <summary>
    /// Must hold at least one slot before OnCreate runs, which measures the first.
    /// </summary>
    private readonly List<FightingWarriorSlot> mListWarriorSlot = [];
    private readonly Dictionary<int, double> mDicWarriorDamage = [];
    private Text mTxtMonsterHp = null!;
    private Slider mSliderMonsterHp = null!;
    private Text mTxtFightingPerCost = null!;
    private Text mTxtOwnGold = null!;
    private Slider mSliderGold = null!;
    private Node mUnAutoFighting = null!;
    private Node mAutoFighting = null!;
    private TweenPlayer mAutoAni = null!;
    private Node mWarriorPanel = null!;
    private Text _debugList = null!;

    /// <summary>Half the width of a slot.</summary>
    private float mGridDelta;
    private double totalmonsterHp;
    private double totalOwnGold;
    private int mWarriorCount;
    private MissionConfigData? mMissionConfig;

    private static FightingSceneBehaviour Battle => SceneMgr.Instance.mFighting;

    /// <summary>Wins the fight at once. No control is bound to it.</summary>
    public void OnAutoFightingChange() => SceneMgr.Instance.EndFighting(FormEndType.Suc, EndFailType.Null);

    protected override void OnCreate()
    {
        var events = CtorEvent();
        events[GameEvent.UPDATE_FIGHTING_VIEW] = _ => OnReset();
        // A charge for a hero without a visible slot is dropped, since SlotOf then gives null.
        events[GameEvent.UPDATE_FIGHTING_VIEW_WARRIOR] = args =>
            SlotOf((int)args[0])?.updateSkillSlider((float)args[1]);
        // Adds to the hero's running total, which starts at 0 for an id not yet seen: 120 and then
        // 80 leave 200.
        events[GameEvent.UPDATE_FIGHTING_VIEW_WARRIOR_DAMAGE] = args =>
            mDicWarriorDamage[(int)args[0]] = mDicWarriorDamage.GetValueOrDefault((int)args[0]) + (double)args[1];
        events[GameEvent.UPDATE_FIGHTING_VIEW_WARRIOR_GRID] = _ => InitWarriorGrid(false);
        events[GameEvent.UPDATE_FIGHTING_VIEW_END] = _ => mListWarriorSlot.ForEach(slot => slot.Node.SetActive(false));
        mGridDelta = mListWarriorSlot[0].Rect.Width / 2;
    }

    protected override void OnShow()
    {
        var missionID = (int)param[0];
        mMissionConfig = Rules.getMissionConfigData(missionID);
        if (mMissionConfig is not null)
            SceneMgr.Instance.switchScene(SceneType.Fight, missionID);
        // The check must follow switchScene, since a mission whose waves make no monster shows
        // itself by a battle that has already ended. Returning here keeps such a fight's totals
        // out of the division in OnReset.
        if (Battle.IsEnded)
        {
            Log.Error($"Mission {missionID} cannot be fought: it has no row, or its waves make no monster.");
            mMissionConfig = null;
            return;
        }
        (totalmonsterHp, totalOwnGold) = (SceneMgr.Instance.getTotalMonsterHp(), Rules.Gold);
        mUnAutoFighting.SetActive(!Rules.AutoFighting);
        mAutoFighting.SetActive(Rules.AutoFighting);
        mAutoAni.Restart();
        // The number of heroes to wait for: later calls of InitWarriorGrid lay nothing out until
        // as many have entered.
        mWarriorCount = FightingSceneBehaviour.LineUp(missionID).Count;
        InitWarriorGrid(true);
        mDicWarriorDamage.Clear();
    }

    protected override void OnClose() => SceneMgr.Instance.switchScene(SceneType.Main, 1);

    protected override void OnReset()
    {
        if (mMissionConfig is null)
            return;
        // The share left of the health at the opening: 250 of 1000 gives 0.25. OnFrame reads this
        // value back to see whether monsters remain.
        mSliderMonsterHp.Value = (float)(SceneMgr.Instance.getTotalMonsterHp() / totalmonsterHp);
        mTxtMonsterHp.Value = ToolsMgr.Percent(mSliderMonsterHp.Value, "f1");
        // A fight opened without gold has nothing to divide by, so its bar stays at 0.
        mSliderGold.Value = totalOwnGold > 0 ? (float)(Rules.Gold / totalOwnGold) : 0;
        mTxtFightingPerCost.Value = $"{ToolsMgr.CountToKorM(mMissionConfig.bulletCost)}/s";
        mTxtOwnGold.Value = ToolsMgr.CountToKorM(Rules.Gold);
    }

    protected override void OnFrame()
    {
        // A fight that could not start is left here, not while the stack is still busy opening this screen.
        if (mMissionConfig is null)
            Forms.PopForm();
        SceneMgr.Instance.ShowEndIfUncovered();
        // With no health left on the bar, the gold check below is skipped, so spending the last
        // coin on the winning blow does not turn into a loss.
        if (Battle.mFightingPause || mSliderMonsterHp.Value <= 0)
            return;
        foreach (var slot in mListWarriorSlot)
            if (slot.Node.Active && slot.getPlayerWarriorConfig() is { } hero)
                slot.updateSkillSlider(hero.skillIncrease * Clock.Delta);
        if (Rules.Gold <= 0)
            SceneMgr.Instance.EndFighting(FormEndType.Fail, EndFailType.LackMoney);
    }

    protected override void OnImmediateGui()
    {
        _debugList.Node.Parent!.SetActive(SceneMgr.Instance.bShowWarriorDamage);
        if (SceneMgr.Instance.bShowWarriorDamage)
            _debugList.Value = string.Join('\n', DamageLines());
    }

    private IEnumerable<string> DamageLines()
    {
        foreach (var (id, damage) in mDicWarriorDamage)
            if (Rules.getWarriorConfigData(id) is { } hero)
                yield return $"{Localization.Get(hero.warriorName)} damage:{damage:f0}";
    }

    /// <summary>
    /// InitWarriorGrid resets just the slots it shows, so a hidden one may still hold an earlier
    /// hero; the Active test keeps it from matching.
    /// </summary>
    private FightingWarriorSlot? SlotOf(int warriorID) =>
        mListWarriorSlot.Find(slot => slot.Node.Active && slot.getPlayerWarriorConfig()?.warriorID == warriorID);

    /// <summary>Hides the slots at the start, and lays them out once the whole line-up has entered.</summary>
    private void InitWarriorGrid(bool isInit)
    {
        var heroes = Battle.mListTempWarrior;
        if (!isInit && (heroes.Count != mWarriorCount || Battle.IsEnded))
            return;
        // Moves the row by half a slot for each unused slot, which centres the used ones: with 5
        // slots of width 200 and 3 heroes, 100 * 2 = 200.
        mWarriorPanel.Placed(mGridDelta * (mListWarriorSlot.Count - heroes.Count), 0, 0);
        foreach (var (i, slot) in mListWarriorSlot.Index())
        {
            if (i < heroes.Count)
                slot.OnReset(heroes[i], 0);
            slot.Node.SetActive(i < heroes.Count);
        }
        ToolsMgr.ShowGuide(BattleGuideID, true, 1);
    }
}

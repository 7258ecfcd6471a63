namespace Hearthline.Game;

/// <summary>Runs one fight at a time: starts and pauses it, charges gold for firing, and reports how it ends.</summary>
public sealed partial class FightingSceneBehaviour : Component
{
    private const int LastTownMissionID = 9999;
    private const float ChargeInterval = 0.5f;

    /// <summary>The heroes that have entered, in that order.</summary>
    public readonly List<PlayerBehaviour> mListTempWarrior = [];

    public bool mFightingPause = true;

    /// <summary>The gold charged in this fight.</summary>
    public double costGold;

    private MissionConfigData? mMissionConfig;
    private bool mHaveEnter;
    private float mFightingFailCountDown;

    /// <summary>Firing time not yet charged.</summary>
    private float fightingDeltaTime;
    private double fightingCostPerSec;

    /// <summary>How long the heroes go on firing without another tap.</summary>
    private float mouseDownEnableTime;

    /// <summary>Whether the fight is decided, or none is running. Unlike a pause, nothing but a new fight undoes it.</summary>
    public bool IsEnded { get; private set; } = true;

    private static float FullCountDown => GameDataMgr.GlobalData.FightFailCountDown;

    public static bool IsMazeMission(int missionID) => missionID > LastTownMissionID;

    public static List<WarriorData> LineUp(int missionID) =>
        IsMazeMission(missionID) ? Rules.getTopNMazeWarrior() : Rules.getTopNWarrior();

    /// <summary>Feeds the battle screen's per-hero damage totals, when that debug switch is on.</summary>
    public static void ReportDamage(int warriorID, double damage)
    {
        if (SceneMgr.Instance.bShowWarriorDamage)
            Forms.SendUIEvent(GameEvent.UPDATE_FIGHTING_VIEW_WARRIOR_DAMAGE, warriorID, damage);
    }

    public List<PlayerBehaviour> getFightingWarrior() => mListTempWarrior;

    public void InitFightingScene(int missionID)
    {
        if ((mMissionConfig = Rules.getMissionConfigData(missionID)) is null)
            return;
        Scenes.LoadAdditive(SceneMgr.Instance.mBgIndex = mMissionConfig.bgIndex);
        (mFightingTime, mFightingPause, mHaveEnter) = (0, true, false);
        fightingCostPerSec = mMissionConfig.bulletCost;
        HideAirStrike();
        RaiseBarrier();
        EndSlowMotion();
    }

    /// <summary>A mission that brings no monster does not start, since it would be won at once.</summary>
    public void StartFighting()
    {
        if (mMissionConfig is null)
            return;
        mBulletRoot.Clear();
        CreateWaves(mMissionConfig);
        if (TotalMonsterHp <= 0)
            return;
        ScheduleEntries(LineUp(mMissionConfig.ID));
        (mFightingPause, IsEnded, costGold, mFightingFailCountDown) = (false, false, 0, FullCountDown);
    }

    public void PauseFighting(bool isPause)
    {
        if (IsEnded)
            return;
        mFightingPause = isPause;
        foreach (var monster in _allMonsters)
            monster.pauseMonster(isPause);
        CeaseFire();
    }

    /// <summary>Stops the fight for good; the field stays as it is until <see cref="EndFighting"/> clears it.</summary>
    public void Conclude()
    {
        PauseFighting(true);
        IsEnded = true;
        EndSlowMotion();
    }

    public void EndFighting()
    {
        if (mMissionConfig is null)
            return;
        Conclude();
        CancelDelays();
        mBulletRoot.Clear();
        mDamageNumbers.Clear();
        foreach (var unit in mPlayerRoot.Children.Concat(mMonsterRoot.Children))
            unit.Inactive().Destroy();
        mListTempWarrior.Clear();
        mDicMonsterGroup.Clear();
        mListVisableMonster.Clear();
        _allMonsters.Clear();
        (mMissionConfig, mFightingTime) = (null, 0);
        HideAirStrike();
    }

    /// <summary>A tap on the field, which keeps the heroes firing while they do not fire by themselves.</summary>
    public void OnClick()
    {
        mouseDownEnableTime += 2;
        if (mouseDownEnableTime > 5)
            mouseDownEnableTime = 3;
    }

    protected override void OnFrame()
    {
        if (mFightingPause)
            return;
        if (TotalMonsterHp <= 0)
            SceneMgr.Instance.EndFighting(FormEndType.Suc, EndFailType.Null);
        else if (!updateFightingFail())
        {
            updateMonsterVisable();
            if (MayFire())
                updateWarriorFire();
        }
    }

    private void ScheduleEntries(List<WarriorData> lineUp)
    {
        var entered = 0;
        foreach (var hero in lineUp)
        {
            var position = Rules.getWarriorPosIndex(lineUp.Count, entered);
            if (position >= 0)
                After(0.3f + 0.2f * entered++, () => Enter(hero, position));
        }
    }

    private void Enter(WarriorData hero, int position)
    {
        if (CreateHero(hero, mPlayerRoot) is { } player)
        {
            mListTempWarrior.Add(player);
            player.setDstPos(mListFightPos[position].Position);
            player.doEnterAnimation();
        }
        mHaveEnter = true;
        Forms.SendUIEvent(GameEvent.UPDATE_FIGHTING_VIEW_WARRIOR_GRID);
    }

    /// <summary>The hero's figure holding the gun it wears, or else its own; null when a row or a model is missing.</summary>
    public PlayerBehaviour? CreateHero(WarriorData hero, Node? parent)
    {
        if (Rules.getWarriorConfigData(hero.mWarriorID) is not { } row || CreateFigure(row, hero) is not { } figure)
            return null;
        var player = figure.Get<PlayerBehaviour>()!;
        player.setWarriorData(hero, Rules.getEquipByIndex(hero.mEquipIndex) ?? new EquipData(row.defaultWeaponID));
        if (!player.TakeUpGun())
            return null;
        player.Node.SetParent(parent);
        return player;
    }

    /// <summary>A detached figure that can hold and fire the hero's gun; null when the hero has no model.</summary>
    public Node? CreateFigure(WarriorConfigData row, WarriorData hero)
    {
        if (mListWarrior[row.warriorModelIndex] is not { } template)
            return null;
        // A template has hands and motions for the hero's own kind of gun only.
        return
            Rules.getEquipByIndex(hero.mEquipIndex) is { } worn
            && Rules.getEquipConfigData(worn.mEquipID) is { } gun
            && gun.equipType != row.equipType
            ? PlayerBehaviour.Build(row.warriorModelIndex, (eEquipType)gun.equipType)
            : template.Copy(null);
    }

    private bool MayFire()
    {
        if (Rules.AutoFighting)
        {
            mouseDownEnableTime = -1;
            return true;
        }
        if (mouseDownEnableTime > 0)
        {
            mouseDownEnableTime -= Clock.Delta;
            return true;
        }
        mouseDownEnableTime = 0;
        CeaseFire();
        return false;
    }

    private void CeaseFire()
    {
        foreach (var hero in mListTempWarrior)
            hero.doFireAnimationEnd();
    }

    private void updateWarriorFire()
    {
        var anyFired = false;
        foreach (var hero in mListTempWarrior)
        {
            var target = NearestTarget(hero.Transform.Position, hero.FireDistance);
            anyFired |= target is not null;
            if (target is null)
                hero.doFireAnimationEnd();
            else
                hero.doFire(target);
        }
        if (!anyFired || (fightingDeltaTime += Clock.Delta) < ChargeInterval)
            return;
        var cost = fightingCostPerSec * fightingDeltaTime;
        fightingDeltaTime = 0;
        Rules.Gold -= cost;
        costGold += cost;
        Forms.SendUIEvent(GameEvent.UPDATE_FIGHTING_VIEW);
    }

    private Transform? NearestTarget(Vector3 from, float reach)
    {
        var (nearest, least) = ((Transform?)null, reach * reach);
        foreach (var monster in mListVisableMonster)
        {
            if (monster.Hp <= 0 || monster.mBeHintPoint is null)
                continue;
            var squared = Vector3.DistanceSquared(from, monster.Transform.Position);
            if (squared < least)
                (nearest, least) = (monster.mBeHintPoint, squared);
        }
        return nearest;
    }

    /// <summary>Counts down while a monster stands at the barrier, and returns whether that lost the fight.</summary>
    private bool updateFightingFail()
    {
        var isHeld = mListVisableMonster.Exists(static monster => monster is { mEnterFailArea: true, Hp: > 0 });
        mFightingFailCountDown = isHeld ? mFightingFailCountDown - Clock.Delta : FullCountDown;
        var isBroken = mFightingFailCountDown <= 0;
        mSliderHp.Value = mFightingFailCountDown;
        ShowBarrierHeld(isHeld && !isBroken);
        if (!isBroken)
            return false;
        mAnimFailLine.SetBool("isDead", true, () => mAnimFailLine.Node.SetActive(false));
        ShakeCamera(0.3f);
        SceneMgr.Instance.EndFighting(FormEndType.Fail, EndFailType.BlockDown);
        return true;
    }

    private void ShowBarrierHeld(bool isHeld)
    {
        mAnimFailLine.SetBool("beHit", isHeld);
        mHitFailLine.SetActive(isHeld);
        mSliderHp.Node.SetActive(isHeld);
    }
}

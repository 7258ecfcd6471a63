namespace Hearthline.Game;

// How a fight's end reaches the player.
public sealed partial class SceneMgr
{
    private const float VictoryPauseSeconds = 2;

    public FightingSceneBehaviour mFighting = null!;

    public double getTotalMonsterHp() => mFighting.TotalMonsterHp;

    /// <summary>Reports the end of the running fight. Of two reports only the first counts.</summary>
    public void EndFighting(FormEndType inType, EndFailType failType)
    {
        if (mFighting.mFightingPause)
            return;
        mFighting.Conclude();
        Rules.AddDailyTaskProgress(DailyTaskType.MissionPass, 1, true);
        if (!Forms.IsTopFormInStackByName<FormFighting>())
            return;
        Forms.SendUIEvent(GameEvent.UPDATE_FIGHTING_VIEW_END);
        if (inType != FormEndType.Suc)
        {
            Forms.pushPopForm<FormFightingEnd>(FormEndType.Fail, mMissionID, failType);
            return;
        }
        Rules.Statistics(StatisticsType.FightPassCount, 1, true, true);
        mFighting.After(VictoryPauseSeconds, () => DoStory(inType));
    }

    private void DoStory(FormEndType inType)
    {
        Rules.IsStoryBeforePlayed = false;
        if (Rules.getMissionConfigData(mMissionID) is not { } mission)
            return;
        if (mission.battleAfterID != 0)
            Forms.pushPopForm<FormStory>(mission.battleAfterID, mMissionID, eStoryType.BattleAfter);
        else
            Forms.pushPopForm<FormFightingEnd>(inType, mMissionID, EndFailType.Null);
    }
}

namespace Hearthline.Game;

// How a fight's end reaches the player.
public sealed partial class SceneMgr
{
    private const float VictoryPauseSeconds = 2;

    public FightingSceneBehaviour mFighting = null!;

    /// <summary>An end that is due but not yet shown, since something stands over the battle screen.</summary>
    private (FormEndType Type, EndFailType Reason)? _endToShow;

    public double getTotalMonsterHp() => mFighting.TotalMonsterHp;

    /// <summary>
    /// Reports the end of the running fight. Of two reports only the first counts. It is counted, and a win paid, at
    /// once, so that no quit can lose it; it is shown once nothing stands over the battle screen, however long that
    /// takes.
    /// </summary>
    public void EndFighting(FormEndType inType, EndFailType failType)
    {
        if (mFighting.mFightingPause)
            return;
        mFighting.Conclude();
        Rules.AddDailyTaskProgress(DailyTaskType.MissionPass, 1, true);
        Forms.SendUIEvent(GameEvent.UPDATE_FIGHTING_VIEW_END);
        if (inType != FormEndType.Suc)
        {
            ShowEnd(FormEndType.Fail, failType);
            return;
        }
        Rules.Statistics(StatisticsType.FightPassCount, 1, true, true);
        Rules.PayWin(mMissionID);
        mFighting.After(VictoryPauseSeconds, () => ShowEnd(inType, EndFailType.Null));
    }

    /// <summary>Shows the end that is due, if the battle screen is on top. The battle screen asks every frame.</summary>
    public void ShowEndIfUncovered()
    {
        if (_endToShow is not { } end || Forms.GetTopForm() is not FormFighting)
            return;
        _endToShow = null;
        if (end.Type == FormEndType.Suc)
            DoStory(end.Type);
        else
            Forms.pushPopForm<FormFightingEnd>(FormEndType.Fail, mMissionID, end.Reason);
    }

    private void ShowEnd(FormEndType type, EndFailType reason)
    {
        _endToShow = (type, reason);
        ShowEndIfUncovered();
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

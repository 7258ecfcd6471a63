namespace Hearthline.Game;

// Shortcuts to the guide and the shared pop-ups.
public sealed partial class ToolsMgr
{
    /// <summary>Starts a guide chain, once in the player's life. False when guides are off or it has been shown.</summary>
    public static bool ShowGuide(int nGuideID, bool isPauseFighting = false, float delay = 0)
    {
        if (!SceneMgr.Instance.bShowGuide || Rules.IsGuideDataShowed(nGuideID))
            return false;
        if (delay < 0.001f)
            StartGuide(nGuideID, isPauseFighting);
        else
            TimerManager.Instance.CreateDelayTimer(delay, StartIfStillInPlace);
        return true;

        void StartIfStillInPlace()
        {
            var fightIsOn = Forms.IsTopFormInStackByName<FormFighting>() && !SceneMgr.Instance.mFighting.IsEnded;
            // The same step may have been asked for twice within the delay.
            if ((fightIsOn || !isPauseFighting) && !Rules.IsGuideDataShowed(nGuideID))
                StartGuide(nGuideID, isPauseFighting);
        }
    }

    public static void ShowDialog(string strContent, Action? OnOk, Action? OnCancle = null) =>
        Forms.pushPopForm<FormCommonDialog>(strContent, OnOk!, OnCancle!);

    /// <summary>A dialog that only informs. <paramref name="then"/> runs however it is closed.</summary>
    public static void ShowNotice(string text, Action then) =>
        Forms.pushPopForm<FormCommonDialog>(text, then, then, true);

    /// <summary>Announces rewards that have already been granted.</summary>
    public static void ShowGetItemTips(List<(eRewardType, int, double)> listReward) =>
        Forms.pushPopForm<FormGetItemTips>(listReward);

    public static void ShowGetItemTips(eRewardType rewardType, int nID, double dbCount) =>
        ShowGetItemTips([(rewardType, nID, dbCount)]);

    /// <summary>Each row is a kind, an id and an amount, as in the tables.</summary>
    public static void ShowGetItemTips(double[][] reward) =>
        ShowGetItemTips([.. reward.Select(row => ((eRewardType)(int)row[0], (int)row[1], row[2]))]);

    /// <summary>Unlocks and announces the function, if any, that the last cleared group gives.</summary>
    public static void CheckUnlockFunc()
    {
        var function = (eFuncUnlock)(Rules.getMissionGroupConfigData(Rules.FightingGroupID - 1)?.unlockFunc ?? 0);
        if (function <= 0 || Rules.IsFuncUnlock(function))
            return;
        Rules.UnlockFunc(function);
        Forms.pushPopForm<FormFuncUnlock>((int)function);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.BUTTONS);
    }

    private static void StartGuide(int step, bool pausesFight)
    {
        Forms.ShowFormGuide(step);
        // A step that could not be shown has ended its chain already, and nothing would resume the fight.
        FormGuide.PauseFight(pausesFight && FormGuide.mIsInGuide);
        Rules.addGuideDataShowed(step);
    }
}

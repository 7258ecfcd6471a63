namespace Hearthline.Game;

/// <summary>How a screen answers a tap: a sound, or a floating tip.</summary>
public static class Cue
{
    /// <summary>The click of most buttons and list entries.</summary>
    public static void Click() => Sound("sound_ui_click3");

    /// <summary>The click of a button that leads to another place.</summary>
    public static void ClickThrough() => Sound("sound_ui_click2");

    /// <summary>An effect that may overlap itself.</summary>
    public static void Sound(string name) => GameSoundMgr.Instance.PlaySound(name, true);

    public static void Tip(string key, params ReadOnlySpan<object?> values) =>
        Forms.ShowTipsMsg(Localization.Format(key, values));

    /// <summary>Whether a function is unlocked; if it is not, a tip says what unlocks it.</summary>
    public static bool IsUnlockedOrTip(eFuncUnlock function)
    {
        if (Rules.IsFuncUnlock(function))
            return true;
        Tip("str_FuncUnlock_Tips", Rules.GetFuncUnlockMissionGroupName(function));
        return false;
    }
}

namespace Hearthline.Tools;

/// <summary>The floating tips and the guide.</summary>
internal static class OverlayShots
{
    [Shot("FormTipMsg")]
    private static Harness Tips()
    {
        var game = Harness.InTown(profile => profile.MidGame());
        FormMgr.Instance.ShowUpTipsMsg(1234.5);
        FormMgr.Instance.ShowTipsMsg(Localization.Format("str_FuncUnlock_Tips", ToolsMgr.GetMissionGroupName(6)));
        return game.Wait(0.7);
    }

    [Shot("FormGuide")]
    private static Harness Guide()
    {
        var game = Harness.InTown();
        FormMgr.Instance.ShowFormGuide(1);
        return game.Wait(0.3);
    }
}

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

    [Shot("FormGuide-pointing")]
    private static Harness GuidePointing()
    {
        var step = new GuideConfigData
        {
            ID = 1,
            needMask = 1,
            needTxt = 1,
            TxtPosY = 600,
            strIndex = "str_guide_welcome3",
            guideObjPath = [nameof(FormCommonDialog), "Window/Row/str_ok"],
            guideObjPos = [0],
            function = ["0", "0"],
        };
        var game = Harness.InTown(options: new HarnessOptions().WithRows(step));
        ToolsMgr.ShowDialog(Localization.Get("str_guide_welcome2"), () => { }, () => { });
        FormMgr.Instance.ShowFormGuide(step.ID);
        return game.Wait(0.8);
    }
}

/*
 * Shows the tips by calling FormMgr directly, and the guide by playing it up to a chosen step.
 */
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

    [Shot("FormGuide", 1)]
    [Shot("FormGuide-lamp", 2)]
    [Shot("FormGuide-task", 15)]
    [Shot("FormGuide-mission", 17)]
    private static Harness Guide(int step)
    {
        var game = Harness.InTown(options: new() { Guide = true });
        // Each test comes after half a second of play. The step must be one that the guide
        // reaches, because nothing else ends the loop.
        while (game.Wait(0.5).Guide.StepId != step)
            game.TakeGuideStep();
        return game;
    }
}

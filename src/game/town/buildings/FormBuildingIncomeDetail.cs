/*
 * Shows four percentages that bear on one building's income: its heroes' appointment rate, its own
 * star rate, the home's star rate and the mission group reward rate. OnShow takes the building
 * index from the parameters, and OnReset reads the figures afresh from Rules into the texts that
 * Build handed to the form.
 */
namespace Hearthline.Game;

/// <summary>Where the bonuses on a building's income come from.</summary>
public sealed class FormBuildingIncomeDetail : Form
{
    private Text txtValHero = null!;
    private Text txtValBuilding = null!;
    private Text txtValHome = null!;
    private Text txtValMisson = null!;
    private int nBuildingIndex;

    protected override void OnShow() => nBuildingIndex = (int)param[0];

    protected override void OnReset()
    {
        txtValHero.Value = ToolsMgr.Percent(Rules.GetNpcTotalAppointRate(nBuildingIndex));
        // Without a star row the rate falls back to 0, so the line still gets a figure; the home's
        // line below works the same way.
        txtValBuilding.Value = ToolsMgr.Percent(Rules.getBuildingStarInfo(nBuildingIndex)?.incomeEffectRate ?? 0);
        txtValHome.Value = ToolsMgr.Percent(Rules.getHomeStarInfo()?.incomeEffectRate ?? 0);
        txtValMisson.Value = ToolsMgr.Percent(Rules.GetMissionGroupRewardRate());
    }

    [Template("Prefab/Form/FormBuildingIncomeDetail")]
    private static Node Build(FormBuildingIncomeDetail form) =>
        Kit.Dialog(
            "str_income_title",
            Kit.Box(240, 204, Kit.Rays(420), Kit.Icon("income", 192)),
            Kit.Inset(
                    Kit.Stat("tab_heroes", "str_building_crew", out form.txtValHero),
                    Kit.Stat("star", "str_building_star_rate", out form.txtValBuilding),
                    Kit.Stat("lantern", "str_home_title", out form.txtValHome),
                    Kit.Stat("flag", "str_income_victories", out form.txtValMisson)
                )
                .Gap(Theme.Gap)
        );
}

/*
 * Shows the town's income per second, fighting strength, number of heroes and number of buildings
 * under a picture of the home. OnReset reads them straight from Rules; the form takes no
 * parameters and keeps no figures of its own.
 */
namespace Hearthline.Game;

/// <summary>The whole town in four figures.</summary>
public sealed class FormTownDetailInfo : Form
{
    private Text txtTotalIncomePersec = null!;
    private Text txtTotalFighting = null!;
    private Text txtHeroCount = null!;
    private Text txtBuildingCount = null!;
    private Image _home = null!;

    protected override void OnReset()
    {
        txtTotalIncomePersec.Value = ToolsMgr.PerSecondUntranslated(Rules.TotalIncomePerSecond);
        txtTotalFighting.Value = ToolsMgr.CountToKorM(Rules.TotalWarriorFighting);
        // PictureOf may give null, so an empty name is passed in its place.
        _home.ShowPlace(BuildingBehaviour.PictureOf(GameDataMgr.HomeIndex) ?? "");
        txtHeroCount.Value = $"{Rules.DicWarriorData.Count}";
        // The figure shown is one less than the owned count: 6 owned is written as 5.
        txtBuildingCount.Value = $"{Rules.GetOwnedBuildingCount() - 1}";
    }

    [Template("Prefab/Form/FormTownDetailInfo")]
    private static Node Build(FormTownDetailInfo form) =>
        Kit.Dialog(
            "str_town_title",
            Showcase.Build(out form._home, 420),
            Kit.Inset(
                    Kit.Stat("income", "str_home_town_income", out form.txtTotalIncomePersec),
                    Kit.Stat("power", "str_common_power", out form.txtTotalFighting),
                    Kit.Stat("tab_heroes", "str_tab_heroes", out form.txtHeroCount),
                    Kit.Stat("tab_town", "str_town_restored", out form.txtBuildingCount)
                )
                .Gap(Theme.Gap)
        );
}

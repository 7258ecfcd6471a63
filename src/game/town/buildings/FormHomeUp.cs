/*
 * Shows the home's present star beside the next one and sells that next star. OnReset fills the
 * current column from the home's star row and the next column from the following row, if there is
 * one; otherwise it hides all that speaks of a next star. The button checks the cost, raises the
 * star under GameDataMgr.HomeIndex and leaves the rest to Upgrading.FinishStarUp. Build creates
 * the controls and gathers the nodes that OnReset shows or hides as a group.
 */
namespace Hearthline.Game;

/// <summary>The Last Lamp: what its star gives now, what the next would, and the button that buys it.</summary>
public sealed partial class FormHomeUp : Form
{
    private Image mImgHome = null!;
    private Text txtStoneCount = null!;
    private Text txtGoldCount = null!;
    private Text txtStarCur = null!;
    private Text txtStarNext = null!;
    private Text txtClickIncomeNow = null!;
    private Text txtClickIncomeNext = null!;
    private Text txtDamageAddNow = null!;
    private Text txtDamageAddNext = null!;
    private Text txtDispatchAddNow = null!;
    private Text txtDispatchAddNext = null!;
    private StarItemGrid starItemGrid = null!;
    private List<Node> listCanStarupGos = [];
    private Node goMaskStarupNotEnough = null!;
    private Transform transLvlupGuide = null!;
    private Transform transStarupGuide = null!;
    private Image imgStarupStoneIcon = null!;
    private Image imgStarupStoneCostIcon = null!;
    private Text txtStarupCostCount = null!;

    public void OnClickHomeStarUp()
    {
        Cue.Click();
        // The row is read before the star is added, so the cost handed to FinishStarUp is that of
        // the star being bought. When CanPayOrTip says no, the click ends with nothing changed.
        if (Rules.getHomeStarInfo() is not { } row || !Upgrading.CanPayOrTip(row.homeStarupCost))
            return;
        if (Rules.AddBuildingStar(GameDataMgr.HomeIndex))
            Upgrading.FinishStarUp(this, starItemGrid, GameDataMgr.HomeIndex, row.homeStarupCost);
    }

    [TaskGuide(AchievementTaskType.BuildingLvlup, DailyTaskType.BuildingLvlup, MainTaskType.BuildingLvlup)]
    public void OnTaskGuideLvlup(int nBuildingIndex) => Upgrading.Shake(transLvlupGuide);

    [TaskGuide(AchievementTaskType.BuildingStarup, MainTaskType.BuildingStarUp)]
    public void OnTaskGuideStarup(int nBuildingIndex) => Upgrading.Shake(transStarupGuide);

    protected override void OnReset()
    {
        // Without a row for the current star nothing is redrawn.
        if (Rules.getHomeStarInfo() is not { } row)
            return;
        var next = Rules.getNextHomeStarInfo();
        mImgHome.Sprite = Sprites.Icon(row.homeRes);
        txtGoldCount.Value = ToolsMgr.CountToKorM(Rules.Gold);
        // The second argument picks the column: false for the income now, true further down for
        // the income with the next star.
        txtClickIncomeNow.Value = ToolsMgr.CountToKorM(Rules.getHomeClickIncome(false, false));
        ShowRow(row, txtStarCur, txtDamageAddNow, txtDispatchAddNow);
        // The whole next column, the arrows and the button go together; at the highest star they
        // are hidden.
        listCanStarupGos.ForEach(node => node.SetActive(next is not null));
        // The count is not set while the star effect is playing, so a redraw does not disturb it.
        if (!starItemGrid.bIsPlayingEff)
            starItemGrid.starCount = row.starID;
        // The pattern needs a first entry with at least two values: [[7, 20]] gives item 7 and
        // count 20. With an empty cost list it does not match, and the price keeps its last
        // content instead of failing on an index.
        if (row.homeStarupCost is [[var item, var count, ..], ..])
            ShowPrice((int)item, count);
        // The next column is hidden by now, so its old texts may stay; reading on would need a row
        // that does not exist.
        if (next is null)
            return;
        txtClickIncomeNext.Value = ToolsMgr.CountToKorM(Rules.getHomeClickIncome(false, true));
        ShowRow(next, txtStarNext, txtDamageAddNext, txtDispatchAddNext);
    }

    /// <summary>
    /// Fills one column from one row, so the current and the next star are worded alike. The star's
    /// id doubles as its number: 3 is written as 3 followed by the str_star text.
    /// </summary>
    private static void ShowRow(HomeConfigData row, Text star, Text damage, Text income)
    {
        star.Value = row.starID + Localization.Get("str_star");
        damage.Value = ToolsMgr.Percent(row.damageRate);
        income.Value = ToolsMgr.Percent(row.incomeEffectRate);
    }

    /// <summary>
    /// The same icon goes to the header chip, which shows the amount owned, and to the button,
    /// which shows the cost, so both name one item.
    /// </summary>
    private void ShowPrice(int item, double count)
    {
        txtStoneCount.Value = $"{Rules.getItemCount(item):f0}";
        imgStarupStoneIcon.Sprite = imgStarupStoneCostIcon.Sprite = ToolsMgr.GetItemIconByID(item);
        txtStarupCostCount.Value = ToolsMgr.CountToKorM(count);
        goMaskStarupNotEnough.SetActive(!Rules.IsItemEnough(item, count));
    }

    [Template("Prefab/Form/FormHomeUp")]
    private static Node Build(FormHomeUp form)
    {
        var price = Kit.Price(out form.imgStarupStoneCostIcon, out form.txtStarupCostCount);
        var button = Kit.Button(Tone.Go, Kit.Label("str_building_star_up", Font.Number), price)
            .Named("StarUp")
            .Large()
            .Holding(Kit.Unaffordable().As(out form.goMaskStarupNotEnough))
            .OnTap(form, static f => f.OnClickHomeStarUp());
        var benefits = Kit.Panel(
            Kit.Paragraph("str_home_about", Font.Body.Soft),
            Kit.Divider(),
            Kit.Stat("star", "str_home_stars", out form.txtStarCur, out form.txtStarNext),
            Kit.Stat("tap", "str_home_tap_income", out form.txtClickIncomeNow, out form.txtClickIncomeNext),
            Kit.Stat("damage", "str_building_damage", out form.txtDamageAddNow, out form.txtDamageAddNext),
            Kit.Stat("income", "str_home_town_income", out form.txtDispatchAddNow, out form.txtDispatchAddNext)
        );
        // The home has no levels of its own, so both kinds of task lead to its one button.
        form.transLvlupGuide = form.transStarupGuide = button.Transform;
        // Holds what makes sense only while another star can be had. The arrows are found in the
        // panel by their node name, so another node called arrow in there would be shown and
        // hidden with them, and one renamed would stay visible at the highest star.
        form.listCanStarupGos =
        [
            button,
            .. benefits.Tree().Where(node => node.Name == "arrow"),
            .. new[]
            {
                form.txtStarNext,
                form.txtClickIncomeNext,
                form.txtDamageAddNext,
                form.txtDispatchAddNext,
            }.Select(text => text.Node),
        ];
        var stars = Kit.Stars(out form.starItemGrid, 90).At(Anchor.Bottom, 0, 18);
        return Kit.Page("str_home_title", Showcase.Build(out form.mImgHome, 840, stars).Grow(), benefits, button)
            .WithHeader(
                Kit.Chip(out form.imgStarupStoneIcon, out form.txtStoneCount, 204),
                Kit.Chip(Kit.Gold, out form.txtGoldCount)
            );
    }
}

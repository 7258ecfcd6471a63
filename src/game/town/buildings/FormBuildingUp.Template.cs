/*
 * Lays out the building screen: the picture with its stars, a panel of figures with the hero
 * slots, and the two buttons that raise stars and level. The controls are handed to fields of the
 * form through out parameters, and OnCreate, OnReset and the click handlers count on those fields
 * being set. The button builders also keep the transforms that the task guides shake.
 */
namespace Hearthline.Game;

public sealed partial class FormBuildingUp
{
    /// <summary>
    /// The burst laid over the picture is a pattern for the level-up effect: OnCreate switches it
    /// off and gives it to the pool.
    /// </summary>
    [Template("Prefab/Form/FormBuildingUp")]
    private static Node Build(FormBuildingUp form) =>
        Kit.Page(
                out form.mTxtName,
                Showcase
                    .Build(
                        out form.mImgBg,
                        600,
                        Kit.Stars(out form.starItemGrid, 78).At(Anchor.Bottom, 0, 18),
                        Kit.Burst(600, Kit.Gold).As(out form.golvlupEffPrefab)
                    )
                    .Grow(),
                Kit.Panel(
                        Kit.Stat("level", "str_building_level", out form.mTxtLvl),
                        Kit.Stat("income", "str_building_income", out form.mTxtIncome)
                            .Holding(Kit.Icon("info", 60).Named("IncomeDetail"))
                            .OnTap(form, static f => f.OnClickIncomeDetail()),
                        Kit.Stat("damage", "str_building_damage", out form.mTxtDamageAdd),
                        Kit.Stat("star", "str_building_star_rate", out form.mTxtCurRate)
                            .Holding(
                                Kit.Icon("arrow", 44).As(out form.goTo),
                                Kit.Label(out form.mTxtNextRate, Font.Heading.Gain)
                            ),
                        GridNpc.Crew(eGridNpcOfForm.FormBuildingUp, out form.mListNpc, out form.mTxtNpcTotalRate)
                    )
                    .Gap(18),
                Kit.Row(form.BuildStarButton(), form.BuildLevelButton())
            )
            .WithHeader(Kit.Chip("item_brick", out form.mTxtItem, 204), Kit.Chip(Kit.Gold, out form.mTxtGold));

    /// <summary>
    /// The whole button is kept in goBtnStarUp because ShowStars hides it when there is no next
    /// star. Its cost strip is filled by ShowStarPrice, which also switches the mask.
    /// </summary>
    private Node BuildStarButton()
    {
        goBtnStarUp = Kit.Button(
                Tone.Gem,
                Kit.Strip(out gridStarupCost, Kit.RewardSlot(108, 12, showsInfo: false)),
                Kit.Label("str_building_star_up", Font.Number)
            )
            .Named("StarUp")
            .Sized(492, 168)
            .Holding(Kit.Unaffordable().As(out goNotEnoughMask_Starup))
            .OnTap(this, static f => f.OnClickBuildingStarUp());
        transStarupGuide = goBtnStarUp.Transform;
        return goBtnStarUp;
    }

    private Node BuildLevelButton()
    {
        // No OnTap is set here: OnCreate adds OnClickBuildingUp to this button's OnLongButtonClick
        // instead.
        var button = Kit.Button(
                btnLvlup = new LongPressButton(),
                Tone.Go,
                Kit.Column(Kit.Label("str_common_level_up", Font.Light), Kit.Price(Kit.Gold, out mTxtLvlUpCost)).Gap(-6)
            )
            .Named("LevelUp")
            .Sized(492, 168)
            .Holding(Kit.Unaffordable().As(out goNotEnoughMask_Lvlup));
        transLvlupGuide = button.Transform;
        return button;
    }
}

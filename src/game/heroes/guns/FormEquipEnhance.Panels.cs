/*
 * Redraws the enhancement page from the gun, the current mode and the chosen material. OnReset
 * switches between the two sets of panels, fills the one in use, and then updates the comparison,
 * the gold colour and the material grid. The order matters: UpdateLvlupPanel runs TryFillAllExp,
 * and the comparison and gold colour read the nNextLvl and dbCurCostGold that it leaves behind.
 */
namespace Hearthline.Game;

public sealed partial class FormEquipEnhance
{
    private static readonly Colour clrGoldEnough = Font.Number.Colour;
    private static readonly Colour clrGoldNotEnough = Theme.DeepLack;

    protected override void OnReset()
    {
        mTxtEquipName.Key = mEquipData.mConfig.equipName;
        mEquipData.mConfig.DrawOn(mImgEquipQuality, mImgEquipIcon);
        equipInfoStarItemGrid.starCount = Gun.mStar;

        var isLevelling = curEnhanceType == EquipEnhanceType.Lvlup;
        // The tab in use shows its "on" node while the other shows its button, which is why
        // goStarupTabBtn belongs to the levelling set and goLvlupTabBtn to the star set.
        foreach (var part in (Node[])[goLvlupPanel, goLvlupActions, goLvlupTabOn, goStarupTabBtn])
            part.SetActive(isLevelling);
        foreach (var part in (Node[])[goStarupPanel, goStarupActions, goStarupTabOn, goLvlupTabBtn])
            part.SetActive(!isLevelling);
        // With no config row for the present star there is no level cap or copy cost to show, so
        // the panels, comparison and materials keep what they had.
        if (StarRow is not { } star)
            return;
        if (isLevelling)
            UpdateLvlupPanel();
        else
            UpdateStarupPanel(star);
        UpdatePropertyGrid(star);
        ColourGoldCost();

        List<UIItemData> materials = [];
        foreach (var gun in Materials())
            if (Rules.getEquipConfigData(gun.mEquipID) is { } row)
                materials.Add(
                    new EquipSelectItemData
                    {
                        mConfig = row,
                        mInfo = gun,
                        bSelected = listSeletedEquipData.Contains(gun),
                    }
                );
        equipSelectGrid.DataProvider = materials;
    }

    private static PropertyItemData Compare(string key, object now, object next, bool rises) =>
        new()
        {
            strPropertyName = key,
            strCurValue = $"{now}",
            strNextValue = $"{next}",
            bShowNextFlag = rises,
        };

    /// <summary>
    /// Kept apart from OnReset so that a change of gold can recolour the cost without rebuilding
    /// the page.
    /// </summary>
    private void ColourGoldCost() =>
        mTxtLvlupGoldCost.ShowIn(Rules.Gold >= dbCurCostGold ? clrGoldEnough : clrGoldNotEnough);

    private void UpdateLvlupPanel()
    {
        TryFillAllExp();
        mTxtExp.Value = $"{nRemainExp}/{nCurCostExp}";
        // TryFillAllExp stops when the remainder is below the cost of the next level, so the bar
        // stays short of full: 70 left of 80 gives 0.875.
        sliderExp.Value = (float)nRemainExp / nCurCostExp;
        mTxtLvlupGoldCost.Value = ToolsMgr.CountToKorM(dbCurCostGold);
        btnLvlupButton.SetActive(listSeletedEquipData.Count > 0);
    }

    private void UpdatePropertyGrid(EquipStarUpConfigData star)
    {
        var (level, damage) = ($"{Gun.mLvl}/{star.lvlupMax}", Gun.getEquipDamage(-1, -1));
        if (curEnhanceType == EquipEnhanceType.Lvlup)
        {
            // The level shown can pass the cap, as in 31/30, because TryFillAllExp does not limit
            // nNextLvl.
            propertyItemGrid.DataProvider =
            [
                Compare("str_lv", level, $"{nNextLvl}/{star.lvlupMax}", nNextLvl > Gun.mLvl),
                Compare("str_damageval", damage, Gun.getEquipDamage(nNextLvl, -1), nNextLvl > Gun.mLvl),
            ];
            return;
        }

        // At the last star there is nothing to compare with, and the current values stand alone.
        var next = NextStarRow;
        // The rise arrows wait until enough copies are chosen, though the next star's values can
        // be read before that.
        var rises = next is not null && HasAllCopies;
        var stars = Compare("str_starlvl", "", "", rises);
        (stars.nCurStarCount, stars.nNextStarCount) = (star.starLv, next?.starLv ?? PropertyItemData.NoStars);
        propertyItemGrid.DataProvider =
        [
            Compare("str_lv", level, next is null ? "" : $"{Gun.mLvl}/{next.lvlupMax}", rises),
            Compare("str_damageval", damage, next is null ? "" : Gun.getEquipDamage(-1, next.starLv), rises),
            stars,
        ];
    }

    private void UpdateStarupPanel(EquipStarUpConfigData star)
    {
        goStarupCost.SetActive(NextStarRow is not null);
        goLastStar.SetActive(NextStarRow is null);
        btnStarup.Interactable = NextStarRow is not null;

        mTxtStarupSelfCost.Value = $"{nCurSelectedStarupEquip}/{star.selfCost}";
        mTxtStarupSelfCost.ShowIn(HasAllCopies ? clrGoldEnough : clrGoldNotEnough);
        txtStarupDesc.Value = Localization.Format(
            "str_equip_starupdesc",
            Localization.Get(mEquipData.mConfig.equipName)
        );
        // Places below selfCost show the gun and the rest are hidden. With a cost of 3 and 2
        // copies chosen, places 0 and 1 are solid, 2 is faint and 3 to 5 are hidden.
        foreach (var (k, place) in listStarupSelfCostSlots.Index())
        {
            place.SetNeedCost(k < star.selfCost ? mEquipData.mConfig : null);
            // Has to follow SetNeedCost, which ends by making the place faint again.
            place.LoadSelf(k < nCurSelectedStarupEquip);
        }
    }
}

namespace Hearthline.Game;

public sealed partial class FormEquipEnhance
{
    private static readonly Colour clrGoldEnough = Font.Number.Colour;
    private static readonly Colour clrGoldNotEnough = Theme.Lack;

    protected override void OnReset()
    {
        mTxtEquipName.Key = mEquipData.mConfig.equipName;
        mEquipData.mConfig.DrawOn(mImgEquipQuality, mImgEquipIcon);
        equipInfoStarItemGrid.starCount = Gun.mStar;

        var isLevelling = curEnhanceType == EquipEnhanceType.Lvlup;
        foreach (var part in (Node[])[goLvlupPanel, goLvlupActions, goLvlupTabOn, goStarupTabBtn])
            part.SetActive(isLevelling);
        foreach (var part in (Node[])[goStarupPanel, goStarupActions, goStarupTabOn, goLvlupTabBtn])
            part.SetActive(!isLevelling);
        if (StarRow is not { } star)
            return;
        if (isLevelling)
            UpdateLvlupPanel(star);
        else
            UpdateStarupPanel(star);
        UpdateGold();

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

    private static PropertyItemData Compare(string key, object now, object? next, bool rises) =>
        new()
        {
            strPropertyName = key,
            strCurValue = $"{now}",
            strNextValue = $"{next}",
            bShowNextFlag = rises,
        };

    private void UpdateGold()
    {
        mTxtGold.Value = ToolsMgr.CountToKorM(Rules.Gold);
        mTxtLvlupGoldCost.Colour = Rules.Gold >= dbCurCostGold ? clrGoldEnough : clrGoldNotEnough;
    }

    private void UpdateLvlupPanel(EquipStarUpConfigData star)
    {
        TryFillAllExp();
        mTxtExp.Value = $"{nRemainExp}/{nCurCostExp}";
        sliderExp.Value = (float)nRemainExp / nCurCostExp;
        mTxtLvlupGoldCost.Value = ToolsMgr.CountToKorM(dbCurCostGold);
        btnLvlupButton.SetActive(listSeletedEquipData.Count > 0);

        var rises = nNextLvl > Gun.mLvl;
        propertyItemGrid.DataProvider =
        [
            Compare("str_lv", $"{Gun.mLvl}/{star.lvlupMax}", $"{nNextLvl}/{star.lvlupMax}", rises),
            Compare("str_damageval", Gun.getEquipDamage(-1, -1), Gun.getEquipDamage(nNextLvl, -1), rises),
        ];
    }

    private void UpdateStarupPanel(EquipStarUpConfigData star)
    {
        // At the last star there is nothing to compare with, and nothing to pay for.
        var next = Rules.getEquipStarUpConfigData(Gun.mStar + 1);
        var isPaid = nCurSelectedStarupEquip >= star.selfCost;
        var rises = isPaid && next is not null;
        propertyItemGrid.DataProvider =
        [
            Compare(
                "str_lv",
                $"{Gun.mLvl}/{star.lvlupMax}",
                next is null ? null : $"{Gun.mLvl}/{next.lvlupMax}",
                rises
            ),
            Compare(
                "str_damageval",
                Gun.getEquipDamage(-1, -1),
                next is null ? null : Gun.getEquipDamage(-1, next.starLv),
                rises
            ),
            new PropertyItemData
            {
                strPropertyName = "str_starlvl",
                nCurStarCount = star.starLv,
                nNextStarCount = next?.starLv ?? PropertyItemData.NoStars,
                bShowNextFlag = rises,
            },
        ];
        goStarupCost.SetActive(next is not null);
        goLastStar.SetActive(next is null);
        btnStarup.Interactable = next is not null;

        mTxtStarupSelfCost.Value = $"{nCurSelectedStarupEquip}/{star.selfCost}";
        mTxtStarupSelfCost.Colour = isPaid ? clrGoldEnough : clrGoldNotEnough;
        txtStarupDesc.Value = Localization.Format(
            "str_equip_starupdesc",
            Localization.Get(mEquipData.mConfig.equipName)
        );
        foreach (var (k, place) in listStarupSelfCostSlots.Index())
        {
            place.SetNeedCost(k < star.selfCost ? mEquipData.mConfig : null);
            place.LoadSelf(k < nCurSelectedStarupEquip);
        }
    }
}

/*
 * Holds the state and the actions of the gun enhancement form. A tap changes listSeletedEquipData
 * or the mode and then marks the form dirty, so that a redraw works out the result. Confirming
 * asks Rules to make the change, deletes the chosen guns and tells the other forms through
 * ShowResult. The list serves both modes, as experience when levelling and as copies for a star,
 * so it is cleared when the mode changes.
 */
namespace Hearthline.Game;

/// <summary>The two ways to enhance a gun.</summary>
public enum EquipEnhanceType
{
    Null,
    Lvlup,
    Starup,
    Count,
}

/// <summary>
/// Gives a gun levels for other guns and gold, or a star for copies of itself. Its argument is the gun's
/// <see cref="StorageEquipData"/>.
/// </summary>
public sealed partial class FormEquipEnhance : Form
{
    private readonly List<EquipData> listSeletedEquipData = [];
    private StorageEquipData mEquipData = null!;
    /// <summary>
    /// This and the three fields below are results of TryFillAllExp, valid only for the material
    /// chosen when it last ran.
    /// </summary>
    private int nNextLvl;
    private int nRemainExp;
    private int nCurCostExp;
    private double dbCurCostGold;
    private EquipEnhanceType curEnhanceType = EquipEnhanceType.Lvlup;

    private EquipData Gun => mEquipData.mInfo;

    private EquipStarUpConfigData? StarRow => Rules.getEquipStarUpConfigData(Gun.mStar);

    private EquipStarUpConfigData? NextStarRow => Rules.getEquipStarUpConfigData(Gun.mStar + 1);

    /// <summary>
    /// False when the star has no config row, because comparing with null gives false.
    /// </summary>
    private bool HasAllCopies => nCurSelectedStarupEquip >= StarRow?.selfCost;

    private int nCurSelectedTotalExp => listSeletedEquipData.Sum(gun => gun.getEquipExp());

    private int nCurSelectedStarupEquip => listSeletedEquipData.Count;

    public void OnEquipItemSelect(UIItemSlot? slot)
    {
        if (slot?.GetItemData<EquipSelectItemData>() is { } material)
            SelectEquip(material.mInfo);
        Dirty(true);
    }

    public void OnClickTabLvlEnhance() => SwitchTo(EquipEnhanceType.Lvlup);

    public void OnClickTabStarEnhance() => SwitchTo(EquipEnhanceType.Starup);

    /// <summary>
    /// Relies on the level, remainder and cost from the last TryFillAllExp. The material and gold
    /// are taken only after Rules accepts the change, so a refusal costs nothing.
    /// </summary>
    public void OnClickLvlUp()
    {
        if (Rules.Gold < dbCurCostGold)
            return;
        Cue.Click();
        if (!Rules.DoEquipLvlupEnhance(Gun.mIndex, nNextLvl, nRemainExp))
            return;
        ShowLvlupEffect();
        RemoveMaterial();
        // After the guns, because the setter's save also writes them.
        Rules.Gold -= dbCurCostGold;
        ShowResult();
    }

    public void OnClickStarUp()
    {
        Cue.Click();
        if (!HasAllCopies || !Rules.StarUpEquip(Gun))
            return;
        RemoveMaterial();
        ShowResult();
    }

    /// <summary>Chooses the fewest of the lowest guns that give one level.</summary>
    public void OnClickOneKeyFill()
    {
        // SelectEquip toggles, so a gun left in the list would be taken out instead of added. If
        // the owned guns cannot give a level, the loop ends with them all chosen.
        listSeletedEquipData.Clear();
        foreach (var material in Materials())
        {
            SelectEquip(material);
            TryFillAllExp();
            if (nNextLvl > Gun.mLvl)
                break;
        }
        Dirty(true);
    }

    protected override void OnCreate()
    {
        equipSelectGrid._OnSelect = OnEquipItemSelect;
        CtorEvent()[GameEvent.UPDATE_MAIN_GOLD] = _ => ColourGoldCost();
    }

    protected override void OnShow()
    {
        mEquipData = (StorageEquipData)param[0];
        listSeletedEquipData.Clear();
    }

    private void SwitchTo(EquipEnhanceType type)
    {
        curEnhanceType = type;
        listSeletedEquipData.Clear();
        Dirty(true);
    }

    /// <summary>
    /// Leaves out the gun being enhanced. Levelling takes guns of different kinds, a star only
    /// those with the same mEquipID; low levels come first, which the fill button relies on.
    /// </summary>
    private List<EquipData> Materials() =>
        [
            .. Rules
                .ListOwnEquip.Where(gun => gun.mIndex != Gun.mIndex)
                .Where(gun => curEnhanceType == EquipEnhanceType.Lvlup || gun.mEquipID == Gun.mEquipID)
                .OrderBy(gun => gun.mLvl),
        ];

    /// <summary>
    /// A second tap takes the gun out again. In star mode, taps beyond the copy cost are ignored
    /// until another gun is taken out.
    /// </summary>
    private void SelectEquip(EquipData gun)
    {
        if (listSeletedEquipData.Remove(gun))
            return;
        if (curEnhanceType == EquipEnhanceType.Lvlup || nCurSelectedStarupEquip < StarRow?.selfCost)
            listSeletedEquipData.Add(gun);
    }

    /// <summary>Works out where the chosen material leads. The level cap is left to the confirmation.</summary>
    private void TryFillAllExp()
    {
        (nNextLvl, nRemainExp) = (Gun.mLvl, Gun.mOwnedExp + nCurSelectedTotalExp);
        dbCurCostGold = Rules.GetEquipLvlupGoldCost(nCurSelectedTotalExp);
        // Turns experience into levels one at a time. At level 3 with 20 owned and 100 added, and
        // costs of 50 and then 80, 120 pays for level 4 and leaves 70 of 80. Costs must be above
        // zero for the loop to end.
        while (nRemainExp >= (nCurCostExp = Rules.GetEquipLvlupExpCost(Gun.mIndex, nNextLvl)))
        {
            nNextLvl++;
            nRemainExp -= nCurCostExp;
        }
    }

    /// <summary>
    /// Reads the chosen list, so it must run before ShowResult clears it.
    /// </summary>
    private void RemoveMaterial() => Rules.DeleteEquip(listSeletedEquipData.ConvertAll(gun => gun.mIndex));

    private void ShowResult()
    {
        listSeletedEquipData.Clear();
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_STORAGE);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_EQUIPLIST);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_WARRIORINFO);
        Dirty(true);
    }

    /// <summary>
    /// Only decoration: without a burst to copy it logs and returns, and the level-up carries on.
    /// </summary>
    private void ShowLvlupEffect()
    {
        if (goLvlupEffPrefab?.Copy(transEffects.Node) is not { } effect)
        {
            Debuger.Log("装备升级特效掉了！");
            return;
        }
        effect.SetActive(true);
        HeroEffects.EndSoon("Eff_EquipLvlup", effect.Destroy);
    }
}

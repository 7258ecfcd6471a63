/*
 * Changes and draws the gear on the hero's screen. The two one-key methods walk Positions and
 * change the armour through Rules, then call Dirty so that the reset redraws it with UpdateGear. A
 * single socket is changed in FormArmorList, which reports back by UI events.
 */
namespace Hearthline.Game;

// The gun and the three pieces of armour.
public sealed partial class FormWarriorInfo
{
    /// <summary>
    /// UpdateGear uses the index in this array for the lists that BuildArmorSocket fills at
    /// (int)position - 1, so the order here must follow the enum's values.
    /// </summary>
    private static readonly eArmorPosType[] Positions = [eArmorPosType.Head, eArmorPosType.Body, eArmorPosType.Foot];

    public void OnClickEquipChange()
    {
        Cue.Click();
        Cue.Tip("str_equip_comingsoon");
    }

    public void OnClickArmorChange(int nArmorType)
    {
        Cue.Click();
        // The same test by which FormArmorList gets its rows: a free piece or one on this hero.
        // Without either its list would be empty, so a tip is shown instead.
        if (
            Rules
                .GetAllOwnedArmorByPosType((eArmorPosType)nArmorType)
                .Exists(piece => piece.IsFree || piece.mWarriorID == HeroID)
        )
            Forms.pushPopForm<FormArmorList>(Hero, nArmorType);
        else
            Cue.Tip("str_tip_armorempty");
    }

    public void OnClickOnekeyWear()
    {
        Cue.Click();
        foreach (var position in Positions)
        {
            if (Rules.GetWarriorNewerArmor(HeroID, position) is not { } better)
                continue;
            PlayWearEffect(position);
            Rules.UseArmor(Hero, better.mIndex);
        }
        // Comes once, after the loop, to show the sum of the gains, and before the reset, which
        // overwrites the value they are measured from.
        ShowGain();
        Dirty(true);
    }

    public void OnClickOnekeyUnwear()
    {
        Cue.Click();
        foreach (var position in Positions)
        {
            if (Rules.getWarriorArmorByType(Hero, position) is { } worn)
                Rules.UnuseArmor(Hero, worn.mIndex, true);
        }
        Dirty(true);
    }

    private void PlayWearEffect(eArmorPosType position)
    {
        var effect = wearArmorEffPool.PlayBriefly("Eff_WearArmor");
        effect.SetParent(listImgArmorQuality[(int)position - 1].Node);
        effect.On(Anchor.Centre);
        Cheer();
    }

    private void UpdateGear()
    {
        Pedestal.Face(transModleRoot, modleRootDefaultPos);
        Pedestal.Arm(goCurWarrior, Hero);
        UpdateGun();
        foreach (var (i, position) in Positions.Index())
        {
            var worn = Rules.getWarriorArmorByType(Hero, position)?.Row;
            // Hiding the cell uncovers the hint icon of the socket beneath it.
            listImgArmorQuality[i].Node.SetActive(worn is not null);
            worn?.DrawOn(listImgArmorQuality[i], listImgArmorIcon[i], listTxtArmorLvl[i]);
        }
        RedDotMgr.Instance.Notify(
            eRedDotType.Warrior_NewArmor_Head,
            eRedDotType.Warrior_NewArmor_Body,
            eRedDotType.Warrior_NewArmor_Foot
        );
    }

    private void UpdateGun()
    {
        mImgEquipQuality.Node.SetActive(Hero.mEquipIndex != GameDataMgr.None);
        if (Rules.getWarriorEquipData(HeroID) is not { } gun || Rules.getEquipConfigData(gun.mEquipID) is not { } row)
            return;
        gun.DrawOn(mImgEquipQuality, mImgEquipIcon, mTxtEquipLv, mEquipStarGrid);
        // Copies what DrawOn has just put in the icon, so it must follow that call.
        _ownGun.Sprite = mImgEquipIcon.Sprite;
        mImgEquipType.Sprite = ToolsMgr.getEquipTypeRes((eEquipType)row.equipType);
    }
}

/*
 * Shows one hero and raises the level and the skill. OnShow or a tap in the strip sets
 * mWarriorOwnData, ReplaceFigure swaps the model, and OnReset refreshes the gear, both panels and
 * the strip. A purchase checks with Rules, notes the price, raises the level, pays and then
 * updates its own panel. Gains are measured against dbCurFightingVal, which UpdateInfo overwrites,
 * so ShowGain has to run before it.
 */
using static System.FormattableString;

namespace Hearthline.Game;

/// <summary>One owned hero: the figure, the gear, and the two panels in which the level and the skill are raised.</summary>
public sealed partial class FormWarriorInfo : Form
{
    /// <summary>
    /// Null until OnShow has run. OnReset and UpdatePurse, which events can trigger, test for that;
    /// Hero, Row and HeroID do not.
    /// </summary>
    private WarriorOwnData? mWarriorOwnData;
    private Node? goCurWarrior;
    private GameObjectPool? lvlupEffPool;
    private GameObjectPool? skillLvlupPool;
    private GameObjectPool wearArmorEffPool = null!;
    /// <summary>
    /// Holds angles, not a position: OnCreate takes them from the model's root, and UpdateGear
    /// passes them to Pedestal.Face.
    /// </summary>
    private Vector3 modleRootDefaultPos;

    /// <summary>The fighting value last shown, from which gains are measured.</summary>
    private double dbCurFightingVal;

    private WarriorData Hero => mWarriorOwnData!.mInfo!;

    private WarriorConfigData Row => mWarriorOwnData!.mConfig!;

    private int HeroID => Hero.mWarriorID;

    /// <summary>
    /// The price of one more level, asked of Rules anew on each read, so it can differ before and
    /// after a level is gained.
    /// </summary>
    private (double Gold, int Fragments) LevelPrice =>
        (Rules.GetWarroirLvlupGoldCost(HeroID, 1), Rules.GetWarriorLvlupFragmentCost(HeroID, 1));

    private (double Gold, int Books) SkillPrice =>
        (Rules.GetWarriorSkillLvlupGoldCost(HeroID, 1), Rules.GetWarriorSkillLvlupBookCost(HeroID, 1));

    public void OnClickLvlUp()
    {
        Cue.Click();
        // Matches just a refusal and takes its reason along. Reason 1 has a tip of its own, 2 and
        // 3 share one, and any other passes an empty key.
        if (Rules.IsWarroirCanLvlup(HeroID, 1) is (false, var reason))
        {
            Cue.Tip(
                reason switch
                {
                    1 => "str_is_max_lvl",
                    2 or 3 => "str_bullet_not_enough",
                    _ => "",
                }
            );
            return;
        }
        // Noted before the level rises, because LevelPrice read afterwards could be that of the
        // next level.
        var price = LevelPrice;
        if (Rules.AddWarriorLvl(HeroID, 1, false))
        {
            // Runs while the old value is still the baseline; UpdateInfo at the end replaces it.
            ShowGain();
            Cue.Sound("sound_ui_hero_upgrade");
            Celebrate(lvlupEffPool, "Eff_WarriorLvlup", "英雄升级特效掉了！");
            Rules.Statistics(StatisticsType.WarriorLvlup, 1, false, false);
            Rules.ModifyItem(Row.fragmentID, -price.Fragments, false);
            Rules.Gold -= price.Gold;
        }
        UpdateInfo();
    }

    public void OnClickSkillLvlup()
    {
        Cue.Click();
        // Unlike a refused level-up, a refusal here shows no tip.
        if (Rules.GetWarriorSkill(HeroID) is not { } skill || !Rules.IsWarriorCanSkillUp(HeroID))
            return;
        // Noted beforehand for the same reason as the price of a level.
        var price = SkillPrice;
        if (Rules.AddWarriorSkillLvl(HeroID))
        {
            Cue.Sound("sound_ui_hero_skill_upgrade");
            Celebrate(skillLvlupPool, "Eff_WarriorSkillLvlup", "英雄技能升级特效掉了！");
            Rules.ModifyItem(skill.lvlupCostItemID, -price.Books, false);
            Rules.Gold -= price.Gold;
        }
        UpdateSkill();
    }

    public void OnClickGoSkillPanel()
    {
        Cue.Click();
        // Filled before it is shown, so the panel does not open with old figures.
        UpdateSkill();
        ShowPanel(goSkillPanel);
    }

    public void OnClickGoInfoPanel()
    {
        Cue.Click();
        UpdateInfo();
        ShowPanel(goInfoPanel);
    }

    public void OnClickNext() => Forms.SendUIEvent(GameEvent.WARRIORINFO_OPEN_NEXT);

    public void OnClickPre() => Forms.SendUIEvent(GameEvent.WARRIORINFO_OPEN_PRE);

    protected override void OnCreate()
    {
        lvlupEffPool = goLvlupEff is null ? null : new GameObjectPool(goLvlupEff);
        skillLvlupPool = goSkillLvlupEff is null ? null : new GameObjectPool(goSkillLvlupEff);
        wearArmorEffPool = new GameObjectPool(goWearArmorEff);
        modleRootDefaultPos = transModleRoot.LocalAngles;
        selectGrid._OnSelect = OnGridSelected;
        CtorEvent()[GameEvent.UPDATE_FORM_WARRIORINFO] = _ => Dirty(true);
        // A change of gold refreshes just what depends on gold, not the whole form.
        CtorEvent()[GameEvent.UPDATE_MAIN_GOLD] = _ => UpdatePurse();
        CtorEvent()[GameEvent.WARRIORINFO_PLAYARMORWEAREFF] = args =>
        {
            ShowGain();
            PlayWearEffect((eArmorPosType)(int)args[0]);
        };
    }

    protected override void OnShow()
    {
        mWarriorOwnData = (WarriorOwnData)param[0];
        ReplaceFigure();
        ShowPanel(goInfoPanel);
    }

    protected override void OnClose() => Forms.SendUIEvent(GameEvent.UPDATE_FORM_WARRIOR);

    protected override void OnReset()
    {
        if (mWarriorOwnData is null)
            return;
        // The badges get their hero before the Update calls below, since those notify RedDotMgr of
        // the reasons that the badges stand for.
        RedDotItem[] badges =
        [
            redDot_canLvlup,
            redDot_canSkillLvlup,
            redDot_canLvlup2,
            redDot_canSkillLvlup2,
            redDot_Head,
            redDot_Body,
            redDot_Foot,
            _wearBestBadge,
        ];
        foreach (var badge in badges)
            badge.nTarget = HeroID;
        UpdateGear();
        UpdateInfo();
        UpdateSkill();
        UpdateSelectGrid();
    }

    private void OnGridSelected(UIItemSlot? cell)
    {
        if (cell?.GetItemData<WarriorInfoSelectData>() is not { } hero)
            return;
        // Replaces the hero in place and, unlike OnShow, leaves the open panel as it is, so skills
        // can be compared from hero to hero.
        mWarriorOwnData = new WarriorOwnData { mConfig = hero.mConfig, mInfo = hero.mInfo };
        ReplaceFigure();
        Dirty(true);
    }

    private void ReplaceFigure()
    {
        // Effects start again when they are shown, and these belong to the hero before.
        lvlupEffPool?.RecycleAll();
        skillLvlupPool?.RecycleAll();
        wearArmorEffPool.RecycleAll();
        goCurWarrior = _pedestal.Present(Row, Hero);
        _alcove.Drawing = AlcoveFor(Row.Quality);
    }

    /// <summary>
    /// Expects one of the two panels; any other node would hide both. The tabs read Active, so they
    /// come after the switch.
    /// </summary>
    private void ShowPanel(Node panel)
    {
        goInfoPanel.SetActive(panel == goInfoPanel);
        goSkillPanel.SetActive(panel == goSkillPanel);
        _infoTab.Backed(Kit.TabFace(goInfoPanel.Active));
        _skillTab.Backed(Kit.TabFace(goSkillPanel.Active));
    }

    /// <summary>
    /// A shown value of 1200 and a present one of 1350 give 150; after a loss the number is
    /// negative.
    /// </summary>
    private void ShowGain() => Forms.ShowUpTipsMsg(Hero.FightingValue - dbCurFightingVal);

    /// <summary>
    /// A missing effect is logged, and the hero still jumps and flashes.
    /// </summary>
    private void Celebrate(GameObjectPool? effects, string timerName, string whenMissing)
    {
        if (effects is null)
            Debuger.Log(whenMissing);
        effects?.PlayBriefly(timerName);
        Cheer();
    }

    private void Cheer()
    {
        goCurWarrior?.Get<Animator>()?.Pulse("doJump");
        goCurWarrior?.Flash(.25f);
    }

    private void UpdateInfo()
    {
        var fragments = Rules.getItemCount(Row.fragmentID);
        mTxtName.Key = Row.warriorName;
        mTxtName.Colour = ToolsMgr.GetQualityColor(Row.Quality);
        mTxtTitle.Key = Row.title;
        mTxtFragmentCount.Value = Invariant($"{fragments}");
        // The new baseline for ShowGain. Any gain not yet shown is lost here.
        dbCurFightingVal = Hero.FightingValue;
        mTxtFightingCapacity.Value = ToolsMgr.CountToKorM(dbCurFightingVal);
        mTxtLvl.Value = $"{Hero.mLvl}/{Rules.GetWarriorLvlLimit()}";
        // Rounded up to a whole number first, so 10.2 is shown as 11.
        mTxtDamage.Value = ToolsMgr.CountToKorM(Math.Ceiling(Hero.Damage));
        mTxtFireRate.Value = Invariant($"{Hero.FireRate:G7}");
        mTxtCrit.Value = ToolsMgr.Percent(Hero.Crit);
        mTxtLvlUpCost.Value = ToolsMgr.CountToKorM(LevelPrice.Gold);
        mTxtFragmentCostCount.Value = Invariant($"{fragments}/{LevelPrice.Fragments}");
        // Owning 12 of 20 shows 12/20 in the lacking colour; 20 of 20 counts as enough.
        mTxtFragmentCostCount.ShowIn(fragments < LevelPrice.Fragments ? clrLvlupNotEnough : clrLvlupEnough);
        mImgFragmentIcon.Sprite = mImgFragmentCostIcon.Sprite = ToolsMgr.GetItemIconByID(Row.fragmentID);
        UpdatePurse();
    }

    private void UpdateSkill()
    {
        if (Rules.getSkillConfigData(Row.skillID) is not { } skill)
            return;
        var books = Rules.getItemCount(skill.lvlupCostItemID);
        mTxtSkillBookCount.Value = Invariant($"{books}");
        imgSkillIcon.Sprite = Sprites.Icon(skill.skillRes);
        mTxtSkillLvl.Value = $"Lv{Hero.mSkillLvl}";
        mTxtSkillName.Key = skill.skillName;
        mTxtSkillDesc.Value = ToolsMgr.getSkillDesc(Hero, Row.skillID, true);
        mTxtSkillBookCostCount.Value = Invariant($"{books}/{SkillPrice.Books}");
        mTxtSkillBookCostCount.ShowIn(books < SkillPrice.Books ? clrLvlupNotEnough : clrLvlupEnough);
        mTxtSkillLvlUpCost.Value = ToolsMgr.CountToKorM(SkillPrice.Gold);
        mImgSkillBookIcon.Sprite = mImgSkillBookCostIcon.Sprite = ToolsMgr.GetItemIconByID(skill.lvlupCostItemID);
        UpdatePurse();
    }

    /// <summary>All that hangs on the gold, which both panels spend and the town adds to every second.</summary>
    private void UpdatePurse()
    {
        if (mWarriorOwnData is null)
            return;
        var price = LevelPrice;
        // The price turns colour for gold alone, while the mask below also covers a lack of
        // fragments.
        var lacksGold = Rules.Gold < price.Gold;
        mTxtGoldCount.Value = ToolsMgr.CountToKorM(Rules.Gold);
        mTxtLvlUpCost.ShowIn(lacksGold ? clrLvlupNotEnough : clrLvlupEnough);
        goCantLvlupMask.SetActive(lacksGold || Rules.getItemCount(Row.fragmentID) < price.Fragments);
        goCantSkillLvlupMask.SetActive(!Rules.IsWarriorCanSkillUp(HeroID));
        RedDotMgr.Instance.Notify(eRedDotType.Warrior_CanLvlup, eRedDotType.Warrior_CanSkillLvlup);
    }

    private void UpdateSelectGrid()
    {
        // Heroes without mInfo are left out, so the non-null marks in the projection hold.
        var heroes = HeroRows
            .Collectable()
            .Where(hero => hero.mInfo is not null)
            .Select(hero => new WarriorInfoSelectData
            {
                mInfo = hero.mInfo!,
                mConfig = hero.mConfig!,
                bSelected = hero.mConfig!.warriorID == HeroID,
            })
            .ToList();
        // Must precede the lines below, which read the grid's width and its cells.
        selectGrid.DataProvider = [.. heroes];
        // Never narrower than the screen, so that a few heroes stand in its middle.
        _strip.Content!.Node.Wide(Math.Max(UiScreen.Width, selectGrid.Rect.Width + 2 * Theme.Gap));
        // FindIndex gives -1 when no row is selected; if CellAt has no cell to return, the strip
        // stays where it was.
        if (selectGrid.CellAt(heroes.FindIndex(hero => hero.bSelected)) is { } shown)
            _strip.Scrolled = _strip.Centring(shown.Rect);
    }
}

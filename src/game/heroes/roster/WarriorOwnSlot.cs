/*
 * Draws one cell of the roster grid as either a full hero card or a card back. Build makes both
 * faces once and stacks them in a box; OnReset then shows one and hides the other according to the
 * cell's data. The slot keeps its widgets between redraws, so whatever depends on the hero is
 * written again each time.
 */
namespace Hearthline.Game;

/// <summary>A card of the roster: a hero's row and, once they are owned, their record. A filler has neither.</summary>
public sealed class WarriorOwnData : UIItemData
{
    /// <summary>
    /// The slot fills in a hero's details only when this and mInfo are both set.
    /// </summary>
    public WarriorConfigData? mConfig;
    public WarriorData? mInfo;
}

/// <summary>An owned hero's card, or a blank one.</summary>
public sealed class WarriorOwnSlot : UIItemSlot
{
    private const float Width = 312;
    private const float Height = 432;

    private Text mTxtName = null!;
    private Image mImgQuality = null!;
    private Image mImgLvlBg = null!;
    private Node mInFightingFlag = null!;
    private Image mImgWarrior = null!;
    private Text mTxtLvl = null!;
    private Text mTxtFightingCapacity = null!;
    private Node goLockedFlag = null!;
    private Text txtUnlockFramentCount = null!;
    private Slider sliderFragment = null!;
    private RedDotItem redDot = null!;
    private Node goFake = null!;

    public static Node Build()
    {
        var slot = new WarriorOwnSlot();
        // The card back needs no data, so it is drawn once here and only switched on or off later.
        var blank = Kit.Layer()
            .Named("Blank")
            .Backed(new CardBack(Sprites.UI("hero_unknown")!.Drawing))
            .As(out slot.goFake);
        return Kit.Slot(slot, Kit.Box(Width, Height, blank, slot.BuildCard())).Selectable();
    }

    protected override void OnReset()
    {
        base.OnReset();
        var data = GetItemData<WarriorOwnData>();
        // Also covers a cell without data: the conditional access then gives null, and the back is
        // shown.
        goFake.SetActive(data?.mInfo is null);
        // This image backs the whole card layer, so its node takes the name, level and gauge with
        // it.
        mImgQuality.Node.SetActive(!goFake.Active);
        // A blank leaves its widgets as they were; they are hidden, and the next hero overwrites
        // them.
        if (data is not { mConfig: { } row, mInfo: { } hero })
            return;
        mTxtLvl.Value = $"{hero.mLvl}";
        mTxtLvl.Node.SetActive(true);
        // The flag marks heroes found by id in the list from getTopNWarrior, looked up again at
        // each redraw.
        mInFightingFlag.SetActive(Rules.getTopNWarrior().Exists(fighter => fighter.mWarriorID == hero.mWarriorID));
        mTxtFightingCapacity.Value = ToolsMgr.CountToKorM(hero.FightingValue);
        row.DrawOn(mImgQuality, mImgWarrior, mTxtName);
        mImgLvlBg.Sprite = ToolsMgr.getNpcLvlBgRes(row.Quality);

        var owned = (long)Rules.getItemCount(row.fragmentID);
        // The cost of one more level, so the gauge shows progress towards the next level-up.
        var needed = Rules.GetWarriorLvlupFragmentCost(hero.mWarriorID, 1);
        txtUnlockFramentCount.Value = $"{owned}/{needed}";
        // The cast keeps the fraction: 30 of 40 gives .75, where division in whole numbers would
        // give 0.
        sliderFragment.Value = (float)owned / needed;
        goLockedFlag.SetActive(false);
        // Points the badge at this hero, as a reused slot would otherwise still ask about the last
        // one.
        redDot.nTarget = hero.mWarriorID;
    }

    /// <summary>
    /// The frame and the level's backing start without a picture because both depend on quality,
    /// which is known only in OnReset.
    /// </summary>
    private Node BuildCard() =>
        Kit.Layer(
                Kit.Picture(out mImgWarrior, 248, 310).At(Anchor.Top, 0, -6),
                Kit.Column(
                        Kit.Label(out mTxtName, Font.Light).Named("Name"),
                        Kit.Price("power", out mTxtFightingCapacity, Font.Caption.Gold).Named("Power"),
                        Kit.Gauge(out sliderFragment, Tone.Gem, 38)
                            .Named("Fragments")
                            .Holding(Kit.Label(out txtUnlockFramentCount, Font.Caption).Fill(24, 0, 12, 2))
                            .Holding(Kit.Icon("fragment", 48).On(Anchor.Left, 12))
                    )
                    .Gap(0)
                    .Pad(18, 4, 12, 10)
                    .Wide(Width - 28)
                    .Backed(new Hollow(Theme.NightDeep.WithAlpha(.72f), 18))
                    .At(Anchor.Bottom, 0, 16),
                Kit.Row(Kit.Literal("Lv", Font.Caption), Kit.Label(out mTxtLvl, Font.Caption).Named("Level"))
                    .Gap(0)
                    .Sized(108, 48)
                    .Backed(null, out mImgLvlBg)
                    .At(Anchor.TopLeft, -6, 6),
                Kit.Icon("flag", 66).Named("InLineUp").At(Anchor.TopLeft, 12, -48).As(out mInFightingFlag),
                Kit.Veil("lock").As(out goLockedFlag).Inactive(),
                Kit.Badge(out redDot, HeroRows.Badges)
            )
            .Named("Card")
            .Backed(null, out mImgQuality);
}

/*
 * Shows one hero as a card with quality, portrait, name, level and power. A caller pairs the hero
 * with its config row through DataOf, passes the pair to SetItemData and marks the card dirty;
 * OnReset then fills the widgets that Build has wired into the fields. A redraw with data clears
 * the selection frame, so the caller must set it afterwards.
 */
using System.Globalization;

namespace Hearthline.Game;

/// <summary>The card of a hero for hire in the maze.</summary>
public sealed class MazeWarriorSlot : UIItemSlot
{
    /// <summary>
    /// Goes only into the text of the fragment bar, which Build leaves inactive.
    /// </summary>
    private const int FragmentsToUnlock = 10;

    public Node mSelect = null!;

    private Image mImgQuality = null!;
    private Image mImgWarrior = null!;
    private Text mTxtName = null!;
    private Text mTxtLvl = null!;
    private Text txtUnlockFramentCount = null!;
    private Slider sliderFragment = null!;
    private Text mTxtFightingCapacity = null!;

    /// <summary>Null for a hero without a row.</summary>
    public static WarriorOwnData? DataOf(WarriorData hero) =>
        Rules.getWarriorConfigData(hero.mWarriorID) is { } row ? new() { mConfig = row, mInfo = hero } : null;

    public static Node Build(out MazeWarriorSlot slot)
    {
        // Created before the tree, so that the out parameters below can write straight into its
        // fields.
        slot = new MazeWarriorSlot();
        return Kit.Box(
                264,
                456,
                Kit.Picture(out slot.mImgWarrior, 252, 300).At(Anchor.Top, 0, -30),
                Kit.Row(Kit.Literal("Lv", Font.Caption), Kit.Label(out slot.mTxtLvl, Font.Caption))
                    .Gap(0)
                    .Pad(16, 4)
                    .Backed(new Pill(Theme.Dusk))
                    .At(Anchor.TopLeft, 12, -12),
                Kit.Label(out slot.mTxtName, Font.Light).Named("Name").Wide(240).At(Anchor.Bottom, 0, 90),
                Kit.Chip("power", out slot.mTxtFightingCapacity, 216).At(Anchor.Bottom, 6, 18),
                // A hired hero takes no fragments, so their bar stays out of sight.
                Kit.Gauge(out slot.sliderFragment).Holding(Kit.Label(out slot.txtUnlockFramentCount)).Inactive(),
                ChoiceFrame.Build().As(out slot.mSelect)
            )
            .Backed(null, out slot.mImgQuality)
            .With(slot);
    }

    protected override void OnReset()
    {
        // Missing data, or data without a row or a hero, leaves the card as it was last drawn, so
        // hiding it is up to the caller.
        if (GetItemData<WarriorOwnData>() is not { mConfig: { } row, mInfo: { } hero })
            return;
        mSelect.SetActive(false);
        row.DrawOn(mImgQuality, mImgWarrior, mTxtName);
        mTxtLvl.Value = hero.mLvl.ToString(CultureInfo.InvariantCulture);
        (txtUnlockFramentCount.Value, sliderFragment.Value) = ($"0/{FragmentsToUnlock}", 0);
        mTxtFightingCapacity.Value = ToolsMgr.CountToKorM(hero.FightingValue);
    }
}

/*
 * Grants a list of drops and then shows what was granted. OnShow passes each drop to Grant, saves
 * the game, and fills the grid with the drops summed by kind and id. Grant also collects the hero
 * fragments in mListFragConfig, which OnClickClose hands to Rules once the form has closed.
 */
namespace Hearthline.Game;

/// <summary>The pop-up through which rolled drops reach the profile: showing a list of them grants it.</summary>
public sealed class FormGetItem : Form
{
    private const int PerRow = 5;

    public UiRect mPanel = null!;
    public UIItemGrid grid = null!;

    /// <summary>The hero fragments of this showing, which may have completed a hero.</summary>
    private readonly List<ItemConfigData> mListFragConfig = [];

    /// <summary>The height of one row.</summary>
    private float mPanelHeight;

    public override void OnClickClose()
    {
        base.OnClickClose();
        if (mListFragConfig.Count > 0)
            Rules.IsNewWarriorAppear(mListFragConfig);
    }

    /// <summary>
    /// Read once, before OnShow first stretches the panel. Read later, it would be a height that is
    /// already multiplied by a number of rows.
    /// </summary>
    protected override void OnCreate() => mPanelHeight = mPanel.Height;

    protected override void OnShow()
    {
        // Opened without a list of drops as its first argument, the form grants nothing and shows
        // an empty grid.
        var drops = param is [List<DropResult> given, ..] ? given : [];
        Cue.Sound("sound_ui_reward");
        // The list outlives a showing, so fragments of the last one would be checked again without
        // this.
        mListFragConfig.Clear();
        drops.ForEach(Grant);
        Rules.SaveGameData();

        var entries = Summed(drops);
        // Integer division rounded up: 5 entries give (5 + 4) / 5 = 1 row, 6 give 2, and none give
        // a height of 0.
        mPanel.Height = mPanelHeight * ((entries.Count + PerRow - 1) / PerRow);
        grid.DataProvider = entries;
        grid.CentreLastRow();
    }

    /// <summary>One entry for each thing, kind by kind, in the order of first appearance.</summary>
    private static List<UIItemData> Summed(List<DropResult> drops) =>
        [
            .. drops
                .GroupBy(drop => drop.ItemType)
                .SelectMany(kind => kind.GroupBy(drop => drop.ItemID))
                .Select(same => new SimpleItemData
                {
                    rewardType = same.First().ItemType,
                    nID = same.Key,
                    dbCount = same.Sum(drop => drop.ItemCount),
                }),
        ];

    private void Grant(DropResult drop)
    {
        Rules.GetReward(drop.ItemType, drop.ItemID, drop.ItemCount, false);
        // Only items of the fragment type are noted, and Contains keeps a config that is already
        // listed from being added twice.
        if (
            drop.ItemType == eRewardType.Item
            && Rules.getItemConfigData(drop.ItemID) is { itemType: (int)eItemType.WarriorFrag } fragment
            && !mListFragConfig.Contains(fragment)
        )
            mListFragConfig.Add(fragment);
    }

    [Template("Prefab/Form/FormGetItem")]
    private static Node Build(FormGetItem form)
    {
        var cells = Kit.Grid(out form.grid, PerRow, Kit.RewardSlot(168));
        var panel = Kit.Box(cells.Rect.Width, cells.Rect.Height, cells.At(Anchor.TopLeft));
        form.mPanel = panel.Rect;
        return Kit.Overlay(
            Kit.Column(
                    Kit.Box(
                        300,
                        264,
                        Kit.Rays(960),
                        Kit.Icon("gift", 300).Bob(10),
                        Kit.Sparkles(660, 360),
                        Kit.Burst(900)
                    ),
                    Kit.Band(panel)
                        .Pad(0, 132, 0, 48)
                        .Holding(Kit.Ribbon("str_getitem_title").On(Anchor.Top))
                        .Nudged(0, -12),
                    Kit.Button("str_getitem_take").Large().Named("Close").Closes()
                )
                .Gap(60)
                .Wide(UiScreen.Width)
                .PopIn()
        );
    }
}

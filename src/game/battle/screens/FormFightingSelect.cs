/*
 * Lists a group's missions under a banner and starts the one that is tapped. OnShow looks the
 * group up, and OnReset fills the texts, the grid and the banner picture, then scrolls to the
 * mission the player has reached. A tap arrives in OnMissionGridSelect, which replaces this form
 * with the mission's opening story or with the fight itself. FightingSelectItemData carries what
 * one row of the grid needs.
 */
using static Hearthline.Game.Kit;

namespace Hearthline.Game;

/// <summary>The missions of one group, of which the current one can be started. Its argument is the group.</summary>
public sealed class FormFightingSelect : Form
{
    /// <summary>A short list leaves the rest of its room to the banner.</summary>
    private const float ListHeight = 1296;
    private const float BannerHeight = 360;

    private Text mTxtGroupName = null!;
    private Text mTxtGroupReward = null!;
    private UIItemGrid mMissionGrid = null!;
    private MissionGroupConfigData? mGroupData;
    private Image _place = null!;
    private ScrollView _scroll = null!;

    protected override void OnCreate() => mMissionGrid._OnSelect = OnMissionGridSelect;

    protected override void OnShow() => mGroupData = Rules.getMissionGroupConfigData((int)param[0]);

    protected override void OnReset()
    {
        // An unknown group leaves the form as it was built.
        if (mGroupData is not { } group)
            return;
        mTxtGroupName.Value = Localization.Get(group.groupName);
        // Formatted without regard to the device's language, so 1.5 reads 1.50 and never 1,50.
        mTxtGroupReward.Value = Localization.Format(
            "str_mission_complete_reward",
            FormattableString.Invariant($"{group.groupReward:0.00}")
        );
        // Missions without a row come back as null and are dropped by OfType, so the index given
        // below counts listed rows.
        var missions = group.missionIDs.Select(Rules.getMissionConfigData).OfType<MissionConfigData>();
        mMissionGrid.DataProvider = [.. missions.Select((mission, i) => new FightingSelectItemData(group, mission, i))];
        _place.ShowPlace(Showcase.LookOf(group));
        ScrollToCurrent(group.groupID);
    }

    [Template("Prefab/Form/FormFightingSelect")]
    private static Node Build(FormFightingSelect form) =>
        Page(
            out form.mTxtGroupName,
            form.BuildBanner().Grow(),
            List(out form.mMissionGrid, 1, FightingSelectSlot.Build(), height: ListHeight)
                .With(new SnugList())
                .Out(out form._scroll)
        );

    /// <summary>What the battles are fought for, beside what winning them all pays.</summary>
    private Node BuildBanner()
    {
        var banner = Showcase.Build(
            out _place,
            BannerHeight,
            Column(Paragraph(out mTxtGroupReward, Font.Light.Gold))
                .Named("Reward")
                .Pad(24, 18, 24, 24)
                .Wide(456)
                .Backed(new Tile(Theme.Dusk.Shaded(.15f)))
                .At(Anchor.BottomRight, -24, 24)
        );
        // Must follow Showcase.Build, which assigns _place. The 456 is also the width of the
        // reward column above, so change both together.
        _place.Node.Fill(48, -48, 456, 0);
        return banner;
    }

    private void ScrollToCurrent(int groupID)
    {
        // The grid has just been given its rows; the layout must be settled before a cell's
        // position can be used for centring.
        this.Rect.Settle();
        // Just the group being fought has a current mission; another one, or a cell that is not
        // found, scrolls to the top.
        var current = groupID == Rules.FightingGroupID ? mMissionGrid.CellAt(Rules.FightingMissionIndex) : null;
        _scroll.Scrolled = current is null ? 0 : _scroll.Centring(current.Rect);
    }

    private void OnMissionGridSelect(UIItemSlot? selected)
    {
        Cue.Click();
        if (selected?.GetItemData<FightingSelectItemData>() is not { mConfig: var mission } row)
            return;
        // Popped first, so that the story or the fight does not open on top of this list.
        Forms.PopForm();
        // An id of 0 means that no story precedes the battle. Otherwise an unplayed story opens in
        // place of the fight and is given the mission's id.
        if (mission.battleBeforeID != 0 && !Rules.IsStoryBeforePlayed)
        {
            Forms.pushPopForm<FormStory>(mission.battleBeforeID, mission.ID, eStoryType.BattleBefore);
            return;
        }
        // Reached only when the fight opens directly; mission 305 of group 3 is reported as
        // "3-305".
        SDKMgr.Event(EventId.Level_enter, "LvlEnter", $"{row.mGroupConfig.groupID}-{mission.ID}");
        Forms.pushForm<FormFighting>(mission.ID);
    }
}

/// <summary>A mission, and its place among the listed missions of its group.</summary>
public sealed class FightingSelectItemData(MissionGroupConfigData group, MissionConfigData mission, int index)
    : UIItemData
{
    public readonly MissionGroupConfigData mGroupConfig = group;
    public readonly MissionConfigData mConfig = mission;
    public readonly int FightingIndex = index;

    /// <summary>
    /// The index counts from 0, so in a group of ten ids it is true at index 9.
    /// </summary>
    public bool IsLastItem => FightingIndex + 1 == mGroupConfig.missionIDs.Length;
}

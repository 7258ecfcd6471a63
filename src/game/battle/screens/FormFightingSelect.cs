using static Hearthline.Game.Kit;

namespace Hearthline.Game;

/// <summary>The missions of one group, of which the current one can be started. Its argument is the group.</summary>
public sealed class FormFightingSelect : Form
{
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
        if (mGroupData is not { } group)
            return;
        mTxtGroupName.Value = Localization.Get(group.groupName);
        mTxtGroupReward.Value = Localization.Format(
            "str_mission_complete_reward",
            FormattableString.Invariant($"{group.groupReward:0.00}")
        );
        var missions = group.missionIDs.Select(Rules.getMissionConfigData).OfType<MissionConfigData>();
        mMissionGrid.DataProvider = [.. missions.Select((mission, i) => new FightingSelectItemData(group, mission, i))];
        _place.Sprite = Sprites.Icon(PlacePicture(group));
        ScrollToCurrent(group.groupID);
    }

    [Template("Prefab/Form/FormFightingSelect")]
    private static Node Build(FormFightingSelect form) =>
        Page(
            out form.mTxtGroupName,
            Well(
                    Row(
                        Picture(out form._place, 288, 240),
                        Paragraph(out form.mTxtGroupReward, Font.Light.Gold).Left().Grow()
                    )
                )
                .Pad(24, 12)
                .Named("Reward"),
            List(out form.mMissionGrid, 1, FightingSelectSlot.Build()).Out(out form._scroll)
        );

    /// <summary>The building or barrier as it will look once the group is cleared.</summary>
    private static string PlacePicture(MissionGroupConfigData group) =>
        Rules.GetIndexOfBarrierOrBuilding(group.groupID) is (eMissionGroupType.Building, > 0 and var index)
            ? Rules.DicBuilding[index].Values.First().buildingRes
            : group.repairRes;

    private void ScrollToCurrent(int groupID)
    {
        this.Rect.Settle();
        var current = groupID == Rules.FightingGroupID ? mMissionGrid.CellAt(Rules.FightingMissionIndex) : null;
        _scroll.Scrolled = current is null ? 0 : _scroll.Centring(current.Rect);
    }

    private void OnMissionGridSelect(UIItemSlot? selected)
    {
        Cue.Click();
        if (selected?.GetItemData<FightingSelectItemData>() is not { mConfig: var mission } row)
            return;
        Forms.PopForm();
        if (mission.battleBeforeID != 0 && !Rules.IsStoryBeforePlayed)
        {
            Forms.pushPopForm<FormStory>(mission.battleBeforeID, mission.ID, eStoryType.BattleBefore);
            return;
        }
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

    public bool IsLastItem => FightingIndex + 1 == mGroupConfig.missionIDs.Length;
}

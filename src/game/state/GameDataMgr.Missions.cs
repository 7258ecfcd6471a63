namespace Hearthline.Game;

// The campaign: progress through the mission groups, their places in town, and what they unlock.
public sealed partial class GameDataMgr
{
    /// <summary>Progress is group × this + the number of missions won in the group.</summary>
    public const int MissionsPerGroup = 100;

    public double FightingMission => playerData.mFightingMission;

    /// <summary>The group now being fought. Every group with a lower id is cleared.</summary>
    public int FightingGroupID => playerData.mFightingMission / MissionsPerGroup;

    public int FightingMissionIndex => playerData.mFightingMission % MissionsPerGroup;

    public bool AutoFighting
    {
        get => playerData is { mIsAutoFighting: true };
        set
        {
            if (playerData.mIsAutoFighting == value)
                return;
            playerData.mIsAutoFighting = value;
            SaveGameData();
        }
    }

    /// <summary>The next mission to win, or 0 when there is none.</summary>
    public int GetCurSubMissionID() =>
        getMissionGroupConfigData(FightingGroupID)?.missionIDs.ElementAtOrDefault(FightingMissionIndex) ?? 0;

    /// <summary>Whether the first <paramref name="nSubMissionID"/> missions of a group are won.</summary>
    public bool IsSubMissonPassed(int nMissonGroupId, int nSubMissionID) =>
        nMissonGroupId < FightingGroupID
        || (nMissonGroupId == FightingGroupID && FightingMissionIndex >= nSubMissionID);

    /// <summary>Pays a won fight: a maze fight advances the maze and pays its mission, any other wins the campaign's next.</summary>
    public void PayWin(int missionId)
    {
        if (getMissionConfigData(missionId) is not { } mission)
            return;
        if (FightingSceneBehaviour.IsMazeMission(missionId))
        {
            AddMazeProgress();
            GetReward(mission.Rewards);
        }
        else
            doPassMission();
    }

    /// <summary>Pays the current mission's rewards and moves on to the next.</summary>
    public void doPassMission()
    {
        if (getMissionGroupConfigData(FightingGroupID) is not { } group)
            return;
        var mission = getMissionConfigData(GetCurSubMissionID());
        if (group.missionIDs.Length == FightingMissionIndex + 1)
            playerData.mFightingMission = (FightingGroupID + 1) * MissionsPerGroup;
        else
            playerData.mFightingMission++;
        if (mission is not null)
            GetReward(mission.Rewards);
        // Now, so that the first account reward's guide is ready by the time the town shows again.
        RedDotMgr.Instance.Notify(eRedDotType.Account_UnGetReward);
    }

    /// <summary>The group that restores a building. Buildings count from 1, since 0 is the home.</summary>
    public MissionGroupConfigData? GetMissionGroupIDByBuildingIndex(int nBuildingIndex) =>
        GroupAt(eMissionGroupType.Building, nBuildingIndex - 1, "BuildingIndex Overflow!");

    public MissionGroupConfigData? GetMissionGroupIDByBarrierIndex(int nBarrierIndex) =>
        GroupAt(eMissionGroupType.Barrier, nBarrierIndex, "BarrierIndex Overflow!");

    /// <summary>A group's place on the town map. A group that has none gives the home.</summary>
    public (eMissionGroupType Type, int Index) GetIndexOfBarrierOrBuilding(int nMissionGroupID)
    {
        var (barriers, buildings) = (0, 0);
        foreach (var group in getAllMissionGroupConfigData())
        {
            var type = (eMissionGroupType)group.groupType;
            if (type is not (eMissionGroupType.Barrier or eMissionGroupType.Building))
                continue;
            var index = type == eMissionGroupType.Barrier ? barriers++ : ++buildings;
            if (group.groupID == nMissionGroupID)
                return (type, index);
        }
        return (eMissionGroupType.Building, HomeIndex);
    }

    public void UnlockFunc(eFuncUnlock funcType)
    {
        playerData.funcUnlockTypes.Add(funcType);
        SaveGameData();
    }

    public bool IsFuncUnlock(eFuncUnlock funcType) =>
        SceneMgr.Instance.bUnlockAllFunc || playerData.funcUnlockTypes.Contains(funcType);

    /// <summary>The localised name of the group to clear for a function; empty when none unlocks it.</summary>
    public string GetFuncUnlockMissionGroupName(eFuncUnlock funcUnlockType) =>
        getAllMissionGroupConfigData().FindLast(group => group.unlockFunc == (int)funcUnlockType) is { } last
            ? Localization.Get(last.groupName)
            : "";

    private MissionGroupConfigData? GroupAt(eMissionGroupType type, int place, string overflow)
    {
        foreach (var group in getAllMissionGroupConfigData())
        {
            if (group.groupType == (int)type && place-- == 0)
                return group;
        }
        Debuger.Log(overflow);
        return null;
    }
}

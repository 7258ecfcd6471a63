/*
 * Holds the monsters of a fight and decides when they appear. StartFighting calls CreateWaves
 * once, which fills both the wave table and the flat list of all monsters; OnFrame then calls
 * updateMonsterVisable, which moves the fight's clock and hands each due wave to ShowWave.
 * Targeting, blasts and the barrier check see a monster only after ShowWave has listed it.
 */
namespace Hearthline.Game;

// Every wave is made, hidden, at the start of the fight, and shown when the fight's clock reaches its delay.
public sealed partial class FightingSceneBehaviour
{
    /// <summary>How much of its distance from the middle of the road a monster keeps on its way to the barrier.</summary>
    private const float LaneKept = 0.75f;

    /// <summary>The monsters of the waves shown so far, dead ones included.</summary>
    public readonly List<MonsterBehaviour> mListVisableMonster = [];

    /// <summary>
    /// Keyed by a running number, not by group ID, so a mission may list the same group twice and
    /// get two waves.
    /// </summary>
    private readonly Dictionary<int, monsterCreateGroup> mDicMonsterGroup = [];
    private readonly List<MonsterBehaviour> _allMonsters = [];
    private float mFightingTime;

    /// <summary>The hit points left in every wave, hidden ones included.</summary>
    public double TotalMonsterHp
    {
        // Counting hidden waves keeps OnFrame from declaring victory while one is still to come.
        get
        {
            var total = 0d;
            foreach (var monster in _allMonsters)
                total += monster.Hp;
            return total;
        }
    }

    /// <summary>
    /// Also true while no wave has been shown, which lets the clock skip the wait for the first
    /// one.
    /// </summary>
    public bool isKillAll() => !mListVisableMonster.Exists(static monster => monster.Hp > 0);

    private void CreateWaves(MissionConfigData mission)
    {
        foreach (var groupID in mission.monsterGroups)
        {
            if (Rules.getMonsterGroupConfigData(groupID) is not { } group)
            {
                Debuger.LogError($"there is no groupID={groupID}");
                continue;
            }
            if (Array.Exists(group.monsters, entry => Rules.getMonsterConfigData(entry[0]) is null))
                return;
            var wave = new monsterCreateGroup(group);
            // Each entry holds a monster ID and then how many of it to make.
            foreach (var entry in group.monsters)
                for (var i = 0; i < entry[1]; i++)
                    wave.mListCMonster.Add(
                        CreateMonster(Rules.getMonsterConfigData(entry[0])!, group.bronPosIndex, mission.FightingValue)
                    );
            mDicMonsterGroup[mDicMonsterGroup.Count] = wave;
            _allMonsters.AddRange(wave.mListCMonster);
        }
    }

    private MonsterBehaviour CreateMonster(MonsterConfigData row, int areaIndex, double missionFighting)
    {
        var (area, line) = (mListMonsterBorn[areaIndex], mAnimFailLine.Transform.Position);
        var half = area.LocalScale / 2;
        var place = area.Position + new Vector3(Chance.Range(-half.X, half.X), 0, Chance.Range(-half.Z, half.Z));
        var monster = mListMonster[row.ModelIndex]!
            .Copy(null)
            .Placed(place.X, place.Y, place.Z)
            .Turned(0, 180, 0)
            .Get<MonsterBehaviour>()!;
        // The goal lies on the barrier's line, drawn a quarter of the way to its middle: a monster
        // born at x = 4 heads for x = 3 when the barrier is at 0.
        monster.setMonsterData(row, missionFighting, new(float.Lerp(line.X, place.X, LaneKept), place.Y, line.Z));
        monster.Node.SetParent(mMonsterRoot);
        return monster;
    }

    private void updateMonsterVisable()
    {
        // The clock stands still until the first hero has entered.
        if (!mHaveEnter)
            return;
        var nextDelay = float.PositiveInfinity;
        foreach (var wave in mDicMonsterGroup.Values)
        {
            if (wave.mIsViable)
                continue;
            if (wave.mGroupConfig.bornDelay <= mFightingTime)
                ShowWave(wave);
            else
                nextDelay = MathF.Min(nextDelay, wave.mGroupConfig.bornDelay);
        }
        // With the field empty, the clock jumps to the next delay: if waves are due at 10 and 25
        // and the last monster falls at 4, it becomes 10 and that wave shows on the next frame.
        // Otherwise it runs at the game's speed, slow motion included.
        mFightingTime = float.IsFinite(nextDelay) && isKillAll() ? nextDelay : mFightingTime + Clock.Delta;
    }

    private void ShowWave(monsterCreateGroup wave)
    {
        wave.mIsViable = true;
        Crowd.SpreadOut(wave.mListCMonster);
        foreach (var monster in wave.mListCMonster)
        {
            monster.setVisable(true);
            monster.pauseMonster(false);
        }
        mListVisableMonster.AddRange(wave.mListCMonster);
    }

    private sealed class monsterCreateGroup(MonsterGroupConfigData config)
    {
        public readonly MonsterGroupConfigData mGroupConfig = config;
        public readonly List<MonsterBehaviour> mListCMonster = [];

        /// <summary>Whether the wave has been shown.</summary>
        public bool mIsViable;
    }
}

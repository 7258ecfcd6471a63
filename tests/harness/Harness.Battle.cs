namespace Hearthline.Game;

// Starting a fight, and taking part in it.
public sealed partial class Harness
{
    public FightingSceneBehaviour Battle => SceneMgr.Instance.mFighting;

    public IEnumerable<MonsterBehaviour> LiveMonsters => Battle.mListVisableMonster.Where(monster => monster.Hp > 0);

    /// <summary>Opens the battle screen on a mission, and waits until the whole line-up has entered.</summary>
    public Harness Fight(int mission)
    {
        FormMgr.Instance.pushForm<FormFighting>(mission);
        return WaitUntil(() => Battle.mListTempWarrior.Count == FightingSceneBehaviour.LineUp(mission).Count).Step();
    }

    public FightingWarriorSlot SkillSlot(int hero) =>
        FormMgr
            .Instance.GetFormFromStack<FormFighting>()!
            .Node.GetAllInChildren<FightingWarriorSlot>()
            .Single(slot => slot.getPlayerWarriorConfig()?.warriorID == hero);

    /// <summary>Fills a hero's charge and taps their button.</summary>
    public Harness CastSkill(int hero)
    {
        SkillSlot(hero).updateSkillSlider(1);
        return Tap(SkillSlot(hero));
    }
}

namespace Hearthline.Tools;

// Taking part in a fight, wherever it was started.
internal sealed partial class Player
{
    public const double LongestFightSeconds = 300;

    /// <summary>A team a little under the recommended value is still worth a try.</summary>
    private const double Daring = 0.9;

    /// <summary>How much stronger the team must be before a lost mission is tried again.</summary>
    private const double Caution = 1.05;

    /// <summary>Skills are saved until a monster has come this far down the road.</summary>
    private const float SkillRange = 15;

    /// <summary>No fight fires for longer than this.</summary>
    private const double FireSeconds = 45;

    private const double GlanceSeconds = 0.5;

    private readonly Dictionary<int, double> _beatenAt = [];
    private int _carefulUntilVisit;

    /// <summary>One glance at a fight: taps a skill that is charged and has something to hit.</summary>
    public static void WatchField(Harness game, bool usesSkills = true)
    {
        var until = Clock.UnscaledTime + GlanceSeconds;
        if (usesSkills && game.LiveMonsters.Any(monster => monster.Transform.Position.Z < SkillRange))
            if (
                game.TopScreen!.Node.GetAllInChildren<FightingWarriorSlot>().Find(slot => slot.Charge >= 1) is { } ready
            )
                game.Tap(ready);
        game.WaitUntil(() => game.Battle.IsEnded || Clock.UnscaledTime >= until);
    }

    public bool Dares(MissionConfigData mission)
    {
        var power = PowerFor(mission);
        return power >= mission.recommendValue * Daring
            && power > _beatenAt.GetValueOrDefault(mission.ID) * Caution
            && game.Rules.Gold > GoldFor(mission);
    }

    /// <summary>Plays the fight that is on the screen, and leaves its result.</summary>
    public void SeeFightThrough()
    {
        if (!game.Battle.IsEnded)
            Fight(game.Rules.getMissionConfigData(SceneMgr.Instance.mMissionID)!);
        game.WaitUntil(() => game.TopScreen is not FormFighting || FormGuide.mIsInGuide);
        Wait(ReadingSeconds).Tap("FormFightingEnd/Continue");
    }

    /// <summary>The gold wanted in hand for a mission. The careless think of it only for a day after running dry.</summary>
    private double GoldFor(MissionConfigData mission) =>
        isCareless && Visit > _carefulUntilVisit ? 0 : mission.bulletCost * FireSeconds;

    private static double PowerFor(MissionConfigData mission) =>
        FightingSceneBehaviour.LineUp(mission.ID).Sum(hero => hero.FightingValue);

    private void Fight(MissionConfigData mission)
    {
        var (power, seconds) = (PowerFor(mission), 0d);
        while (!game.Battle.IsEnded)
        {
            FollowGuide();
            var from = Clock.UnscaledTime;
            WatchField(game);
            if ((seconds += Clock.UnscaledTime - from) > LongestFightSeconds)
                throw new InvalidOperationException($"Mission {mission.ID} does not end.");
        }
        var loss =
            game.Battle.TotalMonsterHp <= 0 ? EndFailType.Null
            : game.TopScreen is FormFightingEnd end ? (EndFailType)end.param[2]
            : throw new InvalidOperationException($"Mission {mission.ID} ended without a result.");
        if (loss == EndFailType.BlockDown)
            _beatenAt[mission.ID] = power;
        if (loss == EndFailType.LackMoney)
            _carefulUntilVisit = Visit + Playthrough.VisitsADay;
        diary.Fought(new(mission.ID, power / mission.recommendValue, seconds, loss), game.Rules);
    }
}

namespace Hearthline.Game;

// The line-up: the strongest heroes, and where they stand.
public sealed partial class GameDataMgr
{
    public const int MaxWarriorInFighting = 5;

    // For each team size, the battlefield position of each hero in the line-up.
    private readonly int[] m1WarriorPos = [0];
    private readonly int[] m2WarriorPos = [1, 2];
    private readonly int[] m3WarriorPos = [3, 4, 5];
    private readonly int[] m4WarriorPos = [6, 7, 8, 9];
    private readonly int[] m5WarriorPos = [10, 11, 12, 13, 14];
    private readonly int[] m6WarriorPos = [0, 1, 3, 4, 5, 6];
    private readonly int[] m7WarriorPos = [0, 1, 2, 3, 4, 5, 6];

    /// <summary>The line-up's summed fighting value. The task bar reads it every frame, so it builds no list.</summary>
    public double TotalWarriorFighting
    {
        get
        {
            Span<double> values = stackalloc double[DicWarriorData.Count];
            var count = 0;
            foreach (var hero in DicWarriorData.Values)
                values[count++] = hero.FightingValue;
            values.Sort();
            double total = 0;
            for (var rank = 1; rank <= Math.Min(count, MaxWarriorInFighting); rank++)
                total += values[^rank];
            return total;
        }
    }

    public List<WarriorData> getTopNWarrior() => Strongest(DicWarriorData.Values);

    /// <summary>The battlefield position of a place in the line-up, or -1.</summary>
    public int getWarriorPosIndex(int warriorCount, int index)
    {
        var positions = warriorCount switch
        {
            1 => m1WarriorPos,
            2 => m2WarriorPos,
            3 => m3WarriorPos,
            4 => m4WarriorPos,
            5 => m5WarriorPos,
            6 => m6WarriorPos,
            7 => m7WarriorPos,
            _ => [],
        };
        return index < positions.Length ? positions[index] : -1;
    }

    /// <summary>One more than the line-up's mean level, rounded down.</summary>
    public int getWarriorAverageLvl()
    {
        var team = getTopNWarrior();
        return team.Sum(hero => hero.mLvl) / team.Count + 1;
    }

    // The sort is stable, so of two equals the one who joined first stays ahead.
    private static List<WarriorData> Strongest(IEnumerable<WarriorData> heroes) =>
        [.. heroes.OrderByDescending(hero => hero.FightingValue).Take(MaxWarriorInFighting)];
}

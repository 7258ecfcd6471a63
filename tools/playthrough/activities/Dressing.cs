namespace Hearthline.Tools;

/// <summary>Keeps the best armour on the five best heroes, and none on the others.</summary>
internal sealed class Dressing(Player player) : Activity(player)
{
    /// <summary>A hero on the bench must be this much better before it is worth changing everyone's clothes.</summary>
    private const double Inertia = 1.1;

    public override bool TryOnce()
    {
        var heroes = Rules.DicWarriorData.Values.OrderByDescending(Promise).ToList();
        if (heroes.Skip(GameDataMgr.MaxWarriorInFighting).FirstOrDefault(IsDressed) is { } benched)
            Player.OpenHero(benched).Tap("TakeOffAll").Expect(!IsDressed(benched));
        else if (heroes.Take(GameDataMgr.MaxWarriorInFighting).FirstOrDefault(CouldWearBetter) is { } fighter)
            Player.OpenHero(fighter).Tap("WearBest").Expect(!CouldWearBetter(fighter));
        else
            return false;
        Player.Diary.Note($"change armour; power {Rules.TotalWarriorFighting}");
        return true;
    }

    private static double Promise(WarriorData hero) => hero.BaseDamage * (IsDressed(hero) ? Inertia : 1);

    private static bool IsDressed(WarriorData hero) => hero.mDicArmor.Values.Any(piece => piece != GameDataMgr.None);

    private bool CouldWearBetter(WarriorData hero) =>
        hero.mDicArmor.Keys.Any(position => Rules.GetWarriorNewerArmor(hero.mWarriorID, position) is not null);
}

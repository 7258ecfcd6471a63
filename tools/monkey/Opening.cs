namespace Hearthline.Tools;

/// <summary>The profile that a game begins with: new, some way through, or finished.</summary>
internal sealed record Opening(double Progress, bool Guide, Purse Purse, int Seed)
{
    /// <summary>Any four games in a row have every kind of profile.</summary>
    public static Opening Of(int game, Dice dice) =>
        new(
            Progress: (game % 4) switch
            {
                0 => 0,
                3 => 1,
                _ => dice.Range(5, 96) / 100.0,
            },
            Guide: game % 4 == 0 ? game % 16 != 12 : dice.Range(0, 3) == 0,
            Purse: dice.Pick(Purse.AsEarned, Purse.AsEarned, Purse.Empty, Purse.Full),
            Seed: dice.Range(0, 1_000_000)
        );

    public Harness Start() => Harness.Started(Build, new HarnessOptions { Seed = Seed, Guide = Guide });

    private void Build(ProfileBuilder profile)
    {
        if (Progress > 0)
        {
            profile.PlayedThrough(Progress);
            foreach (var gun in GameDataMgr.Table<EquipConfigDatabase>().FindAll())
                profile.WithGun(gun.equipID).WithGun(gun.equipID);
            AddEvents(profile, new Dice(Seed));
        }
        if (Purse == Purse.Empty)
            profile.WithGold(0).WithDiamonds(0);
        else if (Purse == Purse.Full)
            profile.WithGold(1e15).WithDiamonds(100_000);
    }

    /// <summary>Left to themselves, events need more quiet minutes in town than a monkey gives them.</summary>
    private static void AddEvents(ProfileBuilder profile, Dice dice)
    {
        var rules = GameDataMgr.Instance;
        if (!rules.IsFuncUnlock(eFuncUnlock.FuncUnlock_Event))
            return;
        foreach (var group in rules.GetFreeEventGroup().Keys.Take(GameDataMgr.GlobalData.EventNum).ToList())
            profile.WithEvent(group, dice.Pick(rules.GetEventGroupConfigData(group)!.eventIDs));
    }
}

/// <summary>An empty purse meets every refusal, and a full one every limit.</summary>
internal enum Purse
{
    AsEarned,
    Empty,
    Full,
}

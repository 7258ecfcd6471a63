namespace Hearthline.Game;

/// <summary>Tells whether a profile that was read from a file is past mending, whatever its values or the tables say.</summary>
internal static class ProfileCheck
{
    /// <summary>What makes the profile past mending, or null. Anything less is mended value by value.</summary>
    public static string? FindFault(PlayerData p)
    {
        if (p.mVersion != PlayerData.CurrentVersion)
            return $"it is of version {p.mVersion}";
        // A null record is taken out when the profile is mended, so it does not count as a hero or a home.
        if (
            !p.mDicWarriorData.Values.Any(hero => hero is not null)
            || p.mDicBuildingData.GetValueOrDefault(GameDataMgr.HomeIndex) is null
        )
            return "it has no hero or no home";
        return null;
    }

    public static IEnumerable<WarriorData> Heroes(PlayerData p) =>
        p
            .mDicWarriorData.Values.Concat(p.mListMazeWarrior.Select(hired => hired.mMazeWarrior))
            .Concat(p.mDicNowMazeHeroAdd.Values.SelectMany(offer => offer));
}

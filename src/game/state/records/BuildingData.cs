namespace Hearthline.Game;

/// <summary>A restored building, or the home. A ruin has no record.</summary>
public sealed class BuildingData
{
    public int mLvl = 1;
    public int mStar;

    /// <summary>The appointed heroes by slot.</summary>
    public Dictionary<int, int> mDictBuildingNpc = [];
}

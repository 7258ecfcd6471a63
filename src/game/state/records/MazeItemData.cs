namespace Hearthline.Game;

/// <summary>One maze grid as the screen sees it.</summary>
public sealed class MazeItemData
{
    public required MazeMapConfigData mConfig;
    public MazeItemInfo? mInfo;
    public eMazeItemStatus mStatus = eMazeItemStatus.Lock;
    public int mGridIndex;
}
